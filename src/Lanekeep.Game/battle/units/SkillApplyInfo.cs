namespace Lanekeep.Game;

/// <summary>An effect that is active on a unit. <paramref name="aura"/> is the animation that ends with it.</summary>
public readonly record struct SkillApplyInfo(SkillApplyType type, SkillItem item, Node? aura = null);
