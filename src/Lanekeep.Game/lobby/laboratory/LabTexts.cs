namespace Lanekeep.Game;

/// <summary>What the screens say about laboratory buffs and the steps of the camp.</summary>
public static class LabTexts
{
    const float SmallestFraction = 0.0001f;

    public static string Get(string key, params object[] values) =>
        Language.Format(key, MyStrings.LanSheet_UILabBuff, values);

    public static string CampStep(int step) => Get(MyUIStrings.LABBUFF_CAMP_CampStep, step);

    /// <summary>A buff's name tells what each level adds.</summary>
    public static string Name(LabBuffInfo info) =>
        Language.Format(info.BuffId, MyStrings.LanSheet_LabBuffName, info.LabBuffDetailsInfoList[0].IncBuffValue);

    public static string Value(float value, BuffType type) =>
        (value % 1 >= SmallestFraction ? $"{value:f2}" : $"{value}") + CheckValueType(type);

    /// <summary>
    /// The unit shown after a buff's value. The heal spell's decrease, like those of the other spells with a button, is
    /// seconds taken off its cooldown; a unit's mana buff is a share of its cost.
    /// </summary>
    static string CheckValueType(BuffType type) => type switch
    {
        BuffType.Fear or BuffType.Invincible or BuffType.CampCoolTime or BuffType.MeteoDecrease or BuffType.InvincibleDecrease
            or BuffType.FearDecrease or BuffType.HealDecrease => "(s)",
        BuffType.SplashDamage or BuffType.CampAtk or BuffType.CampDamageRange or BuffType.CampHp or BuffType.MpDecrease
            or BuffType.MpMaxUp or BuffType.MpSpeedUp or BuffType.PopulationUp or BuffType.BattleGoldUp => "",
        _ => "%",
    };
}
