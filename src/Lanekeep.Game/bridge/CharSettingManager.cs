/*
 * Reports a team power of 0 without reading the deck; TeamPower.GetTeamPower is what averages it.
 */
namespace Lanekeep.Game;

public sealed partial class CharSettingManager : Node, IUnique
{
    public int GetTeamPower() => 0;
}
