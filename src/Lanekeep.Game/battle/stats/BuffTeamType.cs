/*
 * Keys the ally buff lists and selects whose account buffs are summed.
 */
namespace Lanekeep.Game;

/// <summary>Whose buffs count.</summary>
public enum BuffTeamType
{
    StageTeam,
    DungeonTeamA,
    DungeonTeamB,
    DungeonTeamC,
    PvPTeam,
    EliteTeam,
    RaidTeam,
    OfflineTeam,
    RebirthTeam,
}
