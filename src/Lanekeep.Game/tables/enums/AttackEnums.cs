namespace Lanekeep.Game;

public enum AtkType
{
    None = 0,
    Physical = 1,
    Magic = 2,
    Both = 3,
}

public enum AtkRangeType
{
    None = 0,
    Single = 1,
    Range = 2,
}

/// <summary>Whether an area reaches ahead only (One) or to both sides.</summary>
public enum HitDir
{
    None = 0,
    One = 1,
    Both = 2,
}

/// <summary>The rig point on which a hit is centred.</summary>
public enum AtkPosType
{
    None = 0,
    AtkPos = 1,
    CurrPos = 2,
    OrgPos = 3,
    SkillBuffPos = 4,
    SkillPos = 5,
}

public enum BulletType
{
    None = 0,
    Arrow = 1,
    PassThroughArrow = 2,
    Bomb = 3,
    SmartBomb = 4,
    Missile = 5,
    TweenMeteo = 6,
    Spawn = 7,
    SpawnPos = 8,
    Attach = 9,
    TweenMissile = 10,
}

public enum HitEffType
{
    None = 0,
    Short = 1,
    Long = 2,
    Boom = 3,
    Fire = 4,
    Line = 5,
    Poison = 6,
    Thunder = 7,
    Water = 8,
    Wind = 9,
}
