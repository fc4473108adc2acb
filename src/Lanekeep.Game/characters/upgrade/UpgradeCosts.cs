namespace Lanekeep.Game;

/// <summary>The prices, caps and requirements of levelling, evolving and transcending.</summary>
public static class UpgradeCosts
{
    static CommonTable Common => CommonTable.instance;

    /// <summary>The gold for the step up from level <paramref name="lv"/>.</summary>
    public static int LevelUpGoldByGrade(int grade, int lv) =>
        Common.InitCharLvUpGoldGrade[grade - 1] + Common.IncCharLvUpGold[grade - 1] * (lv - 1);

    public static int MaxLevelByGrade(int grade, GD_Char gd_char) =>
        gd_char.IsEvolve ? EvolvedMaxLevel(grade, gd_char.Transcend) : Common.CharMaxLvGrade[grade - 1];

    /// <summary>The level cap of an evolved character after so many transcend steps.</summary>
    public static int EvolvedMaxLevel(int grade, int transcend) => (transcend switch
    {
        1 => Common.TranscendMaxLvGrade1,
        2 => Common.TranscendMaxLvGrade2,
        3 => Common.TranscendMaxLvGrade3,
        _ => Common.EvolveMaxLvGrade,
    })[grade - 1];

    public static int EvolveCachByGrade(int grade) => Common.EnhanceUpCashGrade[grade - 1];

    public static int EvolveEnhanceByGrade(int grade) => Common.EvolveEnhanceGrade[grade - 1];

    public static int MaxTranscendByGrade(int grade) => Common.CharMaxTranscendGrade[grade - 1];

    /// <summary>The gems for the character's next step; 0 when it has taken the last.</summary>
    public static int TranscendCashByGrade(int grade, GD_Char gd_char) =>
        gd_char.Transcend < MaxTranscendByGrade(grade) ? CharRules.TranscendCashByGradeAndIdx(grade, gd_char.Transcend) : 0;

    /// <summary>The enhancement needed for the step that follows <paramref name="transcend"/> earlier ones.</summary>
    public static int TranscendEnhanceByTransend(int transcend, int grade) => transcend switch
    {
        0 => Common.TranscendEnhanceGrade1[grade - 1],
        1 => Common.TranscendEnhanceGrade2[grade - 1],
        2 => Common.TranscendEnhanceGrade3[grade - 1],
        _ => 0,
    };
}
