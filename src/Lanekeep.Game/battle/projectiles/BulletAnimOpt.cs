namespace Lanekeep.Game;

/// <summary>The height of a lobbed projectile's flight, named after its clip.</summary>
public enum BulletAnimOpt
{
    None,
    move_low,
    move_mid,
    move_high,
}
