/*
 * Loads the gold packs into a list and a dictionary by id. Read copies price, limit and reward
 * from named columns, and Store receives the record with both collections.
 */
namespace Lanekeep.Game;

/// <summary>One gold pack.</summary>
public record struct GoldShopInfo()
{
    public string GoldShopId { get; set; } = "";
    public ItemBuyType LimitedType { get; set; }
    public int LimitedCount { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price.</summary>
    public int Use { get; set; }

    public RewardType RewardType { get; set; }

    /// <summary>The amount granted, bonus included.</summary>
    public int RewardValue { get; set; }

    /// <summary>
    /// Contained in RewardValue already, so it must not be added again: a value of 1100 with a
    /// bonus of 100 means 1000 plus 100.
    /// </summary>
    public int RewardBonus { get; set; }

    internal static GoldShopInfo Read(TableRow row) => new()
    {
        GoldShopId = row.Text("GoldShopId"),
        LimitedType = row.Enum<ItemBuyType>("LimitedType"),
        LimitedCount = row.Int("LimitedCount"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        Use = row.Int("Use"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Int("RewardValue"),
        RewardBonus = row.Int("RewardBonus"),
    };
}

/// <summary>The gold packs sold for gems.</summary>
public sealed class GoldShopTable() : Table(MyStrings.GoldShopTableFileName), IUnique
{
    public List<GoldShopInfo> goldShopList { get; } = [];
    /// <summary>
    /// Holds struct values, so an entry read from here is a copy; changing it alters neither this
    /// dictionary nor the list.
    /// </summary>
    public Dictionary<string, GoldShopInfo> goldShopDict { get; } = [];

    protected override void Add(TableRow row) => row.Store("GoldShopId", GoldShopInfo.Read(row), goldShopDict, goldShopList);
}
