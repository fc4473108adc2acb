/*
 * Lets buffs and skills read and write a stat by its CharStatType instead of naming the field.
 * ToStatType leads from a skill to the stat it changes, and Get and Set then address that stat's
 * field. Set takes the struct by reference, so it changes the caller's own variable and not a
 * copy. The arms of Get and Set have to stay paired: a kind added to one of them alone would be
 * read as 0 or dropped when written.
 */
namespace Lanekeep.Game;

/// <summary>Addresses the fields of a <see cref="CharStat"/> by kind.</summary>
public static class CharStatAccess
{
    /// <summary>The stat that a stat skill changes.</summary>
    public static CharStatType ToStatType(this SkillType type) => type switch
    {
        SkillType.Atk => CharStatType.Atk,
        SkillType.PhyDef => CharStatType.PhyDef,
        SkillType.MagDef => CharStatType.MagDef,
        SkillType.MoveSpeed => CharStatType.MoveSpeed,
        SkillType.AtkSpeed => CharStatType.AtkSpeed,
        SkillType.CriPercent => CharStatType.CriPercent,
        SkillType.CriDamage => CharStatType.CriDamage,
        SkillType.Evade => CharStatType.Evade,
        SkillType.SkillTrigger => CharStatType.SkillTrigger,
        _ => CharStatType.None,
    };

    /// <summary>
    /// AtkSpeed reads AtkDelay, the wait that the battle uses, and not the field called AtkSpeed.
    /// None and SkillTrigger have no field here and give 0; CharBase.GetCurrCharStat answers
    /// SkillTrigger itself before it comes here.
    /// </summary>
    public static double Get(this in CharStat stat, CharStatType type) => type switch
    {
        CharStatType.Hp => stat.Hp,
        CharStatType.Atk => stat.Atk,
        CharStatType.PhyDef => stat.PhyDef,
        CharStatType.MagDef => stat.MagDef,
        CharStatType.MoveSpeed => stat.MoveSpeed,
        CharStatType.AtkSpeed => stat.AtkDelay,
        CharStatType.CriPercent => stat.CriPercent,
        CharStatType.CriDamage => stat.CriDamage,
        CharStatType.Evade => stat.Evade,
        CharStatType.CharInterval => stat.CharInterval,
        CharStatType.RegenTime => stat.RegenTime,
        CharStatType.AtkRange => stat.AtkRange,
        CharStatType.Explore => stat.Explore,
        _ => 0,
    };

    /// <summary>Stores a stat without limits, keeping the critical damage in step with it.</summary>
    public static void Set(this ref CharStat stat, CharStatType type, double value)
    {
        // The discard lets a switch expression serve as a statement; a kind without an arm stores
        // nothing. Fields of type float narrow the value, so reading it back may differ in the
        // last digits.
        _ = type switch
        {
            CharStatType.Hp => stat.Hp = value,
            CharStatType.Atk => stat.Atk = value,
            CharStatType.PhyDef => stat.PhyDef = value,
            CharStatType.MagDef => stat.MagDef = value,
            CharStatType.MoveSpeed => stat.MoveSpeed = (float)value,
            CharStatType.AtkSpeed => stat.AtkDelay = (float)value,
            CharStatType.CriPercent => stat.CriPercent = (float)value,
            CharStatType.CriDamage => stat.CriDamage = (float)value,
            CharStatType.Evade => stat.Evade = (float)value,
            CharStatType.CharInterval => stat.CharInterval = (float)value,
            CharStatType.RegenTime => stat.RegenTime = (float)value,
            CharStatType.AtkRange => stat.AtkRange = (float)value,
            CharStatType.Explore => stat.Explore = value,
            _ => 0,
        };
        // CriAtk is derived from these two. With CriDamage 50, lowering Atk from 200 to 100 must
        // bring CriAtk from 300 to 150, or critical hits would keep the old strength.
        if (type is CharStatType.Atk or CharStatType.CriDamage)
            stat.UpdateCriAtk();
    }
}
