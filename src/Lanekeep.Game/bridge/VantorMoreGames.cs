/*
 * Accepts the request to refresh the claimed state and changes nothing.
 */
namespace Lanekeep.Game;

public sealed partial class VantorMoreGames : Node, IUnique
{
    public void UpdateGotIt() { }
}
