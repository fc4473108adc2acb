/*
 * Decides what the bot buys between battles and clicks its way through the purchases. Prepare
 * calls SpendGems, GrowCharacters and SpendGold in that order: the first holds back the gems that
 * the favourites' next forms cost, and the second spends them. Favourites is worked out anew in
 * each step, so it follows what the step before has changed. Gold is planned as a whole basket
 * first and only then spent on the screens.
 */
namespace Lanekeep.Playtest;

// Gems go to evolving first, then to copies of the favourites, then to chests. Gold goes to whatever adds most for its price.
sealed partial class Player
{
    /// <summary>What a level of each laboratory row is reckoned to add to the deck's strength, in percent.</summary>
    static readonly Dictionary<string, double> LabWorth = new()
    {
        ["battle_mpspeed_up"] = 3,
        ["battle_atk_up"] = 0.5,
        ["battle_hp_up"] = 0.5,
        ["battle_tanker_hp"] = 0.35,
        ["battle_dealer_atk"] = 0.25,
        ["battle_balance_atk"] = 0.1,
        ["battle_healer_hp"] = 0.05,
        ["battle_phydef_up"] = 0.15,
        ["battle_magdef_up"] = 0.1,
        ["battle_mp_decrease"] = 0.2,
        ["camp_atk"] = 0.2,
        ["camp_hp"] = 0.2,
        ["camp_cooltime"] = 0.4,
        ["camp_damagerange"] = 0.2,
        ["camp_goldget"] = 0.25,
    };

    static GameData Data => GameData.instance;

    /// <summary>The deck that the player is working towards.</summary>
    static List<GD_Char> Favourites => Lineup.MostPromising(Data.charList).ConvertAll(Data.GetGDCharFromObjectId);

    static int GradeOf(GD_Char record) => CharTable.instance.GetCharInfo(record.CharId).Grade;

    /// <returns>The row of the upgrade tab that the character is enhanced enough for, and its price.</returns>
    static (int Row, int Gems)? NextForm(GD_Char record)
    {
        // Row 0 is the evolution and the transcendences follow it, so an evolved character with
        // Transcend 0 is sent to row 1. Null means that the character is not enhanced enough yet
        // or has reached its grade's limit.
        var grade = GradeOf(record);
        if (!record.IsEvolve)
            return record.Enhance >= UpgradeCosts.EvolveEnhanceByGrade(grade) ? (0, UpgradeCosts.EvolveCachByGrade(grade)) : null;
        return record.Transcend < UpgradeCosts.MaxTranscendByGrade(grade)
            && record.Enhance >= UpgradeCosts.TranscendEnhanceByTransend(record.Transcend, grade)
            ? (record.Transcend + 1, UpgradeCosts.TranscendCashByGrade(grade, record))
            : null;
    }

    void SpendGems()
    {
        var favourites = Favourites;
        // Counts each form that a favourite is enhanced enough for, whether or not the gems for it
        // are there yet. While the sum is above zero, daily offers that cost anything but gold are
        // passed over.
        var reserved = favourites.Sum(record => NextForm(record)?.Gems ?? 0);
        bool IsWanted(DailyShopInfo offer) => favourites.Exists(record => record.objectId == offer.RewardValue)
            && DailyShopRules.Check(offer) == DailyPurchase.Bought && (offer.PurchaseType == PurchaseType.Gold || reserved == 0);
        if (DailyShopRules.TodaysOffers().Exists(IsWanted))
            game.BuyDailyOffers(IsWanted);

        // The cheapest chest that holds the deck's usual grade.
        var grade = (int)Math.Round(favourites.Average(GradeOf));
        // First relies on the order of the chests, and throws if none holds the grade. Math.Round
        // takes a half to the even number, so an average of 2.5 asks for grade 2 and 3.5 for grade
        // 4.
        var chest = ChestRules.Chests()
            .First(chest => chest.Tickets.Any(slot => ChestRules.TicketGrade(slot.RewardType) >= grade));
        if (Data.GetTotalCash() - reserved >= chest.Use)
            game.OpenChests(chest.Kind);
    }

