/*
 * Accepts the call to set up the PvP victory panel and changes nothing.
 */
namespace Lanekeep.Game;

public sealed partial class PvPWinInfo : Node, IUnique
{
    public void InitPvPWinInfo() { }
}
