namespace Lanekeep.Game;

public sealed class HaveChest
{
    public int NormalCharChestCnt;
    public int RareCharChestCnt;
    public int EpicCharChestCnt;
    public int LegendCharChestCnt;
    public int NormalMasteryChestCnt;
    public int RareMasteryChestCnt;
    public int EpicMasteryChestCnt;
    public int LegendMasteryChestCnt;
}

public sealed class HaveCapsule
{
    public int NormalCapsuleCnt;
    public int RareCapsuleCnt;
    public int SRareCapsuleCnt;
    public int URareCapsuleCnt;
}

/// <summary>Today's mission counters; -1 once the reward is claimed.</summary>
public sealed class CurrentDailyMission
{
    public int AllClear;
    public int StageClear;
    public int CharLvUp;
    public int CharEnhance;
    public int ChestOpen;
    public int MasteryLvUp;
    public int CampUpgrade;
    public int LabBuffUpgrade;
}

public sealed class CurrentAchieve
{
    public int StageClearAccu;
    public int CharAccu;
    public int CharLvUpAccu;
    public int CharEnhanceAccu;
    public int CapsuleAccu;
}

public struct ClearStageInfo()
{
    public string StageId = "";
    public int Chapter;
    public int Star;
    public DifficultyType Difficulty;
}

/// <summary>An owned laboratory buff: a snapshot of its table row, and its level. A failed lookup has an empty id.</summary>
public struct LabUserBuffInfo()
{
    public LabBuffInfo LabBuff = new();
    public int BuffLv;
}
