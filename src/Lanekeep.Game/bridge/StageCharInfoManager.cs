namespace Lanekeep.Game;

public sealed partial class StageCharInfoManager : Node, IUnique
{
    public bool IsStageCharInfoManagerActive { get; set; }
}
