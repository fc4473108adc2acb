using Lanekeep.Game;

namespace Lanekeep.Packer;

enum RigKind { Figure, Bullet, SkillBullet }

/// <summary>What the tables say of a rig. An effect has no fighter; a projectile's is its shooter.</summary>
sealed record RigRole(RigKind Kind, Fighter? Fighter)
{
    /// <summary>A unit stops walking, and an arrow flying, at this multiple of its range.</summary>
    public const float StopFactor = 1.2f;

    public Attack? Attack => Kind == RigKind.SkillBullet ? Fighter?.Skill : Fighter?.Attack;

    public string Muzzle => Kind == RigKind.SkillBullet ? Slots.SkillBulletPos : Slots.BulletPos;

    public string? DefaultPlan => Kind == RigKind.Figure ? null : Attack?.BulletType switch
    {
        BulletType.Arrow => "arrow",
        BulletType.PassThroughArrow => "piercing",
        BulletType.Bomb or BulletType.SmartBomb => "bomb",
        BulletType.Missile => "missile",
        BulletType.TweenMissile => "shell",
        BulletType.Attach => "jet",
        BulletType.SpawnPos or BulletType.TweenMeteo => "ahead",
        _ => "stationary",
    };

    /// <summary>How far ahead it strikes, in world units: enough for a foe at full range, not too far for a near one.</summary>
    public float StrikeDistance => (Kind, Attack) switch
    {
        (RigKind.Figure, { HasBullet: false } melee) => Math.Max(StopFactor * melee.Range - melee.Radius, melee.Range / 2),
        (RigKind.Figure, _) => 4,
        (_, { BulletType: BulletType.Arrow } arrow) => arrow.Radius / 2,
        (_, { BulletType: BulletType.SpawnPos or BulletType.Attach or BulletType.TweenMeteo }) => 6,
        _ => 0,
    };

    public bool Wants(string clip) => clip != "skillcast" || Fighter?.HasSkillCast == true;

    public string HitEvent(string clip) => clip == "skill" ? "skill" : "atk";

    public int Hits(string clip) => clip == "atk" && Fighter != null ? Fighter.Attack.Hits : 1;

    public float? Seconds(string clip) => clip == "atk" ? Fighter?.AttackSeconds : null;
}
