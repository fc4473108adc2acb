/*
 * Plays the game's start-up through a GameDriver, from launch past the consent popups and the
 * title to the main scene, and checks what each stage shows, stores or refuses. A test sets the
 * device's language or country, launches, then moves time on with Run, Step or RunUntil before
 * reading the game's static singletons. Waiting for a popup's current instance to be active comes
 * before clicking in it. Restarting the driver separates what was stored from what was only held
 * in memory.
 */
namespace Lanekeep.Game.Tests;

public class StartUpTests
{
    /// <summary>
    /// The language decides the terms and the country the consent: ko-KR in DE gets both, ko-KR in
    /// KR only the terms, en-GB in GB only the consent, and de-CH in CH neither.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "DE", true, true)]
    [InlineData("ko-KR", "KR", true, false)]
    [InlineData("en-GB", "GB", false, true)]
    [InlineData("de-CH", "CH", false, false)]
    public void ConsentIsAskedOnceAndOnlyWhereNeeded(string language, string country, bool asksTerms, bool asksConsent)
    {
        using var game = new GameDriver { Device = new() { Language = language, Country = country } }.Launch();
        if (asksTerms)
        {
            game.RunUntil(() => PopupEULA_vantor.current is { Active: true });
            // Two presses on the same box cancel out, so after the privacy box only one of the two
            // is ticked and a second's wait must not accept the terms. The last press completes
            // the pair, with no further button needed.
            game.Click("EULA_Service");
            game.Click("EULA_Service");
            game.Click("EULA_Privacy");
            game.Run(1);
            Assert.False(PPManager.IsEULAOn());
            game.Click("EULA_Service");
        }

        if (asksConsent)
        {
            game.RunUntil(() => PopupGDPR_vantor.current is { Active: true });
            // The game master must not exist until the consent has been answered.
            Assert.Null(GameMaster.current);
            game.Click("Agree");
        }

        game.RunUntil(() => Scenes.Active.Name == MyStrings.scMain);
        // The restart proves that the answers were stored. A question that was not asked must
        // still read as false.
        game.KillAndRestart();
        Assert.Equal((asksTerms, asksConsent), (PPManager.IsEULAOn(), PPManager.IsAgreeGDPR()));
    }

    [Fact]
    public void TheTitleCountsDotsWhileItAsksAndFillsItsBarBeforeTheMainScene()
    {
        // FR brings up the consent popup, which holds the title in its waiting state long enough
        // to sample the dots.
        using var game = new GameDriver { Device = new() { Country = "FR" } }.Launch();
        game.RunUntil(() => PopupGDPR_vantor.current is { Active: true });
        var title = TitleManager.instance;
        var bar = title.FindAll<ProgressBar>().Single();
        var loadingText = title.FindAll<Label>().Single(label => label.Text.StartsWith(Language.Get("DOWNLOAD_Ready", "UITitle")));
        Assert.Contains(title.FindAll<Label>(), label => label.Text == $"V.{LanekeepGame.Version}");

        var dots = new List<int>();
        for (int second = 0; second < 6; second++, game.Run(1))
            dots.Add(loadingText.Text.Count(letter => letter == '.'));
        // The count runs 1, 2, 3, 4 and back to 1, since 4 % 4 + 1 = 1. Six samples make five
        // steps, enough to include the wrap from any starting count.
        Assert.All(dots.Zip(dots.Skip(1)), pair => Assert.Equal(pair.First % 4 + 1, pair.Second));
        Assert.False(bar.ActiveInHierarchy);

        game.Click("Agree");
        var shown = new List<float>();
        for (int frame = 0; Scenes.Active.Name != MyStrings.scMain; frame++, game.Step())
        {
            // Bounds the loop to ten seconds of frames, so a start-up that hangs fails here
            // instead of looping for ever.
            Assert.InRange(frame, 0, 10 * Time.FramesPerSecond);
            if (bar.ActiveInHierarchy)
                shown.Add(bar.Value);
        }

        // Equal neighbours pass, so the bar may pause but not run backwards. The next check also
        // fails if the bar was never visible, because the list is then empty.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(1, shown[^1]);
        Assert.True(GameData.instance.isReady);
    }

    [Fact]
    public void TheBackKeyOnlyOffersToQuitAndARefusalQuits()
    {
        using var game = new GameDriver { Device = new() { Country = "FR" } }.Launch();
        game.RunUntil(() => PopupGDPR_vantor.current is { Active: true });
        // The first press opens the quit question and the second closes it again; neither may quit
        // the game.
        foreach (bool isAsked in new[] { true, false })
        {
            game.PressBack();
            game.Run(0.5f);
            Assert.Equal(isAsked, PopupMsgBoxRedButton.instance.Active);
            Assert.False(game.Device.WasAskedToQuit);
        }

        game.Click("Disagree");
        game.Run(2);
        Assert.True(game.Device.WasAskedToQuit);
        Assert.False(PPManager.IsAgreeGDPR());
        Assert.Null(GameMaster.current);
    }

