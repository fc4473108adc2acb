namespace Lanekeep.Game;

/// <summary>The kinds of battle. Only stages and PvP are ever loaded.</summary>
public enum BattleType
{
    None,
    Stage,
    PvP,
    Elite,
    Raid,
}
