/*
 * Loads timed buff rewards into a list, leaving out those of the Cash and Honor groups.
 * ColumnNames swaps the asset's header for a fixed list of names, and Add and BuffRewardInfo.Read
 * then look cells up by those names. Add tests the group before it builds a record, so a dropped
 * row never becomes one.
 */
namespace Lanekeep.Game;

/// <summary>One timed buff reward.</summary>
public sealed record BuffRewardInfo
{
    public string BuffRewardId { get; set; } = "";
    public string LocalizationId { get; set; } = "";
    public string BuffImg { get; set; } = "";
    public BuffGroup BuffGroup { get; set; }
    public BuffType BuffType { get; set; }
    public int Duration { get; set; }
    public int LimitedCount { get; set; }
    public float Value { get; set; }
    public string BuffValueType { get; set; } = "";
    public int ValueSort { get; set; }
    public string SendTargetType { get; set; } = "";

    /// <summary>The row's line in the asset; the header is 0.</summary>
    public int TableIndex { get; set; }

    internal static BuffRewardInfo Read(TableRow row) => new()
    {
        BuffRewardId = row.Text("BuffRewardId"),
        LocalizationId = row.Text("LocalizationId"),
        BuffImg = row.Text("BuffImg"),
        BuffGroup = row.Enum<BuffGroup>("BuffGroup"),
        BuffType = row.Enum<BuffType>("BuffType"),
        Duration = row.Int("Duration"),
        LimitedCount = row.Int("LimitedCount"),
        Value = row.Float("Value"),
        BuffValueType = row.Text("BuffValueType"),
        ValueSort = row.Int("ValueSort"),
        SendTargetType = row.Text("SendTargetType"),
        TableIndex = row.Index,
    };
}

/// <summary>Timed buff rewards. Its cells are taken by position, whatever the header says.</summary>
public sealed class BuffRewardTable() : Table(MyStrings.BuffRewardTableFileName), IUnique
{
    public List<BuffRewardInfo> BuffRewardItemList { get; } = [];

    /// <summary>
    /// The header argument is ignored, so a column moved in the asset must be moved here too, or
    /// its cells land under the wrong name. The names must also match those that
    /// BuffRewardInfo.Read asks for.
    /// </summary>
    protected override string[] ColumnNames(string[] header) =>
    [
        "BuffRewardId", "LocalizationId", "BuffImg", "BuffGroup", "BuffType", "Duration", "LimitedCount", "Value",
        "BuffValueType", "ValueSort", "SendTargetType",
    ];

    protected override void Add(TableRow row)
    {
        if (row.Enum<BuffGroup>("BuffGroup") is not (BuffGroup.Cash or BuffGroup.Honor))
            BuffRewardItemList.Add(BuffRewardInfo.Read(row));
    }
}
