namespace Lanekeep.Game;

// The end of a battle. All of it happens inside the call, so that a retry can start the next battle right after.
public sealed partial class BattleManager
{
    public void OnStageClear()
    {
        if (!TryConcludeStage(isWin: true, out var stage))
            return;
        CommonData.CheckClearDailyMission(MissionType.StageClear);
        var screen = StageClearInfo.instance;
        var isNew = StageProgress.RecordStars(User, stage, PuzzleManager.instance.Clock.Stars);
        if (isNew)
            SavePlatformLeaderboardAndAchieve();

        // The last stage of a difficulty unlocks nothing, so its first clear is told by its record.
        var isFirstOfLast = isNew && StageTable.instance.IsLastStage(User.CurrStage);
        screen.IsFirstClearStage = StageProgress.Advance(User, stage.DifficultyType) || isFirstOfLast;
        screen.StageInfo = stage;
        EndStageBattle(isWin: true);
    }

    /// <summary>The camp fell, the time ran out or the player gave up.</summary>
    public void OnStageFail()
    {
        if (!TryConcludeStage(isWin: false, out var stage))
            return;
        StageFailInfo.instance.StageInfo = stage;
        EndStageBattle(isWin: false);
    }

    static void SavePlatformLeaderboardAndAchieve()
    {
        MyAuthManager.Instance.UpdateLeaderboard(Platform.Current.Settings.StageLeaderboardId, User.ClearStageInfoList.Count);
        CommonData.CheckClearAchieve(AchieveType.StageClearAccu, 1);
    }

    /// <summary>
    /// A battle has one result: when both camps fall, or a camp falls after the time ran out, the first end counts.
    /// </summary>
    bool TryConclude(bool isWin)
    {
        if (!isReady)
            return false;
        SoundManager.instance.PlayUISFX(isWin ? UISoundType.sfx_battle_victory : UISoundType.sfx_battle_defeat);
        Tasks.Stop(SpawnTag);
        CancelInvokes();
        return true;
    }

    bool TryConcludeStage(bool isWin, out StageInfo stage)
    {
        stage = StageTable.instance.GetStageInfoSimple(User.CurrStage);
        if (!TryConclude(isWin))
            return false;
        IsPuzzleReady = IsUnitAtkPower2X = false;
        PuzzleManager.instance.atk2XObj.Active = false;
        _stageClimbCount += isWin ? 1 : -1;
        MyAnalytics.Instance.StageClear(stage, isWin);
        return true;
    }

    void EndStageBattle(bool isWin)
    {
        StageBossAppear.instance.DestroyMe();
        isReady = false;
        IsBattleDone = true;
        PuzzleManager.instance.EndBattle();

        // A player who leaves from the pause menu has already chosen where to go.
        if (!PuzzleManager.instance.IsPause)
            OpenResult(isWin);

        SoundManager.instance.StopPlayBgm();
    }

    void OpenResult(bool isWin)
    {
        switch (BattleType, isWin)
        {
            case (BattleType.Stage, true):
                Shown(StageClearInfo.instance).initStageClearInfo();
                break;
            case (BattleType.Stage, false) when User.IsFirstFail:
                Shown(StageFailInfo.instance).InitStageFailInfo();
                break;
            case (BattleType.Stage, false):
                Shown(StageFirstFailInfo.instance).InitStageFirstFailInfo();
                break;
            case (_, true):
                Shown(PvPWinInfo.instance).InitPvPWinInfo();
                break;
            default:
                Shown(PvPLoseInfo.instance).InitPvPLoseInfo();
                break;
        }

        static T Shown<T>(T screen) where T : Node => screen.Set(node => node.Active = true);
    }
}
