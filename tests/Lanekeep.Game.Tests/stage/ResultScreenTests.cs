/*
 * Covers the screens that follow a battle: what they pay, that it is paid once and saved, and that
 * their buttons ignore clicks until they have come in. Win, End and Fall bring a battle to a
 * chosen ending; Win and End decide it through the driver, while Fall topples the camp and returns
 * before the result opens, so that clicks can begin at once. From a stage's result the back key
 * leads to the stage panel, then to the map, whose Close leads to the lobby. The timing tests use
 * ClickAt, which clicks a point whether or not anything there takes it.
 */
namespace Lanekeep.Game.Tests;

public sealed class ResultScreenTests : IDisposable
{
    /// <summary>Gives gems for its first clear, so nobody is greeted before the capsules.</summary>
    const int GemStage = 5;

    readonly GameDriver _game =
        new GameDriver { Settings = Settings.Shipped with { StoreHost = "https://store.example", AppId = "app" } }.Boot();

    static GD_UserInfo Player => GameData.instance.userInfo;
    static StageClearInfo Clear => StageClearInfo.instance;
    static int CharAccu => Player.CurrentAchieveValue.CharAccu;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AllCapsulesAreGrantedAndSavedHoweverManyAndEachNewMonsterIsGreetedOnce()
    {
        Win(GemStage, capsules: 9);
        // The list is read before the capsules are shown, so they must have been granted when the
        // battle was won. Skip(1) leaves out the monster owned from the start; more than one
        // newcomer is needed for the order to mean anything.
        var newcomers = GameData.instance.charList.Skip(1).Select(owned => owned.CharId).ToList();
        Assert.True(newcomers.Count > 1);
        Assert.Equal(newcomers, _game.CollectRewards());
        Assert.Equal(9, Clear.Capsules.Count(capsule => Math.Abs(capsule.prize.CanvasBounds.Center.X) < 860));

        _game.PressBack();
        Assert.Empty(_game.CollectRewards());
        _game.KillAndRestart();
        Assert.Equal(newcomers.Count + 1, GameData.instance.charList.Count);
    }

    [Fact]
    public void MoneyCapsulesPayWhatTheyShowAndItIsSaved()
    {
        // All the weight on the second rate leaves only gem capsules, so the sum below is the
        // first-clear gems plus the seven amounts shown.
        CommonTable.instance.CapsuleRewardOpenRate = [0, 100];
        var gems = Player.FreeCash + int.Parse(StageTable.instance.GetStageInfoSimple(GemStage).SpRewardValue);
        Win(GemStage, capsules: 7);
        _game.CollectRewards();
        var shown = Clear.Capsules.Select(capsule => int.Parse(capsule.prize.valueLabel.Text)).ToList();
        Assert.Equal(7, shown.Count(amount => amount >= CommonTable.instance.MinStageEasyCapsuleGetCash[0]));

        _game.KillAndRestart();
        Assert.Equal(gems + shown.Sum(), Player.FreeCash);
    }

    [Fact]
    public void TheCampsGoldBonusIsPaidAndSaved()
    {
        Player.LabCampBuffs.Add(new LabUserBuffInfo { LabBuff = LabBuffTable.instance.GetLabBuff("camp_goldget"), BuffLv = 3 });
        var bonus = (int)LabBuffTable.instance.CampBuffValue("camp_goldget", BuffType.BattleGoldUp);
        var gold = Player.Gold;
        Win(GemStage);
        var dropped = PuzzleManager.instance.RealGetStageGoldValue;
        Assert.Contains($"{dropped}+{bonus}", GameDriver.VisibleTexts());
        _game.KillAndRestart();
        Assert.Equal(gold + dropped + bonus, Player.Gold);
    }

    [Fact]
    public void ARetryReplaysTheStageOnceWithoutItsFirstClearRewards()
    {
        var gems = Player.FreeCash + int.Parse(StageTable.instance.GetStageInfoSimple(GemStage).SpRewardValue);
        Win(GemStage);
        WatchBonusVideo();
        // A second click and seven seconds give another video time to pay; the sum allows for one.
        // The assignment inside the assertion also carries the new total on to the last check.
        _game.Click(Clear.videoBonus.adButton);
        _game.Run(7);
        Assert.Equal(gems += CommonTable.instance.AdStageFirstCashGet, Player.FreeCash);

        // The first call decides where to go: the second Retry and GoMenu must be ignored while
        // the screen is leaving. The repeat win then pays no first-clear gems, so just the repeat
        // bonus is added.
        Clear.Retry();
        Clear.Retry();
        Clear.GoMenu();
        _game.AwaitPlay();
        Assert.Equal((GemStage, false), (Player.CurrStage, MenuManager.instance.IsMenu));
        _game.Win();
        WatchBonusVideo();
        Assert.Equal(gems + CommonTable.instance.AdStageRepeatCashGet, Player.FreeCash);
    }

