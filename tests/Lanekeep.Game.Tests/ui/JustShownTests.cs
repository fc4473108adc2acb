namespace Lanekeep.Game.Tests;

/// <summary>
/// Whatever has just been shown, whether it plays an opening or not, takes no press and no back key until it has been seen
/// for about as long as a dialog takes to spring open; a player who clicks twice, or mashes, is not carried through it.
/// </summary>
public sealed class JustShownTests : IDisposable
{
    /// <summary>The second click of a quick double-click.</summary>
    const float DoubleClick = 0.09f;

    /// <summary>Later than any hold of a screen that plays no opening motion.</summary>
    const float SlowClick = 0.4f;

    readonly GameDriver _game = new GameDriver
    {
        Settings = Settings.Shipped with { StoreHost = "https://store.example", AppId = "lanekeep" },
    }.Boot();

    public JustShownTests()
    {
        _game.RunUntil(() => !BattleSceneWarp.instance.Active && !InputHold.IsHolding);
        _game.DismissPopups();
        (Player.Gold, Player.Cash) = (1_000_000, 100_000);
    }

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each of the lobby's buttons that leads to a screen, clicked twice: the second click falls on what the first opened,
    /// and nothing there takes it. The deck's close button lies over the lobby's settings, so the lobby, shown again, holds
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("LOBBY_BTN_Battle")]
    [InlineData("LOBBY_BTN_Deck")]
    [InlineData("LOBBY_BTN_Laboratory")]
    [InlineData("LOBBY_BTN_Chest")]
    [InlineData("LOBBY_BTN_Shop")]
    [InlineData("LOBBY_BTN_Gems")]
    [InlineData("LOBBY_BTN_Daily")]
    [InlineData("LOBBY_BTN_Mission")]
    [InlineData("VideoGems")]
    [InlineData("Settings")]
    [InlineData("CashPlus")]
    [InlineData("Share")]
    [InlineData("Close", "LOBBY_BTN_Deck")]
    public void ADoubleClickActsOnlyOnWhatWasShownBeforeIt(string button, string? through = null)
    {
        if (through is not null)
        {
            _game.Click(through);
            _game.Run(SlowClick);
        }
        var point = Reachable(button).CanvasBounds.Center;
        _game.ClickAt(point);
        _game.Run(DoubleClick - 2 * Time.FrameLength);
        Assert.Empty(Taken(() => _game.ClickAt(point)));
    }

    /// <summary>A click that comes a moment after the screen, at what the screen shows there, is not taken either.</summary>
    [Fact]
    public void ACharacterOfTheDeckWaitsForTheDeckToBeSeen()
    {
        _game.Click("LOBBY_BTN_Deck");
        var card = _game.DeckScreenCard("skelspearman");
        Assert.Empty(Taken(() => _game.ClickAt(card.CanvasBounds.Center)));
        _game.Run(SlowClick);
        _game.Click(card);
        Assert.True(CharInfoManager.instance.Active);
    }

    public static TheoryData<string, string> StandIns => new()
    {
        { "checkout", "STORE_Confirm" },
        { "checkout", "STORE_Cancel" },
        { "video", "VIDEO_Skip" },
        { "share", "SHARE_Done" },
        { "achievements", "Close" },
        { "leaderboards", "Close" },
    };

    /// <summary>
    /// Each screen that stands in for the system's, mashed from its first frame with the pointer and the back key, does
    /// nothing until it has been seen; a slow click then works, and what lies beneath does not take the clicks after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandIns))]
    public void AStandInTakesNoMashingInItsFirstFramesAndASlowClickAfter(string standIn, string button)
    {
        var gems = Player.Cash;
        Open(standIn);
        Assert.True(StandIn.IsOpen);
        var point = Reachable(button, within: StandIn.instance, waits: false).CanvasBounds.Center;
        Input.PostBack();
        _game.Step();
        _game.ClickAt(point);
        _game.ClickAt(point);
        Assert.True(StandIn.IsOpen);
        Assert.Equal(gems, Player.Cash);

        _game.Run(SlowClick);
        point = Reachable(button, within: StandIn.instance).CanvasBounds.Center;
        _game.ClickAt(point);
        Assert.False(StandIn.IsOpen);
        Assert.Empty(Taken(() => _game.ClickAt(point)));
        _game.Run(1);
        Assert.Equal(button == "STORE_Confirm" ? gems + 550 : gems, Player.Cash);
    }

    void Open(string standIn)
    {
        MyAuthManager.Instance.SignIn(_ => { });
        _game.RunUntil(() => MyAuthManager.Instance.Id is not null);
        switch (standIn)
        {
            case "checkout":
                _game.OpenShop(ShopTabType.CashShop);
                _game.Run(SlowClick);
                _game.ClickAt(_game.Offer("Cash2").purchaseButton.CanvasBounds.Center);
                break;
            case "video":
                PopupManager.instance.ShowSettingManager(_ => { });
                MyAdsManager.Instance.ShowRewardedAd(_ => { });
                break;
            case "share":
                _game.Click("Share");
                break;
            case "achievements":
                MyAuthManager.Instance.ShowAchievementsUI();
                break;
            case "leaderboards":
                MyAuthManager.Instance.ShowLeaderboardUI();
                break;
        }
        _game.RunUntil(() => StandIn.IsOpen);
    }

    Widget Reachable(string name, Node? within = null, bool waits = true)
    {
        Widget? Find() => (within ?? Scenes.Root).FindAll<Widget>()
            .FirstOrDefault(widget => widget.Name == name && widget.ActiveInHierarchy && (!waits || GameDriver.CanClick(widget)));
        _game.RunUntil(() => Find() is not null);
        return Find()!;
    }

    /// <summary>The names of the widgets that took a click while the action ran.</summary>
    static List<string> Taken(Action act)
    {
        var taken = new List<string>();
        var hooks = Scenes.Root.FindAll<Widget>().Where(widget => widget.IsClickable)
            .Select(widget => (widget, hook: (Action)(() => taken.Add(widget.ToString())))).ToList();
        foreach (var (widget, hook) in hooks)
            widget.Clicked += hook;
        try
        {
            act();
        }
        finally
        {
            foreach (var (widget, hook) in hooks)
                widget.Clicked -= hook;
        }
        return taken;
    }
}
