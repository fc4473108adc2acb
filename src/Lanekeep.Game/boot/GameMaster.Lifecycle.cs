/*
 * Saves and pauses a running battle when the application is paused, refreshes the lobby when it
 * returns, and restarts the game on request. Most managers are looked up through current and
 * passed over when they do not exist, since a pause, a quit or a restart may come before they are
 * made.
 */
namespace Lanekeep.Game;

public sealed partial class GameMaster
{
    const float RestartDelay = 0.5f;

    /// <summary>Tears the game down and starts it again from the logo, as a change of language needs.</summary>
    public void RestartScene() => StartTask(Restart());

    protected override void OnApplicationPause(bool paused)
    {
        // In the logo, title and restart scenes a pause neither saves nor refreshes.
        if (Scenes.Active.Name != MyStrings.scMain)
            return;
        if (paused)
        {
            Save();
            PauseBattle();
        }
        else
        {
            RefreshLobbyOnReturn();
        }
    }

    protected override void OnApplicationQuit() => Save();

    static void Save()
    {
        // ProcessGetInfo sets isReady only after the player's record is loaded, so an unloaded
        // player is not written over the stored one.
        if (GameData.current is { isReady: true })
            CommonData.SaveUserInfoInLocal();

        BattleManager.current?.SaveAllBattleStas();
    }

    static void PauseBattle()
    {
        if (PuzzleManager.current is { IsActive: true, IsPause: false } hud)
            hud.StagePause();
    }

    /// <summary>The player may have been away to install a game, to see the video channel or to sign out.</summary>
    static void RefreshLobbyOnReturn()
    {
        if (VantorMoreGames.current is { ActiveInHierarchy: true } moreGames)
            moreGames.UpdateGotIt();

        if (MenuManager.current is { IsFirstYoutube: true } lobby)
        {
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, CommonTable.instance.YoutubeRewardCash.ToString());
            // Cleared so that the next return does not show the notice again.
            lobby.IsFirstYoutube = false;
        }

        Dispatcher.Post(() =>
        {
            if (!MyAuthManager.Instance.IsAuthenticated())
                MenuManager.current?.HideSignInSubMenus();
        });
    }

    static Routine Restart()
    {
        BattleManager.current?.StopBattleAndStopAllCoroutines();
        Dispatcher.Post(() => PopupManager.current?.ShowLoading());
        yield return Wait.Seconds(RestartDelay);

        BattleManager.current?.RemoveAllCharFromTeam();
        Tasks.StopAll();
        // Must come before the restart scene, which destroys this node and with it the GameData it
        // created.
        Save();
        Scenes.Load(MyStrings.scRestart);
    }
}
