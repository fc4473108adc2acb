/*
 * Keeps the login rewards as one flat list with a row for each day, and answers questions about a
 * set by scanning that list.
 */
namespace Lanekeep.Game;

/// <summary>One day of a login set.</summary>
public record struct DailyRewardInfo()
{
    public string DailyRewardId { get; set; } = "";
    public int RewardSet { get; set; }
    public int Day { get; set; }
    public IReadOnlyList<RewardListItemExpansion> RewardList { get; set; } = [];

    internal static DailyRewardInfo Read(TableRow row) => new()
    {
        DailyRewardId = row.Text("DailyRewardId"),
        RewardSet = row.Int("RewardSet"),
        Day = row.Int("Day"),
        RewardList = RewardListItemExpansion.ReadSlots(row),
    };
}

/// <summary>The seven-day login rewards, in numbered sets.</summary>
public sealed class DailyRewardTable() : Table(MyStrings.DailyRewardTableFileName), IUnique
{
    public List<DailyRewardInfo> dailyRewardList { get; } = [];

    /// <summary>
    /// Builds a new list on each call, in table order and not sorted by Day; an unknown set gives
    /// an empty list.
    /// </summary>
    public List<DailyRewardInfo> GetDailyRewardListFromRewardSet(int set) => dailyRewardList.FindAll(day => day.RewardSet == set);

    /// <summary>
    /// The appended 0 keeps Max from throwing on an empty table, which then gives 0. Sets 1, 1 and
    /// 2 give 2.
    /// </summary>
    public int GetLastRewardSet() => dailyRewardList.Select(day => day.RewardSet).Append(0).Max();

    protected override void Add(TableRow row) => dailyRewardList.Add(DailyRewardInfo.Read(row));
}
