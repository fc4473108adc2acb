namespace Lanekeep.Game;

/// <summary>How an active effect is held on a unit.</summary>
public enum SkillApplyType
{
    None,
    CCDebuff,
    CCBuff,
    PhyShield,
    MagShield,
    Blood,
    Etc,
}

/// <summary>One effect that is active on a unit. <paramref name="aura"/> is the animation that ends with it.</summary>
public readonly record struct SkillApplyInfo(SkillApplyType type, SkillItem item, Node? aura = null);
