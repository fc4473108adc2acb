/*
 * Holds two independent flags, both false until a caller sets them; setting one triggers nothing
 * else.
 */
namespace Lanekeep.Game;

public sealed partial class StageCharInfoManager : Node, IUnique
{
    public bool IsBattle { get; set; }

    public bool IsStageCharInfoManagerActive { get; set; }
}
