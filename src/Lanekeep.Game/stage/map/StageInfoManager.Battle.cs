namespace Lanekeep.Game;

// The way from the map into a battle.
public sealed partial class StageInfoManager
{
    /// <summary>The waves of the loading stage that the battle introduces as new.</summary>
    public List<EnemySpawnInfo> NewStageEnemyList { get; } = [];

    /// <summary>An enemy is new from the first stage that lists it until the player has looked at it.</summary>
    public void SetNewStageEnemyList()
    {
        foreach (var wave in StageTable.instance.GetStageInfoSimple(User.CurrStage).EnemySpawnInfoList)
        {
            if (!User.RegistNewEnemyList.Contains(wave.E_CharId))
            {
                User.RegistNewEnemyList.Add(wave.E_CharId);
                User.NewEnemyList.Add(wave.E_CharId);
            }
            if (User.NewEnemyList.Contains(wave.E_CharId))
                NewStageEnemyList.Add(wave);
        }
    }

    public void BattleStart() => MenuManager.instance.EnterBattle(BattleType.Stage, onStarted: OnCloseButtonClick);
}
