namespace Lanekeep.Game;

/// <summary>A reward slot with an amount. An empty slot has the type None.</summary>
public record struct RewardListItem(RewardType RewardType, int RewardValue)
{
    internal static RewardListItem Read(TableRow row, int slot) =>
        new(row.Enum<RewardType>($"RewardType{slot}"), row.Int($"RewardValue{slot}"));
}

/// <summary>A reward slot whose value is an amount or a character's id; the count is that character's copies.</summary>
public record struct RewardListItemExpansion(RewardType RewardType, string RewardValue, int RewardCount)
{
    internal static RewardListItemExpansion Read(TableRow row, string family, string slot) => new(
        row.Enum<RewardType>($"{family}RewardType{slot}"),
        row.Text($"{family}RewardValue{slot}"),
        row.Int($"{family}RewardCount{slot}"));

    internal static List<RewardListItemExpansion> ReadSlots(TableRow row, string family = "") =>
        row.Slots(3, (cells, slot) => Read(cells, family, $"{slot}"));
}
