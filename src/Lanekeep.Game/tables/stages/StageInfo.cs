/*
 * Describes one stage: its place in the campaign, its rewards, and the waves, boss and camp that
 * the battle spawns. Read fills the plain fields from named cells and leaves the groups of spawn
 * columns to the records that own them. The struct is copied on assignment but its spawn records
 * are classes, so a plain copy still shares them; StageTable clones them before a battle may
 * change anything.
 */
namespace Lanekeep.Game;

/// <summary>One stage. Gold values are per coin; add-buffs are percentages on top of the enemy's stat.</summary>
public record struct StageInfo()
{
    /// <summary>
    /// The number of wave column groups that Read asks for, so raising it needs matching E7_
    /// columns in the asset.
    /// </summary>
    public const int WaveSlots = 6;

    public string StageId { get; set; } = "";
    public int Chapter { get; set; }
    public DifficultyType DifficultyType { get; set; }
    /// <summary>
    /// Counts within the chapter, while StageNum runs through the whole campaign. With 20 stages in
    /// each of 10 chapters, all in order, Easy 2-5 is stage 25 and Hard 2-5 is stage 225.
    /// </summary>
    public int ChapterStageNum { get; set; }
    public int StageNum { get; set; }

    /// <summary>The stage as players know it, such as "2-5".</summary>
    public readonly string ShortName => $"{Chapter}-{ChapterStageNum}";

    public double EnemyRewardGold { get; set; }
    public double BossRewardGold { get; set; }
    public double CampRewardGold { get; set; }
    public int MaxCapsuleCount { get; set; }

    /// <summary>The reward of the first clear.</summary>
    public RewardType SpRewardType { get; set; }

    /// <summary>
    /// Kept as text, unlike the int in RewardListItem, so it has to be read according to
    /// SpRewardType.
    /// </summary>
    public string SpRewardValue { get; set; } = "";
    public int SpRewardCount { get; set; }

    /// <summary>1 shows the stage's tip before the battle.</summary>
    public int StageTip { get; set; }

    /// <summary>
    /// Read passes EnemySpawnInfo.IsFilled along, which tests whether a slot names a character, so
    /// don't count on six entries.
    /// </summary>
    public IReadOnlyList<EnemySpawnInfo> EnemySpawnInfoList { get; set; } = [];
    /// <summary>
    /// Present even on a stage without a boss, so test Boss_CharId for "None" and not this property
    /// for null. Another mutable class added beside it must also be cloned in
    /// StageTable.AllocateNewStateInfo.
    /// </summary>
    public BossSpawnInfo BossSpawnInfo { get; set; } = new();
    public CampSpawnInfo CampSpawnInfo { get; set; } = new();
    public float StageLength { get; set; }
    /// <summary>
    /// A percentage to add, not a factor: 50 turns 200 health into 300, and 0 leaves it unchanged.
    /// </summary>
    public int E_HpAddBuff { get; set; }
    public int E_AtkAddBuff { get; set; }
    public int Boss_HpAddBuff { get; set; }
    public int Boss_AtkAddBuff { get; set; }
    public int Camp_HpAddBuff { get; set; }
    public int Camp_AtkAddBuff { get; set; }

    internal static StageInfo Read(TableRow row) => new()
    {
        StageId = row.Text("StageId"),
        Chapter = row.Int("Chapter"),
        DifficultyType = row.Enum<DifficultyType>("DifficultyType"),
        ChapterStageNum = row.Int("ChapterStageNum"),
        StageNum = row.Int("StageNum"),
        EnemyRewardGold = row.Double("EnemyRewardGold"),
        BossRewardGold = row.Double("BossRewardGold"),
        CampRewardGold = row.Double("CampRewardGold"),
        MaxCapsuleCount = row.Int("MaxCapsuleCount"),
        SpRewardType = row.Enum<RewardType>("SpRewardType"),
        SpRewardValue = row.Text("SpRewardValue"),
        SpRewardCount = row.Int("SpRewardCount"),
        StageTip = row.Int("StageTip"),
        EnemySpawnInfoList = row.Slots(WaveSlots, EnemySpawnInfo.Read, EnemySpawnInfo.IsFilled),
        BossSpawnInfo = BossSpawnInfo.Read(row),
        CampSpawnInfo = CampSpawnInfo.Read(row),
        StageLength = row.Float("StageLength"),
        E_HpAddBuff = row.Int("E_HpAddBuff"),
        E_AtkAddBuff = row.Int("E_AtkAddBuff"),
        Boss_HpAddBuff = row.Int("Boss_HpAddBuff"),
        Boss_AtkAddBuff = row.Int("Boss_AtkAddBuff"),
        Camp_HpAddBuff = row.Int("Camp_HpAddBuff"),
        Camp_AtkAddBuff = row.Int("Camp_AtkAddBuff"),
    };
}
