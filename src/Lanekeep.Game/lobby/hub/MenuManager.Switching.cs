namespace Lanekeep.Game;

// Lobby and battle share the scene, and change places behind the curtain.
public sealed partial class MenuManager
{
    const float LeaveDelay = 0.5f;
    const float ReturnDelay = 1;
    const float MusicDelay = 0.3f;
    const float PvPMusicDelay = 0.7f;

    /// <summary>Closes the curtain and starts a battle behind it.</summary>
    /// <param name="onStarted">Runs once the lobby is gone, to close the screens that led here.</param>
    public void EnterBattle(BattleType type, Action? onStarted = null)
    {
        StopLobbyLife();
        SoundManager.instance.PlayClick();
        BattleSceneWarp.instance.Init();
        MyUtils.WaitOneFrame(() => SwitchToBattle(type, onStarted), LeaveDelay);
    }

    /// <summary>The way back from the pause menu and from every result screen.</summary>
    public void ReturnFromBattle()
    {
        if (!BattleSceneWarp.instance.Active)
            BattleSceneWarp.instance.Init();
        BattleManager.instance.ClearField();
        PuzzleManager.instance.ResetStageStartEffect();
        ShowMenuManager(PuzzleManager.instance);
        LobbyCharManager.instance.ReSpawnLobbyChars();
        AdCashManager.instance.Init();
        Tasks.Run(SoundManager.instance._DelayedPlayBgm(BgmType.Lobby, MusicDelay));
    }

    public void HideMenuManager()
    {
        _scenery.Active = MoneyManager.instance.Active = false;
        MyUtils.MoveToHidePosX(this);
    }

    /// <summary>Enters the lobby at once, and a second later brings it into view in place of <paramref name="go"/>.</summary>
    public void ShowMenuManager(Node go)
    {
        Tasks.Run(SetMenuPosition(go));
        MoneyManager.instance.UpdateMoney();
        InitMenu();
    }

    static void StopLobbyLife()
    {
        LobbyCharManager.instance.Dismiss();
        Tasks.Stop(AdCashManager.TaskTag);
    }

    void SwitchToBattle(BattleType type, Action? onStarted)
    {
        IsMenu = false;
        HideMenuManager();
        BattleManager.instance.StartBattle(type);
        onStarted?.Invoke();
        if (type == BattleType.Stage)
            SoundManager.instance.PlayBgm(BgmType.Stage);
        else if (!IsMenu)
            Tasks.Run(SoundManager.instance._DelayedPlayBgm(BgmType.Stage, PvPMusicDelay));
    }

    Routine SetMenuPosition(Node go)
    {
        yield return Wait.Seconds(ReturnDelay);
        _scenery.Active = MoneyManager.instance.Active = true;
        MyUtils.MoveToHidePosX(go);
        MyUtils.MoveToShowPosX(this);
    }
}
