/*
 * Builds the whole lobby in one constructor and keeps the widgets that the class's other methods
 * fill or switch later. The scenery and the controls form two groups, so that the scenery can be
 * ordered behind and switched off by itself. Small factories give each kind of button its size and
 * style. The red dots belong to their buttons, and the ticker fields only point to them, so that
 * checks can set a dot without knowing its button.
 */
namespace Lanekeep.Game;

public sealed partial class MenuManager
{
    const string Sheet = MyStrings.LanSheet_UILobby;
    const float TopY = 476;
    const float OffersY = 318;
    const float BottomY = -452;

    /// <summary>
    /// The checks in CommonData set this dot and the next four. CharUpgradeTicker also copies the
    /// state of this one every update.
    /// </summary>
    public readonly Node charUpgradeableTickerObj;
    public readonly Node dailyRewardTickerObj;
    public readonly Node packageShopFreeTickerObj;
    public readonly Node chestShopFreeTickerObj;
    public readonly Node adTickerObj;
    /// <summary>
    /// MissionCheck turns this off before it runs the mission manager's checks.
    /// </summary>
    public readonly Node missionTicker;
    public readonly Node eventPackageTickerObj;
    public readonly LobbyButton eventPackageButtonObj;
    /// <summary>
    /// OnShowPlatformUI opens this only once the player is signed in, and closes it on a second
    /// click.
    /// </summary>
    public readonly Node platformSubMenuObj;
    public readonly Node YouTubeRewardObj;
    public readonly Node shareRewardObj;
    /// <summary>
    /// They hang over the battle button, centred on its x of 685, and RefreshButtons shows them
    /// while User.IsTutorial is false.
    /// </summary>
    public readonly Node startArrows;

    /// <summary>
    /// HideMenuManager switches this off when a battle takes over, and SetMenuPosition switches it
    /// on again when the lobby comes back into view.
    /// </summary>
    readonly Node _scenery;
    readonly Label _stageLabel;
    readonly Label _difficultyLabel;

    public MenuManager()
    {
        // The buttons whose dots are needed below are made before the tree, since each is used
        // twice: as a child of a row and as the source of a ticker field.
        var deck = Tile("ico_deck", "LOBBY_BTN_Deck", ShowCharSetting);
        var chests = Tile("ico_chest", "LOBBY_BTN_Chest", ShowShop_Chest);
        var shop = Tile("ico_shop", "LOBBY_BTN_Shop", ShowShop_Package);
        var daily = Offer("ico_daily", "LOBBY_BTN_Daily", ShowDailyReward);
        var missions = Offer("ico_mission", "LOBBY_BTN_Mission", ShowMission);
        // Stays hidden until RefreshButtons finds that the package has not been received and that
        // the best Easy stage has reached EventPackageStage.
        eventPackageButtonObj = Offer("ico_package", "LOBBY_BTN_Event", OnShowEventPackageShop).Hidden();
        (charUpgradeableTickerObj, chestShopFreeTickerObj, packageShopFreeTickerObj) = (deck.Ticker, chests.Ticker, shop.Ticker);
        (dailyRewardTickerObj, missionTicker) = (daily.Ticker, missions.Ticker);
        eventPackageTickerObj = eventPackageButtonObj.Ticker;
        var videos = new AdCashManager();
        adTickerObj = videos.Ticker;

        // The lobby characters share the scenery's group, so they are switched on and off with it.
        Add(_scenery = Ui.Group(new LobbyScenery(), new LobbyCharManager()).Ordered(UiOrder.Backdrop));
        // A pivot of 1 holds a row's right edge at x 930, and a pivot of 0 holds its left edge at
        // -930, so a row that changes length does so towards the middle.
        Add(Ui.Group(
            new MoneyManager().At(-556, TopY),
            Ui.Row(16, eventPackageButtonObj, videos, new GiftManager(), daily, missions).Pivoted(1, 0.5f).At(930, OffersY),
            Ui.Row(14,
                Tool("ico_video", "VideoChannel", OnYouTubeButtonClick, MyVantorUtils.HasVideoChannel)
                    .With(YouTubeRewardObj = GemMarker()),
                Tool("ico_share", "Share", OnShareButtonClick, MyVantorUtils.HasStorePage).With(shareRewardObj = GemMarker()),
                Tool("ico_more_games", "MoreGames", ShowVantorMoreGames, VantorDownloader.IsConfigured),
                Tool("ico_profile", "Profile", OnShowPlatformUI).With(platformSubMenuObj = SubMenu().At(-62, -162).Hidden()),
                Tool("ico_settings", "Settings", ShowSetting)).Pivoted(1, 0.5f).At(930, TopY),
            Ui.Row(16,
                deck,
                Tile("ico_lab", "LOBBY_BTN_Laboratory", ShowLaboratory),
                chests,
                shop,
                Tile("ico_gemshop_n", "LOBBY_BTN_Gems", ShowShop_Money)).Pivoted(0, 0.5f).At(-930, BottomY),
            new LobbyButton(ButtonStyle.Red, "ico_pvp", 230, 144).Captioned("LOBBY_BTN_PvP", Sheet)
                .WhenClicked(ShowPvPChannel).At(309, BottomY),
            Ui.Button(ButtonStyle.Gold, 490, 170, ShowStageInfo).Named("LOBBY_BTN_Battle").At(685, BottomY + 13).With(
                Ui.Icon("ico_battle", 170).At(-146, 22).Pulsing(),
                Ui.Caption("LOBBY_BTN_Battle", Sheet, TextRole.Title, 240).Scaled(1.2f).At(80, 34),
                Ui.Row(12, _difficultyLabel = Ui.Text(TextRole.Body, 170), _stageLabel = Ui.Text(TextRole.Body)).At(80, -30)),
            startArrows = Ui.Group(StartArrow(555), StartArrow(685), StartArrow(815)).Hidden()).Ordered(UiOrder.Screen)
            // Its buttons fade in only when the curtain draws back from it after a player clicked on the curtain.
            .With(new InputHold(0)));
    }

