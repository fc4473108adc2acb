/*
 * Runs the win screen from its opening to the player's way out. StageInfo and IsFirstClearStage
 * must be set before initStageClearInfo, which fills the labels, pays the rewards and shows the
 * info page. With capsules held, that page leads on to InitStageClearReward, where the exit
 * buttons come after a short delay; without them the exits are there at once. Leaving goes through
 * the base class, and OnLeft then empties both grids.
 */
namespace Lanekeep.Game;

/// <summary>The screen of a won stage. Everything is granted and saved as it opens; its two pages only show it.</summary>
public sealed partial class StageClearInfo : ResultScreen, IUnique
{
    const int ReviewStage = 10;
    const float ButtonsDelay = 0.5f;

    /// <summary>The stage that was cleared; the player's current stage has already moved on.</summary>
    public StageInfo StageInfo { get; set; }

    public bool IsFirstClearStage { get; set; }

    public void initStageClearInfo()
    {
        var hud = PuzzleManager.instance;
        difficultyLabel.ShowDifficulty(StageInfoManager.instance.CurrDifficultyType);
        stageNameLabel.Text = StageInfo.ShortName;
        playTimeLabel.Text = MyUtils.MinutesAndSeconds(hud.Clock.Seconds);
        _stars.Show(hud.Clock.Stars);
        GrantRewards();
        OfferAdBonus();
        // Follows the grant and the bonus offer, so the label is refreshed after the gold has been
        // added.
        hud.UpdateGameMoneyLabel();
        ShowInfoPage();
        StartTask(AskForReview());
    }

    public void ShowInfoPage()
    {
        // Cancels a DelayShowClearRewardButtons still waiting from the reward page, which would
        // otherwise bring up the exits beside the next button.
        CancelInvokes();
        (clearInfoObj.Active, clearRewardObj.Active) = (true, false);
        // The next button and the exits exclude each other, so a player with capsules cannot leave
        // from here before seeing them.
        nextButtonObj.Active = PuzzleManager.HeldCapsules > 0;
        exitButtons.Active = !nextButtonObj.Active;
    }

    public void InitStageClearReward()
    {
        // A second call while the page is open does nothing, so the greetings and the sound are
        // not repeated.
        if (clearRewardObj.Active)
            return;
        (clearInfoObj.Active, clearRewardObj.Active, exitButtons.Active) = (false, true, false);
        HoldInput();
        PopupManager.instance.GreetNewChars(NewGetCharList, _ => HoldInput());
        SoundManager.instance.PlayUISFX(PuzzleManager.HeldCapsules > 0 ? UISoundType.sfx_reward_get : UISoundType.sfx_normal_btn);
        Invoke(DelayShowClearRewardButtons, ButtonsDelay);
    }

    public void OnShowNextStageInfo()
    {
        if (IsLeaving)
            return;
        SoundManager.instance.PlayClick();
        StageCharInfoManager.instance.IsBattle = true;
        PopupManager.instance.ShowStageCharInfoManager(_ => { });
    }

    /// <summary>The pre-battle panel's start, also when it was opened from a defeat.</summary>
    public void NextStage() => LeaveForStage(musicDelay: 0.7f);

    /// <summary>
    /// The current stage has already moved on, so the action passed along sets it back to the
    /// cleared one; after clearing stage 7, a retry plays 7 again.
    /// </summary>
    public void Retry() => LeaveForStage(musicDelay: 0.3f, () => User.CurrStage = StageInfo.StageNum);

    public void GoMenu() => LeaveForLobby();

    protected override void OnLeft() => DestroyCapsuleItem();

    void DelayShowClearRewardButtons() => exitButtons.Active = true;

    void DestroyCapsuleItem()
    {
        // The loot cells are made new each time and can be destroyed, while the capsules came from
        // Pool_UI and are despawned instead.
        goldAndCapsulesGrid.DestroyChildren();
        getCapsulesGridObj.DespawnChildren();
    }

    Routine AskForReview()
    {
        yield return Wait.Seconds(0.3f);
        if (StageInfo.StageNum != ReviewStage || User.IsShowReview || !MyVantorUtils.HasStorePage)
            yield break;
        // Set before the question is shown, so a refusal counts as well and the player is not
        // asked again.
        User.IsShowReview = true;
        PopupManager.Confirm(Language.Get(MyUIStrings.REVIEW_LBL_Desc, MyStrings.LanSheet_UICommon), () =>
        {
            SoundManager.instance.PlayClick();
            MyVantorUtils.OpenReviewPage();
        });
    }
}
