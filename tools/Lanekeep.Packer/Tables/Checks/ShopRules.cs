/*
 * Checks the shop tables for chests, gems, gold, packages and daily offers. Check joins the
 * results of four methods, one of which covers both money shops. Ids pins down the rows and their
 * order where the shop expects a fixed list, and ProductId keeps the store ids of gem packs,
 * packages and event rows apart by the words they contain. Offers in packages and in the daily
 * shop also go through the inherited Grants.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed class ShopRules(TableSet tables) : TableRules(tables)
{
    /// <summary>
    /// Applies to the gem shop and the gold shop alike, giving the ids Cash1 to Cash6 and Gold1 to
    /// Gold6.
    /// </summary>
    const int PackCount = 6;
    /// <summary>
    /// Counts the regular packages only; the two event rows come on top of it.
    /// </summary>
    const int PackageCount = 4;

    public override IEnumerable<ContentError> Check() => [.. ChestShop(), .. MoneyShops(), .. Packages(), .. DailyShop()];

    IEnumerable<ContentError> ChestShop()
    {
        var chests = Tables.Get<ChestShopTable>();
        // The first slot must hold tickets and the last must not. Together with the rule on single
        // slots, this forces the last slot to be None and 0.
        return Ids(chests, chests.chestShopList.Select(chest => chest.ChestShopId), ChestRules.Kinds.Select(type => $"{type}"))
            .Concat(Each(chests, chests.chestShopList, chest =>
            [
                (chest.PurchaseType == PurchaseType.Cash && chest.Use > 0, "a chest is priced in gems"),
                (chest.MinRewardGold <= chest.MaxRewardGold, "the gold range runs upwards"),
                (IsTicket(chest.RewardList[0]) && !IsTicket(chest.RewardList[^1]), "a chest fills one to four slots"),
                (chest.RewardList.All(slot => IsTicket(slot) || slot == default),
                    "a slot holds character tickets, or None and 0"),
            ]));

        // Goes by the name of the reward type, so a new type whose name starts the same way counts
        // as a ticket. A ticket type with the value 0 is neither a ticket nor an empty slot, and
        // is reported.
        static bool IsTicket(RewardListItem slot) =>
            $"{slot.RewardType}".StartsWith("CharGradeFixTicket") && slot.RewardValue > 0;
    }

    IEnumerable<ContentError> MoneyShops()
    {
        var gems = Tables.Get<CashShopTable>();
        var gold = Tables.Get<GoldShopTable>();
        var numbers = Enumerable.Range(1, PackCount);
        // Product ids are checked for gem packs only, as gold is bought with gems and its rows are
        // not tested for a store id.
        return
        [
            .. Ids(gems, gems.cashShopList.Select(pack => pack.CashShopId), numbers.Select(n => $"Cash{n}")),
            .. Ids(gold, gold.goldShopList.Select(pack => pack.GoldShopId), numbers.Select(n => $"Gold{n}")),
            .. Whole(gems, (AreUnique(gems.cashShopList.Select(pack => pack.GoogleStoreId)), "product ids are unique")),
            .. Each(gems, gems.cashShopList, pack =>
            [
                (pack is { PurchaseType: PurchaseType.IAP, RewardType: RewardType.Cash }, "a gem pack sells Cash for IAP"),
                IncludesBonus(pack.RewardValue, pack.RewardBonus),
                ProductId(pack.GoogleStoreId, isPackage: false, isEvent: false),
            ]),
            .. Each(gold, gold.goldShopList, pack =>
            [
                (pack is { PurchaseType: PurchaseType.Cash, RewardType: RewardType.Gold, Use: > 0 },
                    "a gold pack sells Gold for gems"),
                IncludesBonus(pack.RewardValue, pack.RewardBonus),
            ]),
        ];

        // The value is the total, bonus included: 1100 with a bonus of 100 passes, 100 with a
        // bonus of 100 fails. With no bonus, the value must still be above 0.
        static (bool, string) IncludesBonus(int value, int bonus) =>
            (bonus >= 0 && value > bonus, "RewardValue includes the bonus");
    }

    IEnumerable<ContentError> Packages()
    {
        var shop = Tables.Get<PackageShopTable>();
        var rows = shop.packageShopList;
        var events = rows.FindAll(row => row.IsEvent == 1);
        // The list pattern accepts exactly two event rows. Their market flags must add up to 1, so
        // one row is for emerging markets and the other is not.
        return Whole(
                shop,
                (rows.Count - events.Count == PackageCount, $"the shop has {PackageCount} packages"),
                (events is [var one, var other] && one.IsEmergingMarket + other.IsEmergingMarket == 1
                    && Kinds(one).SequenceEqual(Kinds(other)), "each market has one event row, with the same slot order"),
                (AreUnique(rows.Select(row => row.GoogleStoreId)), "product ids are unique"))
            .Concat(Each(shop, rows, row =>
            [
                (row.PurchaseType == PurchaseType.IAP && row.LimitedCount > 0, "a package is sold for IAP, at least once"),
                ProductId(row.GoogleStoreId, isPackage: true, isEvent: row.IsEvent == 1),
                .. row.RewardList.Select(Grants),
            ]));

        // Only the reward types are compared, so the two markets may differ in amounts but not in
        // what a slot holds.
        static IEnumerable<RewardType> Kinds(PackageShopInfo row) => row.RewardList.Select(slot => slot.RewardType);
    }

    IEnumerable<ContentError> DailyShop()
    {
        var shop = Tables.Get<DailyShopTable>();
        // A day may have several offers, and they may stand anywhere in the table, so the days are
        // made distinct and sorted before the check for gaps.
        var days = shop.dailyShopList.Select(offer => offer.Day).Distinct().Order();
        // The price rule compares PurchaseType by number, so it depends on the enum listing the
        // free, gold and gem kinds up to Cash, with IAP after it.
        return Whole(shop, (shop.GetLastDay() > 0 && CountsUp(days), "days run from 1 without gaps"))
            .Concat(Each(shop, shop.dailyShopList, offer =>
            [
                (offer.DailyShopId.Contains('_'), "an id contains \"_\""),
                (offer.PurchaseType <= PurchaseType.Cash && offer.LimitedCount > 0, "an offer is free or costs gold or gems"),
                (offer.RewardType == RewardType.CharId || Money.Contains(offer.RewardType),
                    "an offer is a character, gold or gems"),
                Grants(offer.RewardType, offer.RewardValue, offer.RewardCount),
            ]));
    }

    /// <summary>
    /// Compares in order, so a swapped pair of rows fails just like a missing one. The expected ids
    /// are read twice, once to compare and once for the message, so pass a sequence that can be
    /// enumerated again.
    /// </summary>
    IEnumerable<ContentError> Ids(Table table, IEnumerable<string> ids, IEnumerable<string> expected) =>
        Whole(table, (ids.SequenceEqual(expected), $"the rows are {string.Join(", ", expected)}, in this order"));

    /// <summary>
    /// Each word must be present exactly when its flag is set: an event row's id needs both
    /// "package" and "event", a regular package's only "package", and a gem pack's neither.
    /// </summary>
    static (bool, string) ProductId(string id, bool isPackage, bool isEvent) =>
        (id.Contains("package") == isPackage && id.Contains("event") == isEvent,
            "exactly the packages' product ids contain \"package\", and the event rows' \"event\"");
}
