/*
 * Loads the gem packs and finds one by the product id of a store purchase. CashShopInfo.Read
 * builds a record from each row, and Store receives it with both collections. Lookup by CashShopId
 * goes through the dictionary, while GetCashShopInfo scans the list for a store's product id.
 */
namespace Lanekeep.Game;

/// <summary>One gem pack.</summary>
public record struct CashShopInfo()
{
    public string CashShopId { get; set; } = "";
    public ItemBuyType LimitedType { get; set; }
    public int LimitedCount { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price.</summary>
    public int Use { get; set; }

    public RewardType RewardType { get; set; }

    /// <summary>The amount granted, bonus included.</summary>
    public int RewardValue { get; set; }

    /// <summary>
    /// Already part of RewardValue, so adding it when granting would count it twice: a value of 120
    /// with a bonus of 20 grants 120, not 140.
    /// </summary>
    public int RewardBonus { get; set; }
    /// <summary>
    /// The only store id that GetCashShopInfo compares, by exact and case-sensitive match.
    /// </summary>
    public string GoogleStoreId { get; set; } = "";
    public string AppleStoreId { get; set; } = "";
    public string OneStoreId { get; set; } = "";

    internal static CashShopInfo Read(TableRow row) => new()
    {
        CashShopId = row.Text("CashShopId"),
        LimitedType = row.Enum<ItemBuyType>("LimitedType"),
        LimitedCount = row.Int("LimitedCount"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        Use = row.Int("Use"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Int("RewardValue"),
        RewardBonus = row.Int("RewardBonus"),
        GoogleStoreId = row.Text("GoogleStoreId"),
        AppleStoreId = row.Text("AppleStoreId"),
        OneStoreId = row.Text("OneStoreId"),
    };
}

/// <summary>The gem packs sold through the store.</summary>
public sealed class CashShopTable() : Table(MyStrings.CashShopTableFileName), IUnique
{
    /// <summary>
    /// GetCashShopInfo casts these structs to nullable before it searches, so that no match gives
    /// null; without the cast it would give a blank record that looks like a pack. If two packs
    /// share a product id, the first in this list wins.
    /// </summary>
    public List<CashShopInfo> cashShopList { get; } = [];
    public Dictionary<string, CashShopInfo> cashShopDict { get; } = [];

    /// <summary>Null for a product that is no gem pack.</summary>
    public CashShopInfo? GetCashShopInfo(string productId) =>
        cashShopList.Cast<CashShopInfo?>().FirstOrDefault(pack => pack?.GoogleStoreId == productId);

    protected override void Add(TableRow row) => row.Store("CashShopId", CashShopInfo.Read(row), cashShopDict, cashShopList);
}