    static LobbyButton Tile(string icon, string key, Action onClick) =>
        new LobbyButton(ButtonStyle.Blue, icon, 196, 144).Captioned(key, Sheet).WhenClicked(onClick);

    /// <summary>
    /// An offer is 124 high, below the 140 at which LobbyButton turns to Body text, so its caption
    /// is Small; a tile, at 144, gets Body.
    /// </summary>
    static LobbyButton Offer(string icon, string key, Action onClick) =>
        new LobbyButton(ButtonStyle.Purple, icon, LobbyButton.OfferWidth, LobbyButton.OfferHeight)
            .Captioned(key, Sheet).WhenClicked(onClick);

    /// <summary>
    /// Availability is read once, while the lobby is built. No field keeps the button itself, so a
    /// link that is not offered then stays off.
    /// </summary>
    static TextButton Tool(string icon, string name, Action onClick, bool isOffered = true) =>
        Ui.IconButton(ButtonStyle.Blue, icon, 92, onClick).Named(name).Set(button => button.Active = isOffered);

    /// <summary>
    /// RefreshLinkRewards shows this only while the link's reward is still to be collected.
    /// </summary>
    static Image GemMarker() => Ui.Icon("ico_gem", 48).At(36, -34).Pulsing(1.15f);

    static Image StartArrow(float x) => Ui.Icon("ico_arrow_down", 104).At(x, -296).Bobbing(0, 30);

    /// <summary>
    /// The order of one above the screen puts the menu over the buttons around it, and blocking
    /// keeps clicks on its panel from reaching what lies beneath. Unlike the other factories it is
    /// not static, because its handlers belong to the instance.
    /// </summary>
    Image SubMenu() => Ui.Panel(PanelStyle.Row, 440, 220).Blocking().Ordered(UiOrder.Screen + 1).PoppingIn(from: 0.8f).With(
        Ui.Button(ButtonStyle.Blue, 400, 84, OnShowPlatformAchieve).Captioned("LOBBY_BTN_Achievements", Sheet)
            .WithIcon("ico_achievement").At(0, 50),
        Ui.Button(ButtonStyle.Blue, 400, 84, OnShowPlatformLeaderBoard).Captioned("LOBBY_BTN_Leaderboards", Sheet)
            .WithIcon("ico_leaderboard").At(0, -42));
}
