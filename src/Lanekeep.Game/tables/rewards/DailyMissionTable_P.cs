/*
 * Turns each row of the daily mission asset into a value record and hands it to Store together
 * with a list and a dictionary, the list for walking the missions and the dictionary for lookup by
 * id.
 */
namespace Lanekeep.Game;

/// <summary>One daily mission.</summary>
public record struct DailyMissionInfo_P()
{
    public int MissionId { get; set; }
    public int SortOrder { get; set; }
    public OpenType OpenType { get; set; }
    public int OpenValue { get; set; }
    public MissionType MissionType { get; set; }
    public int MissionClearValue { get; set; }
    /// <summary>
    /// Read asks for three slots, each a pair of cells with the slot number at the end, such as
    /// RewardType2 and RewardValue2.
    /// </summary>
    public IReadOnlyList<RewardListItem> RewardList { get; set; } = [];

    internal static DailyMissionInfo_P Read(TableRow row) => new()
    {
        MissionId = row.Int("MissionId"),
        SortOrder = row.Int("SortOrder"),
        OpenType = row.Enum<OpenType>("OpenType"),
        OpenValue = row.Int("OpenValue"),
        MissionType = row.Enum<MissionType>("MissionType"),
        MissionClearValue = row.Int("MissionClearValue"),
        RewardList = row.Slots(3, RewardListItem.Read),
    };
}

/// <summary>The daily missions, at most one per kind of action.</summary>
public sealed class DailyMissionTable_P() : Table(MyStrings.DailyMissionTablePFileName), IUnique
{
    public List<DailyMissionInfo_P> deilyMissionList { get; } = [];
    /// <summary>
    /// Keys are strings although MissionId is an int, so a lookup needs the id as text. The values
    /// are structs, so changing a copy taken from here leaves the list's entry as it was.
    /// </summary>
    public Dictionary<string, DailyMissionInfo_P> deilyMissionDict { get; } = [];

    protected override void Add(TableRow row) =>
        row.Store("MissionId", DailyMissionInfo_P.Read(row), deilyMissionDict, deilyMissionList);
}
