namespace Lanekeep.Game;

public sealed partial class CommonTable
{
    // Level caps. Arrays on this page are read at grade - 1 unless they say otherwise.
    public int InitMaxLvUp { get; set; }
    public int[] CharMaxLvGrade { get; set; } = [];
    public int[] MaxLvGrade { get; set; } = [];
    public int[] EvolveMaxLvGrade { get; set; } = [];
    public int[] TranscendMaxLvGrade1 { get; set; } = [];
    public int[] TranscendMaxLvGrade2 { get; set; } = [];
    public int[] TranscendMaxLvGrade3 { get; set; } = [];

    // The level cap gained per cleared stage, by difficulty.
    public int[] StageClearMaxLvUp { get; set; } = [];

    // Growth per level and per enhance step.
    public float[] CharAtkLvUp { get; set; } = [];
    public int[] CharHpLvUp { get; set; } = [];
    public int[] CharPhyDefLvUp { get; set; } = [];
    public int[] CharMagDefLvUp { get; set; } = [];
    public int[] CharAtkEnhanceUp { get; set; } = [];
    public int[] CharHpEnhanceUp { get; set; } = [];
    public int[] CharPhyDefEnhanceUp { get; set; } = [];
    public int[] CharMagDefEnhanceUp { get; set; } = [];
    public double[] CharExploreGradeUp { get; set; } = [];

    // Prices and requirements of upgrades.
    public int[] InitCharLvUpGoldGrade { get; set; } = [];
    public int[] IncCharLvUpGold { get; set; } = [];
    public int[] InitCharCountEnhance { get; set; } = [];
    public int[] IncCharCountEnhance { get; set; } = [];
    public int[] CharCountEnhanceUp { get; set; } = [];
    public int[] CharMaxEnhanceGrade { get; set; } = [];
    public int[] EvolveEnhanceGrade { get; set; } = [];
    public int[] EnhanceUpCashGrade { get; set; } = [];
    public int[] CharMaxTranscendGrade { get; set; } = [];
    public int[] TranscendEnhanceGrade1 { get; set; } = [];
    public int[] TranscendEnhanceGrade2 { get; set; } = [];
    public int[] TranscendEnhanceGrade3 { get; set; } = [];

    // One array per grade, read at the transcend step.
    public int[] TranscendCashGrade1 { get; set; } = [];
    public int[] TranscendCashGrade2 { get; set; } = [];
    public int[] TranscendCashGrade3 { get; set; } = [];
    public int[] TranscendCashGrade4 { get; set; } = [];
    public int[] TranscendCashGrade5 { get; set; } = [];
    public int[] TranscendCashGrade6 { get; set; } = [];

    // Percent growth per piece level.
    public int[] PieceAtkUpGrade { get; set; } = [];
    public int[] PieceHpUpGrade { get; set; } = [];
    public int[] PiecePhyDefUpGrade { get; set; } = [];
    public int[] PieceMagDefUpGrade { get; set; } = [];
    public int[] PieceExploreUpGrade { get; set; } = [];
    public int[] PieceMaxLvAddGrade { get; set; } = [];
    public int PieceMaxLvAddCount { get; set; }

    // The level that opens each level skill, by position.
    public int[] LvSkillTriggerCharLv { get; set; } = [];
    public int LvSkillEnhanceBonusPercent { get; set; }

    // The bands that name a unit's speeds on the detail screen.
    public int[] MoveSpeedTypeMin { get; set; } = [];
    public int[] MoveSpeedTypeMax { get; set; } = [];
    public float[] AtkSpeedTypeMin { get; set; } = [];
    public float[] AtkSpeedTypeMax { get; set; } = [];
}
