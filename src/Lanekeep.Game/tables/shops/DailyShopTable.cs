/*
 * Loads the offers of the daily shop and selects them by day. GetLastDay gives the highest day in
 * the table and GetDailyShopInfoByDay the offers of one day, so a caller can work out the cycle's
 * length and then fetch the day it needs.
 */
namespace Lanekeep.Game;

/// <summary>One offer of the daily shop.</summary>
public record struct DailyShopInfo()
{
    public string DailyShopId { get; set; } = "";
    public ItemBuyType LimitedType { get; set; }
    public int LimitedCount { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price.</summary>
    public int Use { get; set; }

    /// <summary>
    /// Decides how RewardValue is to be read. That value stays text because it may be a character's
    /// id, so it can be parsed as a number only for types that hold an amount.
    /// </summary>
    public RewardType RewardType { get; set; }

    /// <summary>An amount, or a character's id.</summary>
    public string RewardValue { get; set; } = "";

    public int RewardCount { get; set; }
    public int Day { get; set; }

    internal static DailyShopInfo Read(TableRow row) => new()
    {
        DailyShopId = row.Text("DailyShopId"),
        LimitedType = row.Enum<ItemBuyType>("LimitedType"),
        LimitedCount = row.Int("LimitedCount"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        Use = row.Int("Use"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Text("RewardValue"),
        RewardCount = row.Int("RewardCount"),
        Day = row.Int("Day"),
    };
}

/// <summary>The daily shop's offers, by day of its cycle.</summary>
public sealed class DailyShopTable() : Table(MyStrings.DailyShopTableFileName), IUnique
{
    public List<DailyShopInfo> dailyShopList { get; } = [];
    public Dictionary<string, DailyShopInfo> dailyShopDict { get; } = [];

    /// <summary>
    /// Returns a new list in table order, empty for a day without offers; it does not wrap a day
    /// past the end of the cycle.
    /// </summary>
    public List<DailyShopInfo> GetDailyShopInfoByDay(int day) => dailyShopList.FindAll(offer => offer.Day == day);

    /// <summary>
    /// Gives 0 for an empty table, as the appended 0 keeps Max from throwing. A caller that divides
    /// by the result must allow for that.
    /// </summary>
    public int GetLastDay() => dailyShopList.Select(offer => offer.Day).Append(0).Max();

    protected override void Add(TableRow row) => row.Store("DailyShopId", DailyShopInfo.Read(row), dailyShopDict, dailyShopList);
}
