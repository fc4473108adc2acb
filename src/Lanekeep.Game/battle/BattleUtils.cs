namespace Lanekeep.Game;

/// <summary>The lanes, and the draw orders that let whatever is lower on the screen cover what is higher up.</summary>
public static class BattleUtils
{
    public const int LaneCount = 6;

    /// <summary>Projectiles behind the units.</summary>
    public const int defaultBgEffSpineLayer = 1000;
    public const int _defaultCharSpineLayer = 4000;
    public const int _defaultIceEfSpineLayer = 5000;

    /// <summary>Projectiles over the units, and spell items.</summary>
    public const int defaultOverBulletSpineLayer = 7000;
    public const int _defaultEffSpineLayer = 7500;

    /// <summary>Clears the unit itself and the two parts of its HP bar.</summary>
    const int OverUnit = 3;

    public static int GetCharSpineLayerWithPosY(float posY) => _defaultCharSpineLayer - Depth(posY);

    public static int GetSkillEffSpineLayerWithPosY(float posY) => _defaultCharSpineLayer + OverUnit - Depth(posY);

    public static int GetIceEffSpineLayerWithPosY(float posY) => _defaultIceEfSpineLayer + OverUnit - Depth(posY);

    /// <summary>The boss's lane.</summary>
    public static int GetTopCharLine() => LaneCount - 1;

    static int Depth(float posY) => (int)(posY * 10);
}
