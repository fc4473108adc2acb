namespace Lanekeep.Game;

/// <summary>The campaign: Easy, then Hard, then Hell. Stage n is row n - 1.</summary>
public sealed class StageTable() : Table(MyStrings.StageTableFileName), IUnique
{
    public const int ChapterCount = 10;
    public const int StagesPerChapter = 20;

    public List<StageInfo> tableList { get; } = [];

    /// <summary>A copy that shares nothing with the table, for a battle to change.</summary>
    public StageInfo GetStageInfo(int stageNum) => AllocateNewStateInfo(stageNum - 1);

    /// <summary>The stored row. Its spawn records are the table's own and must not be changed.</summary>
    public StageInfo GetStageInfoSimple(int stageNum) => tableList[stageNum - 1];

    public StageInfo AllocateNewStateInfo(int index)
    {
        var stage = tableList[index];
        return stage with
        {
            EnemySpawnInfoList = [.. stage.EnemySpawnInfoList.Select(wave => wave with { })],
            BossSpawnInfo = stage.BossSpawnInfo with { },
            CampSpawnInfo = stage.CampSpawnInfo with { },
        };
    }

    public List<StageInfo> GetChapterStageList(int chapter, DifficultyType type) =>
        tableList.FindAll(stage => stage.Chapter == chapter && stage.DifficultyType == type);

    /// <summary>The number of a chapter's final stage, or -1.</summary>
    public int GetChapterLastStageNum(int chapter, DifficultyType type) => GetChapterStageList(chapter, type)
        .Where(stage => stage.ChapterStageNum == StagesPerChapter)
        .Select(stage => stage.StageNum)
        .FirstOrDefault(-1);

    public int GetMaxChapter() => tableList[^1].Chapter;

    /// <summary>Whether the stage ends its difficulty.</summary>
    public bool IsLastStage(int stageNum) =>
        GetStageInfoSimple(stageNum) is { Chapter: ChapterCount, ChapterStageNum: StagesPerChapter };

    protected override void Add(TableRow row) => tableList.Add(StageInfo.Read(row));
}
