/*
 * Runs a small local web server in place of the maker's hosts and walks through the screens that
 * depend on them. Settings points the game at the server's address, and Play registers the answers
 * before booting, so they are ready when the game asks. Publish serves the theme's sprites as the
 * pictures that the list names.
 */
namespace Lanekeep.Playtest;

/// <summary>
/// What appears once the maker's hosts are set. The more-games list is served from here, with the theme's pictures.
/// </summary>
sealed class MakerScenario : Scenario
{
    const string Page = "https://maker.example/";

    static readonly string[] Icons = ["app_icon", "ico_pvp", "ico_lab", "ico_shop", "ico_gift"];

    /// <summary>
    /// Lazy, because FindAll creates every scenario, even those that are not played. The server is
    /// made when Settings is first read, which happens before Play, and both then use the same one.
    /// </summary>
    readonly Lazy<LoopbackServer> _server = new();

    public override Settings Settings => base.Settings with
    {
        MoreGamesHost = _server.Value.Address,
        RewardDoorHost = _server.Value.Address,
        StoreHost = Page,
        DeveloperId = "maker",
        CrossPromotionAppId = "sequel",
        FanPage = Page,
        VideoChannel = Page,
        SupportPage = Page,
        SupportPageKorean = Page,
    };

    public override void Play(GameDriver game, Photographer shots)
    {
        // Stops the server when Play ends, even by an exception, so this scenario can be played
        // once per instance.
        using var server = _server.Value;
        server.Answer("/VantorGameData/GameReward.aspx", "50");
        // Each Publish call registers its picture while the list is being built, so no address is
        // handed out before it can be answered.
        server.Answer("/new_morelist/hard/morelist.json", StoredJson.Write(new MoreGameTotalJson
        {
            RATE = -1,
            BG_IMG_URL_ROW = Publish("fx_glow"),
            BG_IMG_URL_COL = Publish("fx_glow"),
            GOTIT_IMG_URL = Publish("ico_check"),
            ICONBACK_IMG_URL = Publish("panel_row"),
            MORE_IMG_URL = Publish("ico_more_games"),
            START_IMG_URL = Publish("ico_sword_n"),
            X_IMG_URL = Publish("btn_close"),
            PACKAGE = [.. Icons.Select(icon => new MoreGamePackageJson { AOS_PACKAGE = icon, IMG_URL = Publish(icon) })],
        }));
        // Marks the second game of the list, ico_pvp, as installed before the game boots.
        game.Device.InstalledApps.Add(Icons[1]);
        game.Boot().AwaitUntil(() => VantorDownloader.Instance.IsReadyMoreGame(isCheckShowRate: false));

        MenuManager.instance._isAbleShowCrossPromotion = true;
        PopupManager.instance.ShowVantorMoreGames(_ => { });
        shots.Take("more-games");
        game.Click("Start");
        shots.Take("cross-promotion");
        game.PressBack();

        game.Device.Country = "DE";
        PopupManager.instance.ShowSettingManager(_ => { });
        shots.Take("settings");
        game.Click("SETTING_BTN_Share");
        shots.Take("share");
        game.Click("SHARE_Done");
        game.Click("SETTING_BTN_Support");
        shots.Take("support", settleSeconds: 3);
        game.Click("SETTING_BTN_CheckGift");
        game.AwaitUntil(() => PopupMsgBox.instance.Active);
        shots.Take("gift");
    }

    /// <summary>
    /// Serves the sprite under a name ending in .png but returns the address without that ending:
    /// btn_close is answered at /btn_close.png and listed as /btn_close.
    /// </summary>
    string Publish(string spriteName)
    {
        _server.Value.Answer($"/{spriteName}.png", Png.Encode(Sprites.Get(spriteName).Texture));
        return $"{_server.Value.Address}/{spriteName}";
    }
}
