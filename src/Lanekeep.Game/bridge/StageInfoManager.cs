namespace Lanekeep.Game;

public sealed partial class StageInfoManager : Node, IUnique
{
    public List<EnemySpawnInfo> NewStageEnemyList { get; } = [];

    public void SetNewStageEnemyList() { }
}
