/*
 * Accepts the call to set up the PvP defeat panel and changes nothing.
 */
namespace Lanekeep.Game;

public sealed partial class PvPLoseInfo : Node, IUnique
{
    public void InitPvPLoseInfo() { }
}
