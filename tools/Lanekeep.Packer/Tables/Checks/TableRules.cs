using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Rules that the game takes for granted of its tables. Each is a condition and the words for what it asks.</summary>
abstract class TableRules(TableSet tables)
{
    /// <summary>A unit stops walking at this multiple of its range.</summary>
    public const float StopFactor = 1.2f;

    /// <summary>How many capsules the clear screen has room for.</summary>
    public const int CapsuleCells = 5;

    protected const int Grades = 6;

    protected static readonly RewardType[] Money = [RewardType.Gold, RewardType.Cash];

    protected TableSet Tables => tables;
    protected CharTable Chars => tables.Get<CharTable>();
    protected CommonTable Common => tables.Get<CommonTable>();

    public abstract IEnumerable<ContentError> Check();

    /// <summary>Holds each record against its rules, and blames the source line of its row.</summary>
    protected IEnumerable<ContentError> Each<T>(
        Table table, IEnumerable<T> records, Func<T, (bool Holds, string Rule)[]> rules) =>
        from pair in records.Zip(tables.RowsOf(table))
        from rule in rules(pair.First)
        where !rule.Holds
        select pair.Second.Error(rule.Rule);

    protected IEnumerable<ContentError> Whole(Table table, params (bool Holds, string Rule)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => new ContentError(tables.FileOf(table), rule.Rule));

    protected bool IsCollectible(string charId) => Chars.Roster.Any(info => info.CharId == charId);

    protected (bool, string) Grants(RewardType type, string value, int count) => type == RewardType.CharId
        ? (IsCollectible(value) && count > 0, $"\"{value}\" must be a collectible's base id, with a count of 1 or more")
        : Grants(new RewardListItem(type, int.TryParse(value, out var amount) ? amount : -1));

    protected (bool, string) Grants(RewardListItemExpansion slot) => Grants(slot.RewardType, slot.RewardValue, slot.RewardCount);

    protected static (bool, string) Grants(RewardListItem slot) => slot.RewardType == RewardType.None
        ? (slot.RewardValue == 0, "an empty reward slot has the value 0")
        : (Money.Concat(ChestRules.Kinds).Contains(slot.RewardType) && slot.RewardValue > 0,
            $"a reward of {slot.RewardType} must be gold, gems or chests here, with a whole amount above 0");

    protected static bool IsWeights(int[] weights, int length) =>
        weights.Length == length && weights.Min() >= 0 && weights.Sum() == 100;

    protected static bool Rises(IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    protected static bool CountsUp(IEnumerable<int> values) => values.Index().All(entry => entry.Item == entry.Index + 1);

    protected static bool AreUnique<T>(IEnumerable<T> values) => values.Distinct().Count() == values.Count();
}
