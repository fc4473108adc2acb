namespace Lanekeep.Game;

// What keeps a skill from taking full effect: immunities and the stat limits.
public sealed partial class SkillUtils
{
    const double MaxSkillTriggerRate = 70;

    public static bool IsEvolveAbilityIgnoreSkill(CharInfo charInfo, SkillType type) =>
        charInfo.IsEvolve && GrantsImmunity(charInfo.AbilityBuffs(), type);

    public static bool IsTranscendAbilityIgnoreSkill(CharInfo charInfo, GD_Char gd_char, SkillType type) =>
        gd_char.IsEvolve && GrantsImmunity(charInfo.TranscendBuffs(gd_char.Transcend), type);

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

    static bool GrantsImmunity(IEnumerable<BuffInfo> buffs, SkillType type) =>
        ImmunityAgainst(type) is { } immunity && buffs.Any(buff => buff.BuffType == immunity);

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
