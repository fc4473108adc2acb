namespace Lanekeep.Game;

/// <summary>What follows a battle, stage or PvP. It lies over the field and under the popups, and is left once.</summary>
public abstract class ResultScreen : Node
{
    /// <summary>The row of buttons along the bottom.</summary>
    protected const float ButtonsY = -440;

    /// <summary>Lets the curtain close before the field changes.</summary>
    const float CurtainTime = 0.5f;

    readonly InputHold _hold = new(Ui.HoldSeconds);

    /// <summary>Opens under a player who may still be clicking at the cards of the battle.</summary>
    protected ResultScreen() => this.Hidden().Ordered(UiOrder.Result).With(Ui.Scrim(), _hold);

    /// <summary>Holds input again, when the screen shows another page or comes back from under a popup.</summary>
    public void HoldInput() => _hold.Restart();

    /// <summary>The next battle is on its way, and the screen takes no other choice.</summary>
    public bool IsLeaving { get; private set; }

    protected static GD_UserInfo User => GameData.instance.userInfo;

    /// <summary>The crest and headline at the top of the screen; they reach down to y 190.</summary>
    protected static Node Banner(bool isWin, string key, string sheet) => Ui.Group(
        Ui.Rays(900).Set(rays => rays.Active = isWin),
        Ui.Icon(isWin ? "img_victory" : "img_defeat", 442, 300),
        Ui.Ribbon(Ui.Title(key, sheet), 700).At(0, -130))
        .At(0, 376).PoppingIn(from: 0.4f);

    /// <summary>A well with a heading, 250 high.</summary>
    internal static Image Section(string key, string sheet, float width) => Ui.Panel(PanelStyle.Inset, width, 250).With(
        Ui.Caption(key, sheet, TextRole.Body, width - 40).Tinted(Palette.Muted).At(0, 92));

    /// <summary>The player's gems, in the top right corner.</summary>
    protected static Image CashCounter(Label amount) => Ui.Counter(Ui.Icon("ico_gem", 80), amount, 280).At(780, 474);

    protected static TextButton LobbyButton(Action onClick) =>
        Ui.Button(ButtonStyle.Blue, 400, 124, onClick).Captioned("RESULT_BTN_Lobby", MyStrings.LanSheet_UIStage)
            .WithIcon("ico_home");

    /// <summary>Shows a rewarded video, which counts toward the video milestones when it was watched to its end.</summary>
    /// <param name="onAnswer">Hears in a later frame whether it was. A video that is closed early never answers.</param>
    internal static void WatchVideo(Action<bool> onAnswer) =>
        MyAdsManager.Instance.ShowRewardedAd(result => Dispatcher.Post(() =>
        {
            MyDebug.LogWarning($"## ShowRewardedAd result: {result}");
            onAnswer(result == AdWatchResult.Success);
            if (result == AdWatchResult.Success)
                PopupAdCash.instance.UpdateAdRewardCount();
        }));

    /// <returns>False when the screen is being left another way.</returns>
    protected bool LeaveForLobby()
    {
        if (!DrawCurtain())
            return false;
        MenuManager.instance.ReturnFromBattle();
        Leave();
        return true;
    }

    /// <summary>Starts a stage battle behind the curtain.</summary>
    /// <param name="prepare">Runs just before the battle loads.</param>
    protected void LeaveForStage(float musicDelay, Action? prepare = null)
    {
        if (!DrawCurtain())
            return;
        IsLeaving = true;
        MyUtils.WaitOneFrame(() =>
        {
            prepare?.Invoke();
            BattleManager.instance.StartBattle(BattleType.Stage);
            Leave();
            Tasks.Run(SoundManager.instance._DelayedPlayBgm(BgmType.Stage, musicDelay));
        }, CurtainTime);
    }

    /// <summary>Runs as the screen goes, by whichever exit.</summary>
    protected virtual void OnLeft()
    {
    }

    /// <summary>The battle's display would only clutter the result.</summary>
    protected override void OnEnable() => PuzzleManager.current?.Alpha = 0;

    protected override void OnDisable() => PuzzleManager.current?.Alpha = 1;

    bool DrawCurtain()
    {
        if (IsLeaving)
            return false;
        SoundManager.instance.PlayClick();
        StageCharInfoManager.instance.IsBattle = false;
        BattleSceneWarp.instance.Init();
        return true;
    }

    void Leave()
    {
        Active = IsLeaving = false;
        OnLeft();
    }
}
