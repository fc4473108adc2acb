namespace Lanekeep.Game;

/// <summary>The MP formulas. Laboratory values count in whole points.</summary>
public static class PuzzleUtils
{
    static CommonTable Common => CommonTable.instance;

    public static int GetCurrentMaxMP(int level) =>
        Common.InitMaxMP + level * Common.IncMaxMPUp + Lab(MyStrings.battle_mpmax_up, BuffType.MpMaxUp);

    /// <summary>The price of raising the cap from <paramref name="step"/> to the next.</summary>
    public static int GetCurrentNeedMaxMP(int step) =>
        Math.Max(0, Common.InitMaxMPUp + step * Common.IncMaxMPUp - Lab(MyStrings.battle_mp_decrease, BuffType.MpDecrease));

    /// <summary>MP a second at speed 1; each raise of the cap quickens it.</summary>
    public static float GetMpRate(int step)
    {
        float rate = Common.InitMpCharge + Lab(MyStrings.battle_mpspeed_up, BuffType.MpSpeedUp);
        return rate + step * Common.MaxMpCharge * 0.01f * rate;
    }

    static int Lab(string buffId, BuffType type) => (int)LabBuffTable.instance.BattleBuffValue(buffId, type);
}
