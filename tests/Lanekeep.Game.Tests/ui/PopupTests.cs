/*
 * Drives the dialogs as a player would, with clicks and the back key, and checks what each one
 * answers, what stays on the popup stack and when the game quits. Callbacks made by Note write the
 * answers into one list in the order they arrive, so a test can check both the value and the order
 * of closing. IsRootPopup confirms that no entry is left behind.
 */
namespace Lanekeep.Game.Tests;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();
    readonly List<string> _answers = [];

    static PopupManager Popups => PopupManager.instance;

    public void Dispose() => _game.Dispose();

    /// <summary>A press while a dialog springs open, or begun then and let go after, does nothing; a full click after does.</summary>
    [Fact]
    public void ADialogTakesNoPressWhileItSpringsOpenAndAFullClickAfterWorks()
    {
        // The opening transition and any input hold must be over first, or they, and not the
        // dialog, would be what swallows the clicks.
        _game.RunUntil(() => !BattleSceneWarp.instance.Active && !InputHold.IsHolding);
        _game.DismissPopups();
        _game.Click("Settings");
        var close = SettingManager.instance.FindAll<Widget>().First(widget => widget.Name == "Close").CanvasBounds.Center;
        _game.ClickAt(close);
        Input.PostPress(close);
        _game.Run(0.3f);
        Input.PostRelease(close);
        _game.Step(2);
        Assert.True(SettingManager.instance.Active);

        _game.ClickAt(close);
        Assert.False(SettingManager.instance.Active);
    }

    [Fact]
    public void TheBackKeyClosesFromTheTopButNotUnderTheOverlay()
    {
        Popups.ShowPopupHelp(Note("help"));
        Popups.ShowPopupLanguage(Note("language"));
        ShowBox("question", PopupMsgBoxType.twoButton);
        Popups.ShowLoading();
        // Loading is shown twice but hidden once below, and that single hide must lift the
        // overlay: the calls are not counted.
        Popups.ShowLoading();
        _game.PressBack();
        Assert.Empty(_answers);

        Popups.HideLoading();
        _game.PressBack();
        // The language popup, uncovered by the box, must be clickable again before the next back
        // key.
        _game.Run(0.5f);
        Assert.True(GameDriver.CanClick(PopupLanguage.instance.FindAll<TextButton>().First()));
        _game.PressBack();
        _game.PressBack();
        // The back key answers False for a two-button box but True for these two popups.
        Assert.Equal(["question False", "language True", "help True"], _answers);
        Assert.True(Popups.IsRootPopup());
    }

    [Fact]
    public void ADisplacedBoxGivesItsBackKeyAnswerAndLeavesNoEntry()
    {
        ShowBox("question", PopupMsgBoxType.twoButton);
        // Each new box closes the one before it as the back key would: the two-button question
        // answers False, the one-button notice True. Only the last is answered by a click.
        ShowBox("notice", PopupMsgBoxType.oneButton);
        ShowBox("last", PopupMsgBoxType.twoButton);
        _game.Click("BTN_Ok");

        Assert.Equal(["question False", "notice True", "last True"], _answers);
        Assert.True(Popups.IsRootPopup());
    }

    [Fact]
    public void InTheLobbyTheBackKeyOffersToQuit()
    {
        var music = SoundManager.instance.FindAll<AudioSource>().Single(source => source.Name == "bgm_lobby");
        // The first press opens the quit question and silences the lobby music, the second closes
        // it and the music plays again, and the third opens it once more for the Yes.
        _game.PressBack();
        Assert.False(music.IsPlaying);
        _game.PressBack();
        Assert.True(music.IsPlaying);
        Assert.False(_game.Device.WasAskedToQuit);

        _game.PressBack();
        _game.Click("BTN_Yes");
        Assert.True(_game.Device.WasAskedToQuit);
    }

    [Fact]
    public void CallingOffAWithdrawalKeepsTheConsentAndEmptiesTheStack()
    {
        OpenWithdrawal();
        _game.Click("Agree");

        Assert.True(PPManager.IsAgreeGDPR());
        Assert.True(Popups.IsRootPopup());
        // The consent popup reports back once, although the player went through two questions.
        Assert.Single(_answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWithdrawalQuitsAndOwnsUpToAFailedDeletion(bool isSignedIn)
    {
        if (isSignedIn)
        {
            MyAuthManager.Instance.SignIn(_ => { });
            _game.RunUntil(() => MyAuthManager.Instance.Id is not null);
        }

        // With no network the deletion of a signed-in player's data fails, so a message stays up
        // and the quit waits until it is closed. A signed-out player has nothing to delete and
        // quits at once.
        _game.Device.IsNetworkReachable = false;
        OpenWithdrawal();
        _game.Click("Disagree");
        _game.Run(0.5f);
        Assert.False(PPManager.IsAgreeGDPR());
        Assert.Equal((isSignedIn, !isSignedIn), (PopupMsgBox.instance.Active, _game.Device.WasAskedToQuit));

        _game.PressBack();
        Assert.True(_game.Device.WasAskedToQuit);
    }

    [Fact]
    public void TipsStopAtTheLastOneAndStartOverWithTheirTab()
    {
        Popups.ShowPopupHelp(Note("help"));
        _game.Click("HELP_TAB_Tips");
        // From the first of 23 tips, 22 clicks reach the last; the other two must leave it in
        // place rather than wrap round.
        for (int i = 0; i < 24; i++)
            _game.Click("Next");

        Assert.Contains("23 / 23", GameDriver.VisibleTexts());
        Assert.Contains(Language.Get("10023", "Tip"), GameDriver.VisibleTexts());
        _game.Click("HELP_TAB_Battle");
        _game.Click("HELP_TAB_Tips");
        Assert.Contains("1 / 23", GameDriver.VisibleTexts());
    }

    [Fact]
    public void AHeldAttackIconExplainsTheKindItShows()
    {
        // The icon is created with no kind of its own, so the explanation has to follow from the
        // sprite it shows at the moment of the press.
        var icon = HelpNotice.instance.Add(new HelpIconItem(HelpNoticeType.None, 80).Ordered(UiOrder.Floating));
        foreach (var (sprite, stat) in new[] { ("ico_stat_atk", "[Physical Attack]"), ("ico_stat_magic_atk", "[Magic Attack]") })
        {
            icon.SpriteName = sprite;
            Input.PostPress(icon.CanvasPosition);
            _game.Step();
            Assert.Contains(GameDriver.VisibleTexts(), text => text.Contains(stat));
            Input.PostRelease(icon.CanvasPosition);
            _game.Step();
            Assert.DoesNotContain(GameDriver.VisibleTexts(), text => text.Contains(stat));
        }
    }

    Action<bool> Note(string who) => answer => _answers.Add($"{who} {answer}");

    void ShowBox(string text, PopupMsgBoxType type) =>
        PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Notice, text, null, type, Note(text));

    /// <summary>
    /// Leaves the second question open: consent is set first so that there is something to
    /// withdraw, and Disagree on the first popup leads to the confirmation, where the caller clicks
    /// Agree or Disagree.
    /// </summary>
    void OpenWithdrawal()
    {
        PPManager.SetAgreeGDPR(true);
        Popups.ShowPopupGDPR_vantor(GDPRPopupType.MainSceneInit, Note("consent"));
        _game.Click("Disagree");
    }
}
