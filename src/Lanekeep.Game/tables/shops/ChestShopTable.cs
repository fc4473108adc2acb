/*
 * Loads the chests that the shop sells, each with its price, its purchase limit, a gold range and
 * a list of reward slots. Read only copies the cells, so the gold amount and the characters are
 * not drawn here.
 */
namespace Lanekeep.Game;

/// <summary>One chest: a range of gold, and tickets that each draw a character of a grade.</summary>
public record struct ChestShopInfo()
{
    public string ChestShopId { get; set; } = "";
    public ItemBuyType LimitedType { get; set; }
    public int LimitedCount { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price.</summary>
    public int Use { get; set; }

    /// <summary>
    /// Lower end of the gold range; Read does not check that it is at most MaxRewardGold.
    /// </summary>
    public int MinRewardGold { get; set; }
    public int MaxRewardGold { get; set; }
    /// <summary>
    /// Comes from five numbered slots, each read by RewardListItem.Read from a pair of columns such
    /// as RewardType3 and RewardValue3. More slots in the asset need a higher count in Read.
    /// </summary>
    public IReadOnlyList<RewardListItem> RewardList { get; set; } = [];

    internal static ChestShopInfo Read(TableRow row) => new()
    {
        ChestShopId = row.Text("ChestShopId"),
        LimitedType = row.Enum<ItemBuyType>("LimitedType"),
        LimitedCount = row.Int("LimitedCount"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        Use = row.Int("Use"),
        MinRewardGold = row.Int("MinRewardGold"),
        MaxRewardGold = row.Int("MaxRewardGold"),
        RewardList = row.Slots(5, RewardListItem.Read),
    };
}

/// <summary>The four character chests.</summary>
public sealed class ChestShopTable() : Table(MyStrings.ChestShopTableFileName), IUnique
{
    public List<ChestShopInfo> chestShopList { get; } = [];
    public Dictionary<string, ChestShopInfo> chestShopDict { get; } = [];

    protected override void Add(TableRow row) => row.Store("ChestShopId", ChestShopInfo.Read(row), chestShopDict, chestShopList);
}
