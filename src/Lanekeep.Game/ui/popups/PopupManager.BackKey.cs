/*
 * Routes a press of the back key to one of several handlers. OnUpdate walks BackKeySteps from the
 * top and stops at the first step that returns true, so a step returns true to swallow the key and
 * false to pass it on. The order is therefore the priority: the quit question is reached only when
 * there was no open dialog to close.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    /// <summary>Asked in this order, until one takes the key.</summary>
    Func<bool>[] BackKeySteps =>
    [
        AdvanceTutorial,
        IsCurtainShown,
        CancelMatching,
        ToggleBattlePause,
        BackOutOfStageResult,
        BackOutOfPvPResult,
        () => IsLoadingShown,
        CloseTopPopup,
        OfferToQuit,
    ];

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            _ = BackKeySteps.Any(step => step());
    }

    static bool AdvanceTutorial()
    {
        if (TutorialManager.current is not { ActiveInHierarchy: true } tutorial)
            return false;
        tutorial.OnNextButtonClick();
        return true;
    }

    static bool IsCurtainShown() => BattleSceneWarp.current is { ActiveInHierarchy: true };

    static bool ToggleBattlePause()
    {
        if (BattleManager.instance.IsBattleDone || PuzzleManager.current is not { IsCameraSlowMotion: false } hud)
            return false;
        if (hud.IsPause)
        {
            // Passes the key on, so that this pause is not released here and CloseTopPopup can get
            // its turn.
            if (hud.IsNewEnemyInfoPause)
                return false;
            hud.ReleaseStagePause();
        }
        else if (!hud.IsLoading)
        {
            hud.StagePause();
        }

        // A press while the battle is loading is taken as well, though it changes nothing.
        return true;
    }

    static bool OfferToQuit()
    {
        if (MenuManager.current is not { IsMenu: true } lobby)
            return false;
        SoundManager.instance.PauseBgm();
        AskToQuit(quits =>
        {
            if (quits)
            {
                BattleManager.instance.StopBattleAndStopAllCoroutines();
                PPManager.Flush();
                MyUtils.Quit();
            }
            else if (lobby.IsMenu)
            {
                // The music was paused for the question, so a refusal resumes it, but only while
                // the lobby menu is still showing.
                SoundManager.instance.ResumeBgm(BgmType.Lobby);
            }
        });
        return true;
    }
}
