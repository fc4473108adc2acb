/*
 * Loads the packages and offers two ways to find one besides its id. GetPackageShopInfo matches a
 * store's product id and gives null when nothing fits. GetEventPackageShopInfo picks the event
 * package for the player's market and gives an empty record instead, so callers of the two must
 * test for a miss differently.
 */
namespace Lanekeep.Game;

/// <summary>One package. The Is… columns hold 0 or 1.</summary>
public record struct PackageShopInfo()
{
    public string PackageShopId { get; set; } = "";
    public ItemBuyType LimitedType { get; set; }
    public int LimitedCount { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price.</summary>
    public int Use { get; set; }

    /// <summary>
    /// Stays an int as in the asset, so the code compares it with 0 or 1. The event lookup wants 0
    /// for a developed country and 1 for any other.
    /// </summary>
    public int IsEmergingMarket { get; set; }
    public int IsEvent { get; set; }
    public int IsFirstPack { get; set; }
    public int BonusValue { get; set; }
    /// <summary>
    /// Read from five numbered column pairs, such as RewardType2 with RewardValue2.
    /// </summary>
    public IReadOnlyList<RewardListItem> RewardList { get; set; } = [];
    /// <summary>
    /// GetPackageShopInfo matches a product id against this column only, not against the other two
    /// store ids.
    /// </summary>
    public string GoogleStoreId { get; set; } = "";
    public string AppleStoreId { get; set; } = "";
    public string OneStoreId { get; set; } = "";

    internal static PackageShopInfo Read(TableRow row) => new()
    {
        PackageShopId = row.Text("PackageShopId"),
        LimitedType = row.Enum<ItemBuyType>("LimitedType"),
        LimitedCount = row.Int("LimitedCount"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        Use = row.Int("Use"),
        IsEmergingMarket = row.Int("IsEmergingMarket"),
        IsEvent = row.Int("IsEvent"),
        IsFirstPack = row.Int("IsFirstPack"),
        BonusValue = row.Int("BonusValue"),
        RewardList = row.Slots(5, RewardListItem.Read),
        GoogleStoreId = row.Text("GoogleStoreId"),
        AppleStoreId = row.Text("AppleStoreId"),
        OneStoreId = row.Text("OneStoreId"),
    };
}

/// <summary>The packages sold through the store, event packages included.</summary>
public sealed class PackageShopTable() : Table(MyStrings.PackageShopTableFileName), IUnique
{
    /// <summary>
    /// Order matters: both lookups scan from the start and return the first match, so of two event
    /// packages for the same market only the earlier is found.
    /// </summary>
    public List<PackageShopInfo> packageShopList { get; } = [];
    public Dictionary<string, PackageShopInfo> packageShopDict { get; } = [];

    /// <summary>Null for a product that is no package.</summary>
    public PackageShopInfo? GetPackageShopInfo(string productId) =>
        packageShopList.Cast<PackageShopInfo?>().FirstOrDefault(pack => pack?.GoogleStoreId == productId);

    /// <summary>
    /// Takes the market from MyUtils and passes it on; the overload with a parameter lets a caller
    /// choose the market itself. With true it looks for IsEvent 1 and IsEmergingMarket 0, with
    /// false for 1 and 1.
    /// </summary>
    public PackageShopInfo GetEventPackageShopInfo() => GetEventPackageShopInfo(MyUtils.IsDevelopedCountry());

    /// <summary>The event package of a market, or an empty record.</summary>
    public PackageShopInfo GetEventPackageShopInfo(bool isDevelopedCountry) => packageShopList.FirstOrDefault(
        pack => pack.IsEvent == 1 && pack.IsEmergingMarket == (isDevelopedCountry ? 0 : 1), new PackageShopInfo());

    protected override void Add(TableRow row) =>
        row.Store("PackageShopId", PackageShopInfo.Read(row), packageShopDict, packageShopList);
}