    /// <summary>
    /// id-ID is cut to its language, zh-TW keeps its region, and tr-TR falls back to EN.
    /// </summary>
    [Theory]
    [InlineData("id-ID", "ID")]
    [InlineData("tr-TR", "EN")]
    [InlineData("zh-TW", "ZH_TW")]
    public void TheFirstLanguageIsTheDevicesOwn(string tag, string expected)
    {
        using var game = new GameDriver { Device = new() { Language = tag } }.Launch();
        Assert.Equal(expected, Language.Current);
        // A later change of the device's language must not replace the language chosen at the
        // first launch.
        game.Device.Language = "ja-JP";
        game.Launch();
        Assert.Equal(expected, Language.Current);
    }

    [Fact]
    public void AFaultDuringStartUpIsShownInsteadOfLoadingForEver()
    {
        // The fault is provoked on purpose, so the driver must not fail the test for it.
        using var game = new GameDriver { FailsOnError = false }.Launch();
        game.RunUntil(() => GameMaster.current is not null);
        Tasks.Run(MyAssetBundleManager.Instance._LoadAssetBundleDB("no_such_table", "no_such_table", 1, _ => { }));
        game.RunUntil(() => PopupMsgBox.current is { Active: true });
        // Three seconds later the message must still be there and still name the missing table.
        game.Run(3);
        Assert.Contains("no_such_table", PopupMsgBox.instance.descLabel.Text);
        Assert.Contains("errors.log", PopupMsgBox.instance.descLabel.Text);
        game.Click("BTN_Ok");
        Assert.True(game.Device.WasAskedToQuit);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltSaysSoAndTheBackKeyQuits()
    {
        using var game = new GameDriver { FailsOnError = false }.Launch();
        // Swaps the main scene's builder before the title hands over to it, so the unknown rig
        // fails while that scene is being built.
        Scenes.Register(MyStrings.scMain, () => FaultScene.UnlessBuilt(() => new SkeletonAnimation(Rigs.Get("no_such_rig"))));
        game.RunUntil(() => PopupMsgBox.current is { Active: true });
        Assert.Contains("no_such_rig", PopupMsgBox.instance.descLabel.Text);
        game.PressBack();
        game.Run(0.5f);
        Assert.True(game.Device.WasAskedToQuit);
        Assert.Single(ErrorLog.Entries);
    }

    [Fact]
    public void AHeldBackKeyRepeatsInTheTitleAfterEachPause()
    {
        using var game = new GameDriver { Device = new() { Country = "FR" } }.Launch();
        game.RunUntil(() => PopupGDPR_vantor.current is { Active: true });
        // The key is never let go: the first quarter second opens the quit question and the next
        // closes it, while the consent popup beneath stays open.
        Input.IsBackHeld = true;
        game.Run(0.25f);
        Assert.True(PopupMsgBoxRedButton.instance.Active);
        game.Run(0.25f);
        Assert.False(PopupMsgBoxRedButton.instance.Active);
        Assert.True(PopupGDPR_vantor.instance.Active);
    }

    [Fact]
    public void ALanguageChangeRestartsWithOneOfEachManagerAndTheSamePlayer()
    {
        using var game = new GameDriver().Boot();
        var managers = ManagerNames();
        var clock = MyDeviceTime.Instance;
        foreach (string code in new[] { "DE", "JA", "EN" })
        {
            // The old master is kept because the scene is already the main one. Without waiting
            // for its destruction, the RunUntil below could end before the restart began.
            var master = GameMaster.instance;
            long gold = ++GameData.instance.userInfo.Gold;
            BattleManager.instance.UpdateBattleStas(BattleType.Stage, new() { objectId = code });
            PopupManager.instance.ShowPopupLanguage(_ => { });
            // Choosing the language already in use must not ask for confirmation.
            game.Click(Language.Current);
            Assert.False(PopupMsgBox.instance.Active);
            game.Click(code);
            game.Click("BTN_Ok");
            game.RunUntil(() => master.IsDestroyed && Scenes.Active.Name == MyStrings.scMain);
            game.Step(5);

            Assert.Equal(code, Language.Current);
            Assert.Equal(gold, GameData.instance.userInfo.Gold);
            Assert.Contains(PPManager.GetStageBattleStas(), totals => totals.objectId == code);
            Assert.Equal(managers, ManagerNames());
            // Unlike the game master, the clock has to survive the restart as the same object.
            Assert.Same(clock, MyDeviceTime.Instance);
        }

        // Comparing the lists before and after would miss a manager that was doubled from the
        // beginning, so this checks the first list itself.
        Assert.Distinct(managers);
    }

    /// <summary>
    /// Sorted so that the order of nodes in the scene does not matter; duplicates stay in the list
    /// and so show up in a comparison.
    /// </summary>
    static List<string> ManagerNames() => [.. Scenes.Root.FindAll<IUnique>().Select(node => node.GetType().Name).Order()];
}