    void GrowCharacters()
    {
        // The ids are copied first, so the loop does not walk the character list itself while the
        // clicks change the game's data.
        foreach (var id in Data.charList.ConvertAll(record => record.objectId))
        {
            // Looked up on each call, so that the loop below tests the state after its last click
            // and comes to an end.
            GD_Char Record() => Data.GetGDCharFromObjectId(id);
            bool CanEnhance() => CharRules.CanEnhance(Record(), GradeOf(Record()));
            if (CanEnhance())
            {
                Visit(id, () =>
                {
                    while (CanEnhance())
                        game.Click(CharDetail.instance.enhanceBtnObj);
                });
            }
        }
        foreach (var record in Favourites)
        {
            // The gems are read again for each favourite, so those earlier in the list are served
            // first and a later one may have to wait. A favourite gets at most one form a call.
            if (NextForm(record) is { } form && form.Gems <= Data.GetTotalCash())
                Visit(record.objectId, () => game.PressUpgradeRow(form.Row));
        }
    }

    void SpendGold()
    {
        var favourites = Favourites;
        var rows = LabWorth.Keys.Select(LabBuffTable.instance.GetLabBuff).ToList();
        var gold = User.Gold;
        // Levels are taken by price per point of worth until the first that the gold does not
        // cover, even if a cheaper one follows: with 100 gold and prices of 60, 50 and 10 in that
        // order, only the first is bought. The list is made at once, since the filter lowers the
        // local gold as it runs and must run only once.
        var basket = favourites.SelectMany(record => LevelsOf(record, favourites.Count)).Concat(rows.SelectMany(LevelsOf))
            .OrderBy(level => level.Price / level.Worth)
            .TakeWhile(level => (gold -= level.Price) >= 0)
            .CountBy(level => level.Id).ToList();
        foreach (var (id, levels) in basket)
        {
            if (rows.Exists(row => row.BuffId == id))
            {
                game.Click("LOBBY_BTN_Laboratory");
                game.Click($"LABBUFF_TAB_{LabBuffTable.instance.GetLabBuff(id).BuffCat}");
                game.BuyLabLevel(id, levels);
                game.PressBack();
                continue;
            }
            Visit(id, () =>
            {
                for (var i = 0; i < levels; i++)
                    game.Click(CharDetail.instance.levelUpBtnObj);
            });
        }
    }

    /// <summary>
    /// Yields nothing at the cap, which is the lower of the stage's limit and the grade's. Worth is
    /// the relative gain of one level, shared over the deck: at level 10 in a deck of 8 it is 100 /
    /// 50 / 8 = 0.25.
    /// </summary>
    static IEnumerable<(string Id, int Price, double Worth)> LevelsOf(GD_Char record, int deckSize)
    {
        var grade = GradeOf(record);
        var cap = Math.Min(CommonData.GetMaxLevelByStage(), UpgradeCosts.MaxLevelByGrade(grade, record));

        // A character starts with the stats of about forty levels.
        for (var level = record.Level; level < cap; level++)
            yield return (record.objectId, UpgradeCosts.LevelUpGoldByGrade(grade, level), 100.0 / (40 + level) / deckSize);
    }

    /// <summary>
    /// Worth shrinks as the row rises: at level 10 it is divided by 1.2, so a row reckoned at 3
    /// counts 2.5.
    /// </summary>
    static IEnumerable<(string Id, int Price, double Worth)> LevelsOf(LabBuffInfo row)
    {
        for (var level = LabRules.Level(row); level < row.MaxUpgrade; level++)
        {
            var price = LabRules.NeedMoney(new() { LabBuff = row, BuffLv = level });
            yield return (row.BuffId, price, LabWorth[row.BuffId] / (1 + level * 0.02));
        }
    }

    void Visit(string charId, Action clicks)
    {
        game.OpenDeck();
        game.OpenChar(charId);
        clicks();
        game.DismissPopups();
    }
}