    [Fact]
    public void DoubledAttackIsChargedOnceAndRefusedWithoutTheGems()
    {
        var price = CommonTable.instance.StageAtkUpCash;
        (Player.IsFirstFail, Player.Cash, Player.FreeCash) = (true, 0, price - 1);
        _game.EnterStage().Lose();
        _game.Click(StageFailInfo.instance.atk2XButton);
        Assert.False(StageFailInfo.instance.IsLeaving);

        // With a price of 10 the player first holds 9 and is refused, then holds 11 and 9. Those
        // 20 would cover two charges, so a double charge could go through and would show; one
        // charge leaves 1 and 9, Cash being spent before FreeCash.
        Player.Cash = price + 1;
        _game.Click(StageFailInfo.instance.atk2XButton);
        StageFailInfo.instance.OnAtk2XRetryButtonClick();
        _game.AwaitPlay();
        Assert.Equal((1, price - 1, true), (Player.Cash, Player.FreeCash, PuzzleManager.instance.atk2XObj.Active));
    }

    [Fact]
    public void TheBackKeyLeavesAResultOnceAndCharactersAreCountedOnce()
    {
        var before = CharAccu;
        Win(GemStage, capsules: 5);
        // Read before leaving, while the clear screen still holds it. The defeats that follow must
        // not add this count again, on either fail screen.
        var expected = before + Clear.TotalGetCharCnt;
        Assert.NotEqual(0, Clear.TotalGetCharCnt);
        BackOutToTheLobby();
        Assert.Equal(expected, CharAccu);

        foreach (var isConsoled in (bool[])[false, true])
        {
            Player.IsFirstFail = isConsoled;
            _game.EnterStage().Lose();
            BackOutToTheLobby();
            Assert.Equal(expected, CharAccu);
        }
    }

    [Fact]
    public void CapsuleCharactersStayCountedWhenTheGameIsKilledOnTheResult()
    {
        Win(GemStage, capsules: 5);
        var expected = Clear.TotalGetCharCnt;
        Assert.NotEqual(0, expected);
        _game.KillAndRestart();
        Assert.Equal(expected, CharAccu);
    }

    [Fact]
    public void TheTeamCanBeUpgradedBetweenStagesAndTheBackKeyClosesAllOfThat()
    {
        Win(GemStage);
        _game.Click("CLEAR_BTN_Next");
        var panel = StageCharInfoManager.instance;
        var power = int.Parse(panel.teamPowerLabel.Text);
        _game.Click("STAGE_BTN_Deck");
        _game.Click("Close", CharSettingManager.instance);
        _game.Click(panel.DeckItems.Single());
        _game.Click(CharDetail.instance.levelUpBtnObj);
        Assert.True(int.Parse(panel.teamPowerLabel.Text) > power);
        // With one monster in the deck its power is the team's, so the two labels must agree; both
        // have to be refreshed while the detail window is still open over them.
        Assert.Equal(panel.teamPowerLabel.Text, panel.DeckItems.Single().levelLabel.Text);

        _game.PressBack();
        _game.Click("Close", StageInfoManager.instance);
        Assert.True(PopupManager.instance.IsRootPopup());
    }

    [Fact]
    public void TheTenthStageAsksForAReviewOnce()
    {
        Win(10);
        _game.RunUntil(() => PopupMsgBox.instance.Active);
        // This click comes in the moment the box opens and must be ignored, so no link opens; the
        // later Click opens the one.
        _game.ClickAt(PopupMsgBox.instance.FindAll<Widget>().First(widget => widget is { Name: "BTN_Ok", ActiveInHierarchy: true }).CanvasBounds.Center);
        Assert.Empty(_game.Device.OpenedLinks);
        _game.Click("BTN_Ok", PopupMsgBox.instance);
        Assert.Single(_game.Device.OpenedLinks);
        _game.Click("RESULT_BTN_Retry");
        _game.AwaitPlay();
        _game.Win();
        _game.Run(1);
        Assert.False(PopupMsgBox.instance.Active);
    }

    public enum Ending
    {
        Clear,
        Capsules,
        Fail,
        FirstFail,
        PvPWin,
        PvPLoss,
    }

