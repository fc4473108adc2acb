namespace Lanekeep.Game;

public enum Tribe
{
    None = 0,
    Heaven = 1,
    Middle = 2,
    Devil = 3,
}

public enum CharAttribute
{
    None = 0,
    Light = 1,
    Dark = 2,
}

/// <summary>The role of a character.</summary>
public enum CharType
{
    None = 0,
    Dealer = 1,
    Tanker = 2,
    Healer = 3,
    Supporter = 4,
    Sprinter = 5,
    Balance = 6,
    Bomber = 7,
}

public enum CharSize
{
    None = 0,
    Small = 1,
    Mid = 2,
    Large = 3,
}

/// <summary>The attack reach shown on the character screens.</summary>
public enum BulletRangeType
{
    None = 0,
    MeleeSingle = 1,
    MeleeRange = 2,
    BulletSingle = 3,
    BulletRange = 4,
    BulletPassThrougnArrow = 5,
}

/// <summary>The kind of skill shown on the character screens.</summary>
public enum SpecialSkillType
{
    None = 0,
    Fear = 1,
    KnockBack = 2,
    Stun = 3,
    Stealth = 4,
    Detect = 5,
    Curse = 6,
    Clone = 7,
    Silence = 8,
    Poison = 9,
    Hold = 10,
    Invincible = 11,
    Confusion = 12,
    Aggro = 13,
    GoldGet = 14,
    Damage = 15,
    StatUp = 16,
    StatDown = 17,
    PhyShieldRemove = 18,
    PhyShield = 19,
    Heal = 20,
    MagShield = 21,
    SplashDamage = 22,
}

/// <summary>The shield that a stage gives an enemy as it spawns.</summary>
public enum CharShieldType
{
    None = 0,
    PhyShield = 1,
    MagShield = 2,
    AllShield = 3,
}

/// <summary>The base stat that a piece level grows.</summary>
public enum PieceType
{
    None = 0,
    Atk = 1,
    Hp = 2,
    PhyDef = 3,
    MagDef = 4,
    Explore = 5,
}
