namespace Lanekeep.Game;

/// <summary>What a stat is wanted for. Screens show a whole attack; a battle spreads it over the attack's hits.</summary>
public enum StatUseType
{
    CharInfo,
    CharDetails,
    StageBattle,
    PvPBattle,
    EliteBattle,
    RaidBattle,
}
