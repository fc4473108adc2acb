/*
 * Keeps the chosen difficulty, Easy at first, and one enemy list that has no setter and so must be
 * changed in place; SetNewStageEnemyList leaves it untouched.
 */
namespace Lanekeep.Game;

public sealed partial class StageInfoManager : Node, IUnique
{
    public DifficultyType CurrDifficultyType { get; set; } = DifficultyType.Easy;

    public List<EnemySpawnInfo> NewStageEnemyList { get; } = [];

    public void SetNewStageEnemyList() { }
}
