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

    public void BattleStart()
    {
        SoundManager.instance.PlayUISFX(UISoundType.sfx_normal_btn);
        Tasks.Run(_DelayedBattleStart());
    }

    Routine _DelayedBattleStart()
    {
        BattleSceneWarp.instance.Init();
        yield return Wait.Seconds(0.5f);
        MenuManager.instance.IsMenu = false;
        MenuManager.instance.HideMenuManager();
        BattleManager.instance.StartBattle(BattleType.Stage);
        OnCloseButtonClick();
        SoundManager.instance.PlayBgm(BgmType.Stage);
    }
}
