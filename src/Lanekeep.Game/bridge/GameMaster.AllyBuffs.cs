/*
 * Leaves the ally buff lists as they are, since the update has no steps.
 */
namespace Lanekeep.Game;

public sealed partial class GameMaster
{
    public void UpdateAllyBuffInfoList()
    {
    }
}
