/*
 * Grants and shows what a won battle pays, based on the current league and the stars on the
 * puzzle's clock. InitPvPWinInfo does all the granting, then ShowWinView picks the buttons: the
 * exits at once without a capsule, or else the next button, which leads to the capsule's view.
 */
namespace Lanekeep.Game;

/// <summary>The screen of a won PvP battle. Everything is granted as it opens; the capsule's view only shows it.</summary>
public sealed partial class PvPWinInfo : PvPResultScreen, IUnique
{
    const float ButtonsDelay = 0.5f;

    /// <summary>What the capsule of a three-star win gave.</summary>
    public PvPCapsuleInfo? Capsule { get; private set; }

    protected override int HiddenCash => Capsule is { RewardType: RewardType.Cash, Value: var gems } ? gems : 0;

    public void InitPvPWinInfo()
    {
        var (channel, clock) = (Leagues.Current, PuzzleManager.instance.Clock);
        _stars.Show(clock.Stars);
        channelNameLabel.Text = channel.Name;
        playTimeLabel.Text = MyUtils.MinutesAndSeconds(clock.Seconds);
        pvpPointLabel.Text = $"+{channel.PvPPoint}";
        pvpCapsuleSprite.SpriteName = channel.CapsuleSprite;
        // Must be set before OpenResult, whose ShowCash subtracts HiddenCash; otherwise the
        // counter would give away the capsule's gems. The null also clears the capsule of an
        // earlier win.
        Capsule = clock.Stars == StageClock.MostStars ? GrantCapsule(channel) : null;
        // One star reads entry 0, so a win needs at least one star and the list an entry for each
        // star count.
        Pay(_winRewardItem, channel.WinRewardList[clock.Stars - 1]);
        OpenResult(channel);
        PuzzleManager.instance.UpdateGameMoneyLabel();
        FitSections(hasCapsule: Capsule is not null);
        ShowWinView();
    }

    public void ShowWinView()
    {
        // A delayed call still pending from OnNextButtonClick would bring up the exit buttons
        // beside the next button.
        CancelInvokes();
        (winInfoObj.Active, capsuleInfoObj.Active) = (true, false);
        (_nextButton.Active, _exitButtons.Active) = (Capsule is not null, Capsule is null);
    }

    void OnNextButtonClick()
    {
        SoundManager.instance.PlayClick();
        (winInfoObj.Active, capsuleInfoObj.Active) = (false, true);
        HoldInput();
        Invoke(() => _exitButtons.Active = true, ButtonsDelay);
    }

    PvPCapsuleInfo GrantCapsule(PvPChannelInfo channel)
    {
        // The comparison is strict, so equal powers draw from the PowerLow columns.
        var isStronger = TeamPower.GetTeamPower() > TeamPower.GetOhterTeamPower(PvPSide.RecordOf(isMe: false).charList);
        var capsule = PvPRewards.GetCapsule(channel, isStronger);
        CommonData.GrantReward(capsule.RewardType, capsule.Value);
        getPvPCapsuleItem.SetGetPvPCapsuleItem(capsule);
        return capsule;
    }
}
