namespace Lanekeep.Game;

/// <summary>A stat effect that a projectile has already put on the unit with that number.</summary>
public readonly record struct HitChar(int uniqueNum, SkillType type);
