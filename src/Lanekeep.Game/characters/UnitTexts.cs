namespace Lanekeep.Game;

/// <summary>The words in which the character screens describe a unit.</summary>
public static class UnitTexts
{
    public const string Sheet = MyStrings.LanSheet_UIUnit;

    static readonly string[] SpeedBands = ["VerySlow", "Slow", "Normal", "Fast", "VeryFast"];

    static CommonTable Common => CommonTable.instance;

    public static string Get(string key, params object[] values) => Language.Format(key, Sheet, values);

    public static string Name(string charId) => Language.Get(charId, MyStrings.LanSheet_CharName);

    /// <summary>Everyone has two lines, each in a sheet of its own.</summary>
    public static string RandomTalkSheet() =>
        Rand.Range(0, 2) == 1 ? MyStrings.LanSheet_CharGeneralTalk : MyStrings.LanSheet_CharSkillTalk;

    public static string Talk(string charId, string sheet) => Language.Get(MyStrings.GetAnimCharId(charId), sheet);

    /// <summary>The word for a class, an attack kind or a skill kind.</summary>
    public static string Kind(Enum kind) => Language.Get($"LBL_{kind}", MyStrings.LanSheet_UICommon);

    public static string Grade(int grade) => grade is >= 1 and <= 6 ? Get($"UNIT_INFO_LBL_Grade{Math.Max(1, grade - 2)}") : "";

    public static string CheckMoveSpeed(float speed) =>
        SpeedWord(band => Common.MoveSpeedTypeMin[band] <= speed && speed <= Common.MoveSpeedTypeMax[band]);

    public static string CheckAtkSpeed(float speed) =>
        SpeedWord(band => Common.AtkSpeedTypeMin[band] <= speed && speed <= Common.AtkSpeedTypeMax[band]);

    /// <summary>A speed on the border of two bands takes the faster one's word.</summary>
    static string SpeedWord(Func<int, bool> isInBand) =>
        SpeedBands.Where((_, band) => isInBand(band)).LastOrDefault() is { } word
            ? Language.Get($"LBL_SpeedType_{word}", MyStrings.LanSheet_UICommon)
            : "";
}
