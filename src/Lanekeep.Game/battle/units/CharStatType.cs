namespace Lanekeep.Game;

/// <summary>The stats that buffs and skills can address. AtkSpeed means the delay between attacks.</summary>
public enum CharStatType
{
    None,
    Hp,
    Atk,
    PhyDef,
    MagDef,
    MoveSpeed,
    AtkSpeed,
    CriPercent,
    CriDamage,
    Evade,
    CharInterval,
    RegenTime,
    AtkRange,
    Explore,
    SkillTrigger,
}