    /// <summary>A player still clicking where the cards were is not carried through, by the pointer or the back key.</summary>
    [Theory]
    [InlineData(Ending.Clear)]
    [InlineData(Ending.Capsules)]
    [InlineData(Ending.Fail)]
    [InlineData(Ending.FirstFail)]
    [InlineData(Ending.PvPWin)]
    [InlineData(Ending.PvPLoss)]
    public void AResultTakesNoClickAndNoBackKeyUntilItsButtonsHaveComeIn(Ending ending)
    {
        // LeadsOn finds the button as soon as it is active, which is before it takes clicks. Two
        // clicks are tried, one at once and one about 0.2 seconds before the hold runs out;
        // neither may count, and the back key must leave the screen up with no popup opened. The
        // test then proves that the button does work afterwards.
        var screen = End(ending);
        _game.RunUntil(() => LeadsOn(screen) is not null);
        var button = LeadsOn(screen)!;
        var clicks = 0;
        button.Clicked += () => clicks++;

        _game.ClickAt(button.CanvasBounds.Center);
        Input.PostBack();
        _game.Run(Ui.HoldSeconds - 0.2f);
        _game.ClickAt(button.CanvasBounds.Center);
        Assert.Equal((0, true, true), (clicks, screen.Active, PopupManager.instance.IsRootPopup()));

        _game.RunUntil(() => GameDriver.CanClick(button), seconds: 2);
        _game.ClickAt(button.CanvasBounds.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheFirstClearsNewMonsterAndTheClearScreenBehindItEachTakeNoClickAtFirst()
    {
        var stage = StageTable.instance.tableList.First(row => row.SpRewardType == RewardType.CharId);
        Win(stage.StageNum);
        var greeting = PopupNewChar.instance;
        Assert.True(greeting.Active);
        _game.ClickAt(greeting.okButton.CanvasBounds.Center);
        _game.ClickAt(greeting.FindAll<Widget>().First(widget => widget.Name == "NEWCHAR_Detail").CanvasBounds.Center);
        Assert.Equal((true, false), (greeting.Active, CharInfoManager.instance.Active));

        _game.Run(Ui.HoldSeconds);
        _game.ClickAt(greeting.okButton.CanvasBounds.Center);
        Assert.False(greeting.Active);
        // The two holds run one after the other: that of the clear screen begins when the greeting
        // closes, so its button ignores the first click although the screen has been there behind
        // the greeting.
        var lobby = LeadsOn(Clear)!;
        _game.ClickAt(lobby.CanvasBounds.Center);
        Assert.True(Clear.Active);
        _game.Run(Ui.HoldSeconds);
        _game.ClickAt(lobby.CanvasBounds.Center);
        Assert.False(Clear.Active);
    }

    /// <summary>
    /// A player who keeps clicking on through a result is not carried into what the lobby or the map, after the curtain,
    /// has in that place; nor does a press begun before the scene took input act when it is let go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLobbyOrTheMapAfterABattleTakesNoClickUntilItsButtonsHaveComeIn(bool toMap)
    {
        Win(GemStage);
        _game.RunUntil(() => GameDriver.CanClick(LeadsOn(Clear)!), seconds: 2);
        if (toMap)
        {
            _game.PressBack();
            _game.PressBack();
        }
        else
        {
            _game.ClickAt(LeadsOn(Clear)!.CanvasBounds.Center);
        }

        Widget target = toMap
            ? StageInfoManager.instance.FindAll<Widget>().First(widget => widget.Name == "Close")
            : MenuManager.instance.FindAll<Widget>().First(widget => widget.Name == "LOBBY_BTN_Gems");
        var clicks = 0;
        target.Clicked += () => clicks++;
        Vector2 Point() => target.CanvasBounds.Center;

        // A player who keeps clicking clicks on the shut curtain too, and goes on as it draws back.
        _game.Run(0.3f);
        Assert.True(BattleSceneWarp.instance.Active);
        _game.ClickAt(Vector2.Zero);
        _game.RunUntil(() => !BattleSceneWarp.instance.Active);
        for (var i = 0; i < 3; i++)
        {
            _game.ClickAt(Point());
            _game.Run(0.1f);
        }

        Input.PostPress(Point());
        _game.Run(0.5f);
        Input.PostRelease(Point());
        _game.Step(2);
        // The lobby has no popup open and the map counts as one, so IsRootPopup must be the
        // opposite of toMap: true != false for the lobby, false != true for the map.
        Assert.Equal((0, true), (clicks, PopupManager.instance.IsRootPopup() != toMap));

        _game.ClickAt(Point());
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A player who goes on clicking along the row of cards and at the spell button from the camp's fall, five times a
    /// second, sees each page of the result opened before a click leads on: its stars landed, its capsules open, the
    /// button whole.
    /// </summary>
    [Theory]
    [InlineData(Ending.Capsules)]
    [InlineData(Ending.PvPWin)]
    public void APlayerClickingOnFromTheCampsFallSeesEachPageOpenedBeforeAClickLeadsOn(Ending ending)
    {
        CommonTable.instance.CapsuleRewardOpenRate = [0, 0, 100];
        var screen = Fall(ending);
        List<string> leads = [];
        // The handlers read this variable when they fire, so it is filled just before each click,
        // and an entry records what was still coming in at that moment. The buttons are hooked
        // before the screen opens.
        var seen = "";
        foreach (var button in screen.FindAll<Button>())
            button.Clicked += () => leads.Add($"{button.Name}: {seen}");
        Vector2[] cardsAndSpell = [new(0, -440), new(-480, -440), new(205, -440), new(430, -440), new(860, -280)];
        // The screen is not active before it opens either, so its absence counts as leaving only
        // after a button has fired.
        bool HasLeft() => StageCharInfoManager.instance.Active || MenuManager.instance.IsMenu || (leads.Count > 0 && !screen.Active);
        for (var i = 0; i < 100 && !HasLeft(); i++)
        {
            var point = cardsAndSpell[i % cardsAndSpell.Length];
            seen = StillComingIn(screen, point);
            _game.ClickAt(point);
            // The two frames taken off are the click's own, which keeps the beat at 0.2 seconds;
            // 100 clicks allow 20 seconds.
            _game.Run(0.2f - 2 * Time.FrameLength);
        }

        // Both kinds must have fired, or the check on all entries would pass on an empty list.
        Assert.Contains(leads, lead => lead.Contains("_BTN_Capsule"));
        Assert.Contains(leads, lead => !lead.Contains("_BTN_Capsule"));
        Assert.All(leads, lead => Assert.EndsWith(": nothing", lead));
    }

    /// <summary>However far apart the capsules of the row open, "Next stage" waits for the last.</summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.5f)]
    public void ClickingOnWhereTheGreetingsOkWasDoesNotPressNextStageBeforeTheCapsulesHaveOpened(float interval)
    {
        CommonTable.instance.CapsuleRewardOpenRate = [0, 0, 100];
        Win(GemStage, capsules: 5);
        // With five capsules the last opens after 4 × 0.25 = 1 second or 4 × 1.5 = 6; the 50
        // clicks below last 10 seconds, enough for both. The delays are set before the page with
        // the capsules is opened.
        foreach (var (i, capsule) in Clear.Capsules.Index())
            capsule.Delay = i * interval;
        _game.Click(Clear.nextButtonObj);
        var ok = PopupNewChar.instance.okButton.CanvasBounds.Center;
        while (PopupNewChar.instance.Active)
            _game.Click(PopupNewChar.instance.okButton);
        var next = Clear.FindAll<Widget>().First(widget => widget.Name == "CLEAR_BTN_Next");
        // The trap must exist for the test to mean anything: the next button lies where the
        // greeting's OK was.
        Assert.True(next.CanvasBounds.Contains(ok));
        // Zero is also the value if the button was never pressed, so the last assertion asks for
        // the open stage panel as well.
        var closedWhenPressed = 0;
        next.Clicked += () => closedWhenPressed = Clear.Capsules.Count(capsule => !capsule.IsOpen);

        for (var i = 0; i < 50 && !StageCharInfoManager.instance.Active; i++)
        {
            _game.ClickAt(ok);
            _game.Run(0.2f - 2 * Time.FrameLength);
        }
        Assert.Equal((0, true), (closedWhenPressed, StageCharInfoManager.instance.Active));
    }

    /// <summary>The back key greets the capsules' newcomers one by one, while the capsules wait behind them to open.</summary>
    [Fact]
    public void TheBackKeyGreetsEachNewcomerWhileTheCapsulesWaitBehind()
    {
        CommonTable.instance.CapsuleRewardOpenRate = [0, 0, 100];
        Win(GemStage, capsules: 3);
        _game.Click(Clear.nextButtonObj);
        var greeted = 0;
        for (; PopupNewChar.instance.Active; greeted++)
            _game.PressBack();
        Assert.Equal((true, true), (greeted > 0, Clear.Capsules.Any(capsule => !capsule.IsOpen)));
        _game.RunUntil(() => Clear.Capsules.All(capsule => capsule.IsOpen));
    }

    /// <summary>What the player cannot yet see whole on the screen, as it is clicked there.</summary>
    static string StillComingIn(Node screen, Vector2 point)
    {
        List<string> parts = [];
        var stars = screen.FindAll<StarStamps>().Where(stamps => stamps.ActiveInHierarchy).SelectMany(stamps =>
            stamps.FindAll<Image>().Where(star => star is { ActiveInHierarchy: true, SpriteName: "ico_star_on" })).ToList();
        // Full-size stars are compared with the number earned, so stars that have not appeared yet
        // count as missing too.
        if (screen.FindAll<StarStamps>().Any(stamps => stamps.ActiveInHierarchy)
            && stars.Count(star => Math.Abs(star.LocalScale.X - 1) < 0.01f) != PuzzleManager.instance.Clock.Stars)
            parts.Add("stars");
        if (screen.FindAll<CapsuleReveal>().Any(capsule => capsule.ActiveInHierarchy && !capsule.IsOpen))
            parts.Add("capsules");
        // Under 99 percent of its full width a button is still growing: one 200 wide counts as
        // whole from 198 on. Only buttons under the clicked point are looked at.
        if (screen.FindAll<Button>().Any(button => button.ActiveInHierarchy && button.CanvasBounds.Contains(point)
            && button.CanvasBounds.Width < 0.99f * button.Width))
            parts.Add("button");
        return parts.Count == 0 ? "nothing" : string.Join(", ", parts);
    }

    /// <summary>Topples the camp that ends the battle so, and returns the screen that will open.</summary>
    Node Fall(Ending ending)
    {
        if (ending == Ending.Capsules)
        {
            Player.BestStage_Easy = GemStage;
            _game.EnterStage(GemStage);
            Player.HaveCapsuleCnt.NormalCapsuleCnt = 3;
        }
        else
        {
            _game.EnterPvP(new() { platformUserId = "rival", pvpTeam = ["pudding"], charList = [GD_Char.Fresh("pudding", 0)] });
        }
        // The battle ends in a win, so isUnit: false picks the enemy's camp in spite of the
        // method's name.
        BattleManager.instance.GetMyCamp(isUnit: false)!.SetDie();
        return ending == Ending.Capsules ? Clear : PvPWinInfo.instance;
    }

    /// <summary>The button that would take the player on, where the summon cards were.</summary>
    static Widget? LeadsOn(Node screen) => screen.FindAll<Widget>().FirstOrDefault(widget =>
        widget is { ActiveInHierarchy: true, Name: "RESULT_BTN_Lobby" or "PvP_Result_BTN_Capsule" or "CLEAR_BTN_Capsules" });

    Node End(Ending ending)
    {
        switch (ending)
        {
            case Ending.Clear or Ending.Capsules:
                Win(GemStage, capsules: ending == Ending.Capsules ? 3 : 0);
                return Clear;
            case Ending.Fail or Ending.FirstFail:
                // IsFirstFail set means that the consolation has been given already, so the
                // ordinary fail screen opens; unset leads to the consoling one.
                Player.IsFirstFail = ending == Ending.Fail;
                _game.EnterStage().Lose();
                return ending == Ending.Fail ? StageFailInfo.instance : StageFirstFailInfo.instance;
            default:
                _game.EnterPvP(new() { platformUserId = "rival", pvpTeam = ["pudding"], charList = [GD_Char.Fresh("pudding", 0)] });
                if (ending == Ending.PvPWin)
                    _game.Win();
                else
                    _game.Lose();
                return ending == Ending.PvPWin ? PvPWinInfo.instance : PvPLoseInfo.instance;
        }
    }

    void Win(int stage, int capsules = 0)
    {
        // Making the stage the best one reached lets it be entered and makes the win its first
        // clear.
        Player.BestStage_Easy = stage;
        _game.EnterStage(stage);
        // Written after entering, this replaces whatever count the player had, so exactly this
        // many capsules wait at the win.
        Player.HaveCapsuleCnt.NormalCapsuleCnt = capsules;
        _game.Win();
    }

    void WatchBonusVideo()
    {
        var gems = Player.FreeCash;
        _game.Click(Clear.videoBonus.adButton);
        // Returns on any rise in gems, so the amount is left to the caller to check.
        _game.RunUntil(() => Player.FreeCash > gems);
    }

    void BackOutToTheLobby()
    {
        _game.PressBack();
        Assert.True(StageCharInfoManager.instance.Active);
        _game.PressBack();
        _game.Click("Close", StageInfoManager.instance);
        Assert.True(MenuManager.instance.IsMenu);
        Assert.True(PopupManager.instance.IsRootPopup());
    }
}
