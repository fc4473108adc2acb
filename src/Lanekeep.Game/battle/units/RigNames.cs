/*
 * Holds the names by which battle code looks up clips and slots on a rig, so they have to match
 * the names in the rig's own data. A rig need not carry them all: _ActionState goes idle when its
 * clip is missing, and SlotPos gives null for a missing slot, which CharBase replaces with another
 * point.
 */
namespace Lanekeep.Game;

/// <summary>The clips that the battle plays on rigs.</summary>
public static class Clips
{
    public const string Idle = "idle";
    public const string IdleLow = "idle-low";
    public const string Walk = "walk";
    public const string Cast = "cast";
    public const string Atk = "atk";
    public const string Skill = "skill";
    public const string SkillCast = "skillcast";
    public const string Groggy = "groggy";
    public const string Die = "die";
    public const string Hit = "hit";
    public const string Play = "play";
    public const string Start = "start";
    public const string Move = "move";
    public const string End = "end";
}

/// <summary>The points that rigs mark for the battle.</summary>
public static class Slots
{
    public const string HPBarPos = "HPBarPos";
    /// <summary>
    /// Read in place of HPBarPos for evolved characters; if it is missing, the bar falls back to
    /// the unit's Position, not to HPBarPos.
    /// </summary>
    public const string EvolvedHPBarPos = "EvolvedHPBarPos";
    public const string AtkPos = "AtkPos";
    public const string SkillPos = "SkillPos";
    public const string CurrPos = MyStrings.CurrPos;
    public const string CenterPos = MyStrings.CenterPos;
    public const string HitPos = MyStrings.HitPos;
    public const string BulletPos = "BulletPos";
    public const string SkillBulletPos = "SkillBulletPos";
}
