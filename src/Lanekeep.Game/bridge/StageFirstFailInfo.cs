/*
 * Accepts the call to set up the first-failure panel and changes nothing.
 */
namespace Lanekeep.Game;

public sealed partial class StageFirstFailInfo : Node, IUnique
{
    public void InitStageFirstFailInfo() { }
}
