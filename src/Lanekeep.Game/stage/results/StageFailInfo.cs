/*
 * Offers three ways to retry a lost stage, and one to the lobby. The video and the gems both end
 * in RetryWithDoubleAttack, which sets the doubling and then takes the plain retry's path.
 * StageInfo must be set before InitStageFailInfo, which reads the stage's name from it.
 */
namespace Lanekeep.Game;

/// <summary>The screen of a lost stage: try again as before, with doubled attack for a video or for gems, or go home.</summary>
public sealed partial class StageFailInfo : ResultScreen, IUnique
{
    public StageInfo StageInfo { get; set; }

    /// <summary>
    /// One source for the button's label, the check and the payment, so the three agree.
    /// </summary>
    static int Price => CommonTable.instance.StageAtkUpCash;

    public void InitStageFailInfo()
    {
        stageLabel.Text = StageInfo.ShortName;
        difficultyLabel.ShowDifficulty(StageInfoManager.instance.CurrDifficultyType);
        atk2XButton.Label.Text = Price.ToString();
        PuzzleManager.instance.UpdateGameMoneyLabel();
        _cashLabel.Text = GameData.instance.GetTotalCash().ToString();
    }

    public void OnRetryButtonClick() => LeaveForStage(musicDelay: 0.7f);

    public void OnShowAdRetryButtonClick()
    {
        if (IsLeaving)
            return;
        SoundManager.instance.PlayClick();
        WatchVideo(isWatched =>
        {
            // The answer arrives later, when the screen may have been closed; no retry is started
            // then, nor after a video that was not watched.
            if (!isWatched || !Active)
                return;
            CommonData.SaveUserInfoInLocal();
            RetryWithDoubleAttack();
        });
    }

    public void OnAtk2XRetryButtonClick()
    {
        if (IsLeaving)
            return;
        SoundManager.instance.PlayClick();
        // Too few gems end the attempt before anything is spent, with a notice, and the screen
        // stays open.
        if (!GameData.instance.CheckMoney(PurchaseType.Cash, Price))
        {
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashNotEnough);
            return;
        }
        GameData.instance.SpendCash(Price);
        // Runs the whole set-up again so that the gem counter shows what is left after the
        // payment.
        InitStageFailInfo();
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, Price.ToString());
        RetryWithDoubleAttack();
    }

    public void OnGoMenuButtonClick() => LeaveForLobby();

    void RetryWithDoubleAttack()
    {
        // Sets the battle's flag and the mark on the HUD together, before the retry begins to
        // leave the screen.
        BattleManager.instance.IsUnitAtkPower2X = PuzzleManager.instance.atk2XObj.Active = true;
        OnRetryButtonClick();
    }
}
