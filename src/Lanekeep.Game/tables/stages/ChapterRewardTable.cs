/*
 * Loads the rewards that a chapter gives for its stars and selects them by chapter and difficulty.
 * The table only describes them: comparing StarCount with the stars a player has, and tracking
 * what was claimed, is left to the caller.
 */
namespace Lanekeep.Game;

/// <summary>A reward for the stars earned in one chapter and difficulty.</summary>
public record struct ChapterRewardInfo()
{
    public string ChapterRewardId { get; set; } = "";
    public int Chapter { get; set; }
    public int RewardSet { get; set; }
    public DifficultyType DifficultyType { get; set; }
    public int StarCount { get; set; }
    /// <summary>
    /// Says whether RewardValue is an amount or a character's id, so check it before parsing that
    /// text.
    /// </summary>
    public RewardType RewardType { get; set; }

    /// <summary>An amount, or a character's id.</summary>
    public string RewardValue { get; set; } = "";

    public int RewardCount { get; set; }

    internal static ChapterRewardInfo Read(TableRow row) => new()
    {
        ChapterRewardId = row.Text("ChapterRewardId"),
        Chapter = row.Int("Chapter"),
        RewardSet = row.Int("RewardSet"),
        DifficultyType = row.Enum<DifficultyType>("DifficultyType"),
        StarCount = row.Int("StarCount"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Text("RewardValue"),
        RewardCount = row.Int("RewardCount"),
    };
}

/// <summary>The star rewards of the chapter map.</summary>
public sealed class ChapterRewardTable() : Table(MyStrings.ChapterRewardTableFileName), IUnique
{
    public List<ChapterRewardInfo> chapterRewardList { get; } = [];
    public Dictionary<string, ChapterRewardInfo> chapterRewardDict { get; } = [];

    /// <summary>
    /// Both chapter and difficulty must match, since the same chapter number occurs under several
    /// difficulties. The result is a new list in table order, not sorted by StarCount, and is empty
    /// when nothing matches.
    /// </summary>
    public List<ChapterRewardInfo> GetChapterRewardInfoByChapter(int chapter, DifficultyType type) =>
        chapterRewardList.FindAll(reward => reward.Chapter == chapter && reward.DifficultyType == type);

    protected override void Add(TableRow row) =>
        row.Store("ChapterRewardId", ChapterRewardInfo.Read(row), chapterRewardDict, chapterRewardList);
}
