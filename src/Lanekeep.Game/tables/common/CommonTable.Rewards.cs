/*
 * Declares the reward part of the shared game settings: battle drops, capsule contents, result
 * screen bonuses and lobby gifts. It adds plain values to the same CommonTable object as the
 * battle and character settings, and the rolling and paying out happen in the code that reads
 * them. Unfilled arrays are empty rather than null, so a loop over one does nothing while an index
 * into it throws.
 */
namespace Lanekeep.Game;

public sealed partial class CommonTable
{
    // Coins and capsules dropped in battle.
    public int MinEnemyRewardGoldDropCount { get; set; }
    /// <summary>
    /// Min and Max are separate values that nothing here ties together, so when one is changed,
    /// check that Min still does not exceed Max. The same goes for the boss, camp and capsule pairs
    /// below.
    /// </summary>
    public int MaxEnemyRewardGoldDropCount { get; set; }
    public int MinBossRewardGoldDropCount { get; set; }
    public int MaxBossRewardGoldDropCount { get; set; }
    public int MinCampRewardGoldDropCount { get; set; }
    public int MaxCampRewardGoldDropCount { get; set; }
    public int SkillGetGoldCount { get; set; }
    public int[] EnemyRewardCapsuleDropRate { get; set; } = [];
    public int[] BossRewardChestDropRate { get; set; } = [];

    // What a capsule opens into.
    public int[] CapsuleRewardOpenRate { get; set; } = [];
    /// <summary>
    /// One array for each capsule rarity, so a new rarity needs a property of its own.
    /// </summary>
    public int[] NormalCapsuleGetCharGrade { get; set; } = [];
    public int[] RareCapsuleGetCharGrade { get; set; } = [];
    public int[] SRareCapsuleGetCharGrade { get; set; } = [];
    public int[] URareCapsuleGetCharGrade { get; set; } = [];
    /// <summary>
    /// The same five arrays repeat for Easy, Hard and Hell: a character count, then the lower and
    /// upper gold and cash amounts. A change to the shape of one set has to be carried over to the
    /// other two.
    /// </summary>
    public int[] StageEasyCapsuleGetCharCountGrade { get; set; } = [];
    public int[] MinStageEasyCapsuleGetGlod { get; set; } = [];
    public int[] MaxStageEasyCapsuleGetGlod { get; set; } = [];
    public int[] MinStageEasyCapsuleGetCash { get; set; } = [];
    public int[] MaxStageEasyCapsuleGetCash { get; set; } = [];
    public int[] StageHardCapsuleGetCharCountGrade { get; set; } = [];
    public int[] MinStageHardCapsuleGetGlod { get; set; } = [];
    public int[] MaxStageHardCapsuleGetGlod { get; set; } = [];
    public int[] MinStageHardCapsuleGetCash { get; set; } = [];
    public int[] MaxStageHardCapsuleGetCash { get; set; } = [];
    public int[] StageHellCapsuleGetCharCountGrade { get; set; } = [];
    public int[] MinStageHellCapsuleGetGlod { get; set; } = [];
    public int[] MaxStageHellCapsuleGetGlod { get; set; } = [];
    public int[] MinStageHellCapsuleGetCash { get; set; } = [];
    public int[] MaxStageHellCapsuleGetCash { get; set; } = [];

    // Result screens.
    public int AdStageFirstCashGet { get; set; }
    public int AdStageRepeatCashGet { get; set; }
    public int StageAtkUpCash { get; set; }
    public int FirstFailCash { get; set; }
    public int FirstFailGold { get; set; }

    // The lobby.
    public int AdCashGet { get; set; }
    /// <summary>
    /// An array beside the single amount in AdCashGet, so the two cannot be read the same way.
    /// </summary>
    public int[] AdCashGetRate { get; set; } = [];
    public int AdCashGetTime { get; set; }
    public int AdCashReflesh { get; set; }
    public int AdCashCoolTime { get; set; }
    public int[] AdCashBonusCount { get; set; } = [];
    public int AdUpgradeFreeCount { get; set; }
    public int GiftCoolTime { get; set; }
    public int YoutubeRewardCash { get; set; }
    public int ShareRewardCash { get; set; }
    public int EventPackageConditonStage { get; set; }
    public int PvPUserChangeCash { get; set; }
}
