using Lanekeep.Game;

namespace Lanekeep.Packer;

enum RigKind { Figure, Bullet, SkillBullet }

/// <summary>What the tables say of a rig. An effect has no rows; a projectile has those of its shooter.</summary>
sealed record RigRole(RigKind Kind, CharInfo? Row, SkillInfo? Skill)
{
    /// <summary>A unit stops walking at this multiple of its range.</summary>
    public const float StopFactor = 1.2f;

    // About how far ahead of its shooter a projectile starts, in world units.
    const float MuzzleLead = 5;

    public string Muzzle => Kind == RigKind.SkillBullet ? "SkillBulletPos" : "BulletPos";

    public BulletType BulletType => (Kind == RigKind.SkillBullet ? Skill?.BulletType : Row?.BulletType) ?? BulletType.None;

    public bool HasSkillCast => Skill?.SkillItemList is [{ SkillType: SkillType.Stealth or SkillType.Teleport }, ..];

    public string? DefaultPlan => Kind == RigKind.Figure ? null : BulletType switch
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

    /// <summary>Where a melee blow lands: as near as it may, so that it reaches both a foe at full range and one close by.</summary>
    public float? StrikeDistance => Row is { HasBullet: false } row
        ? Math.Max(StopFactor * row.AtkRange - row.DamageRange, Math.Min(row.DamageRange, row.AtkRange / 2))
        : null;

    /// <summary>An arrow stops when a foe is within 1.2 times this.</summary>
    public float ArrowReach => Kind == RigKind.SkillBullet && Skill?.SkillItemList is [var first, ..]
        ? first.Range
        : Row?.DamageRange ?? 0;

    /// <summary>How far ahead of itself a projectile strikes, in world units.</summary>
    public float BulletLead => BulletType switch
    {
        BulletType.Arrow => ArrowReach / 2,
        BulletType.SpawnPos or BulletType.Attach or BulletType.TweenMeteo => 6,
        _ => 0,
    };

    public bool Wants(string clip) => clip != "skillcast" || HasSkillCast;

    public string HitEvent(string clip) => Kind == RigKind.Figure && clip == "skill" ? "skill" : "atk";

    public int Hits(string clip) => Math.Max(1, Kind switch
    {
        RigKind.Bullet => Row?.BulletAtkCount,
        RigKind.SkillBullet => Skill?.BulletAtkCount,
        _ => clip == "skill" ? Skill?.AtkCount : Row?.AtkCount,
    } ?? 1);

    /// <summary>The length of a clip that the tables decide: an attack's, and a flight's that ends with its clip.</summary>
    public float? Seconds(string clip)
    {
        if (Row is not { } row)
            return null;
        if (Kind == RigKind.Figure)
            return clip == "atk" && row.AtkAnimClipTime > 0 ? row.AtkAnimClipTime : null;

        var (range, speed) = Kind == RigKind.SkillBullet && Skill is { } skill
            ? (skill.AtkRange, skill.BulletMoveSpeed)
            : (row.AtkRange, row.BulletMoveSpeed);
        if (!clip.StartsWith("move", StringComparison.Ordinal) || speed <= 0)
            return null;
        return BulletType switch
        {
            BulletType.Bomb => Math.Max(StopFactor * range - MuzzleLead, MuzzleLead) / speed,
            BulletType.PassThroughArrow or BulletType.Spawn => Math.Max(StopFactor * range, row.BulletRange) / speed,
            _ => null,
        };
    }
}
