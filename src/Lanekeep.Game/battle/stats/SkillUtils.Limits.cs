namespace Lanekeep.Game;

// What keeps a skill from taking full effect: immunities and the stat limits.
public sealed partial class SkillUtils
{
    const double MaxSkillTriggerRate = 70;

    // Asked at every effect that lands, so the lists are walked without allocating.
    public static bool IsEvolveAbilityIgnoreSkill(CharInfo charInfo, SkillType type) =>
        charInfo.IsEvolve && ImmunityAgainst(type) is { } immunity && Grants(charInfo.AbilityBuffInfoList, immunity);

    public static bool IsTranscendAbilityIgnoreSkill(CharInfo charInfo, GD_Char gd_char, SkillType type)
    {
        if (!gd_char.IsEvolve || ImmunityAgainst(type) is not { } immunity || charInfo.TranscendBuffInfoList is not { } steps)
            return false;
        for (var step = 0; step < Math.Min(gd_char.Transcend, steps.Count); step++)
        {
            if (Grants(steps[step].BuffInfoList, immunity))
                return true;
        }
        return false;
    }

    /// <summary>The part of a stat skill's change that may be added to the current value.</summary>
    public static double GetDiffAddValueForCharStatMax(double current, double addValue, CharStatType type)
    {
        var common = CommonTable.instance;
        return type switch
        {
            CharStatType.MoveSpeed => UpTo(common.MaxCharMoveSpeed),
            CharStatType.CriPercent => UpTo(common.MaxCharCriPercent),
            CharStatType.CriDamage => UpTo(common.MaxCharCriDamage),
            CharStatType.Evade => UpTo(common.MaxCharEvadePercent),
            CharStatType.AtkRange => UpTo(common.MaxCharAtkRange),
            CharStatType.SkillTrigger => UpTo(MaxSkillTriggerRate),

            // Attack speed is a delay: a buff shortens it, and the "max" constant is the shortest one.
            CharStatType.AtkSpeed when current - addValue < common.MaxCharAtkSpeed => common.MaxCharAtkSpeed - current,
            CharStatType.AtkSpeed when current - addValue > common.MinCharAtkSpeed => common.MinCharAtkSpeed - current,
            CharStatType.AtkSpeed => -addValue,
            _ => addValue,
        };

        double UpTo(double max) => current + addValue > max ? max - current : addValue;
    }

    static bool Grants(IReadOnlyList<BuffInfo>? buffs, BuffType immunity)
    {
        for (var i = 0; i < (buffs?.Count ?? 0); i++)
        {
            if (buffs![i].BuffType == immunity)
                return true;
        }
        return false;
    }

    static BuffType? ImmunityAgainst(SkillType type) => type switch
    {
        SkillType.Stun => BuffType.StunImmunity,
        SkillType.Hold => BuffType.HoldImmunity,
        SkillType.KnockBack => BuffType.KnockBackImmunity,
        SkillType.Fear => BuffType.FearImmunity,
        SkillType.Confusion => BuffType.ConfusionImmunity,
        SkillType.Curse => BuffType.CurseImmunity,
        SkillType.Poison => BuffType.PoisonImmunity,
        SkillType.Silence => BuffType.SilenceImmunity,
        _ => null,
    };
}
