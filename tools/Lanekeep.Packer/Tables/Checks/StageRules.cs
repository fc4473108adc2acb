/*
 * Checks the campaign's stages and the star rewards of its chapters. Check compares both tables
 * with Chapters, the full list of difficulty and chapter pairs, then tests the single rows. Stage
 * covers one stage and calls Wave for its enemy waves, and both look characters up through Find.
 * StarRewards covers the rewards of one chapter.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed class StageRules(TableSet tables) : TableRules(tables)
{
    const int RewardsPerChapter = 3;
    /// <summary>
    /// The stars a player can collect in one chapter, which is also the highest count that a reward
    /// may ask for.
    /// </summary>
    const int MostStars = StageClock.MostStars * StageTable.StagesPerChapter;
    /// <summary>
    /// The minimum for all stages, and the exact length required of the first.
    /// </summary>
    const int BaseLength = 144;

    /// <summary>
    /// The difficulty is the outer loop, which gives the order that the stage table has to follow:
    /// all chapters of Easy, then Hard, then Hell.
    /// </summary>
    static readonly (DifficultyType Difficulty, int Number)[] Chapters =
    [
        .. from difficulty in new[] { DifficultyType.Easy, DifficultyType.Hard, DifficultyType.Hell }
           from number in Enumerable.Range(1, StageTable.ChapterCount)
           select (difficulty, number),
    ];

    public override IEnumerable<ContentError> Check()
    {
        var stages = Tables.Get<StageTable>();
        var rewards = Tables.Get<ChapterRewardTable>();
        // Takes the first stage of each chapter in table order, so one row stands for its chapter
        // in the comparison.
        var order =
            stages.tableList.Where(stage => stage.ChapterStageNum == 1).Select(stage => (stage.DifficultyType, stage.Chapter));
        return
        [
            .. Whole(stages, (order.SequenceEqual(Chapters), "list chapters 1 to 10 of Easy, then of Hard, then of Hell")),
            .. Each(stages, stages.tableList, stage =>
                [.. Stage(stage).Select(rule => (rule.Holds, $"{stage.StageId}: {rule.Rule}"))]),
            .. Whole(rewards, [.. Chapters.Select(chapter => StarRewards(rewards, chapter.Number, chapter.Difficulty))]),
            .. Each(rewards, rewards.chapterRewardList, reward =>
            [
                Grants(reward.RewardType, reward.RewardValue, reward.RewardCount),
                (Chapters.Contains((reward.DifficultyType, reward.Chapter)), "the campaign has no such chapter"),
            ]),
        ];
    }

    (bool Holds, string Rule)[] Stage(StageInfo stage)
    {
        var boss = stage.BossSpawnInfo.Boss_CharId;
        var camp = stage.CampSpawnInfo.Camp_CharId;
        // A boss is required only where ChapterStageNum is a multiple of 10, such as 10 or 20;
        // elsewhere the boss id is not checked. A camp is required in every stage.
        return
        [
            (stage.EnemySpawnInfoList.Count > 0, "a stage needs a wave"),
            .. stage.EnemySpawnInfoList.SelectMany(Wave),
            (stage.ChapterStageNum % 10 != 0 || Find(boss) is { IsBoss: true }, $"\"{boss}\" is no boss"),
            (Find(camp) is { IsCamp: true }, $"\"{camp}\" is no camp"),
            (stage.StageLength >= BaseLength, $"StageLength is {BaseLength} or more"),
            (stage.StageNum > 1 || stage.StageLength == BaseLength, "the tutorial needs both camps in view, so the base length"),
            (stage.EnemyRewardGold >= 1 && stage.CampSpawnInfo.Camp_Lv >= 1, "gold and level are 1 or more"),
            Grants(stage.SpRewardType, stage.SpRewardValue, stage.SpRewardCount),
        ];
    }

    (bool, string)[] Wave(EnemySpawnInfo wave) =>
    [
        (Find(wave.E_CharId) is { IsCamp: false, IsBoss: false }, $"\"{wave.E_CharId}\" is no unit"),
        (wave.E_Count >= 1, $"the wave of {wave.E_CharId} needs a count of 1 or more"),
        (wave.E_Shield != CharShieldType.AllShield, "AllShield would do nothing"),
    ];

    static (bool, string) StarRewards(ChapterRewardTable rewards, int chapter, DifficultyType difficulty)
    {
        var stars = rewards.GetChapterRewardInfoByChapter(chapter, difficulty).ConvertAll(reward => reward.StarCount);
        // The added 0 and MostStars + 1 turn both limits into part of the rising order: the first
        // reward needs at least 1 star, and the last at most MostStars.
        return (stars.Count == RewardsPerChapter && Rises([0, .. stars, MostStars + 1]),
            $"{difficulty} chapter {chapter} needs {RewardsPerChapter} rewards, rising to {MostStars} stars at most");
    }

    /// <summary>
    /// Returns null for an unknown id, which fails the property patterns of the callers, so a
    /// misspelt id is reported by the same rule as a character of the wrong kind.
    /// </summary>
    CharInfo? Find(string charId) => Chars.charDict.TryGetValue(charId, out var info) ? info : null;
}
