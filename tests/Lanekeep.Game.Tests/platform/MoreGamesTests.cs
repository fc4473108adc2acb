/*
 * Runs the panel for other games against a web server on the same machine. A test first publishes
 * a list with Publish and App, then boots the game, whose downloader fetches the list and its
 * pictures; IsReady tells when the panel could be shown. The server logs its requests, so tests
 * can also prove what was not fetched. Because the list is read after the start, it has to be
 * published before Boot.
 */
namespace Lanekeep.Game.Tests;

public sealed class MoreGamesTests : IDisposable
{
    const string ListPath = "/new_morelist/hard/morelist.json";

    static readonly byte[] Picture = Png.Encode(Texture.White);

    readonly LoopbackServer _server = new();
    /// <summary>
    /// Left unbooted by the constructor, so that each test can set up the server's answers first.
    /// </summary>
    readonly GameDriver _game;

    public MoreGamesTests()
    {
        var settings = Settings.Shipped with { MoreGamesHost = _server.Address, StoreHost = "store.example", DeveloperId = "7" };
        _game = new GameDriver { Settings = settings with { CrossPromotionAppId = "sequel" } };
        // The list names pictures without an extension, and the downloader asks for them with .png
        // added.
        _server.Answer("/art/shared.png", Picture);
        _server.Answer("/art/icon.png", Picture);
    }

    /// <summary>
    /// Leaves out the rate, which only decides how often the panel opens by itself.
    /// </summary>
    static bool IsReady => VantorDownloader.Instance.IsReadyMoreGame(isCheckShowRate: false);

    /// <summary>
    /// A cached picture is named after the last part of its address, without the extension.
    /// </summary>
    string CachedIcon => Path.Combine(_game.DataFolder, "moregame", "icon");

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ThePanelShowsTheListAndLinksToTheStore()
    {
        // Of these three only the first may get a cell: the game does not advertise itself, and an
        // entry called "empty" is passed over.
        Publish(App("other&x=../1"), App(_game.Settings.AppId), App("empty"));
        _game.Boot().AwaitUntil(() => IsReady);
        Assert.Equal($"GET {ListPath}", _server.Requests.First());

        MenuManager.instance._isAbleShowCrossPromotion = true;
        PopupManager.instance.ShowVantorMoreGames(_ => { });
        var cell = Assert.Single(VantorMoreGames.instance.FindAll<VantorGameItem>(), item => item.Active);
        _game.Click(cell);
        _game.Click("More");
        Assert.False(cell.gotItTextures.Active);
        // Installed apps are looked up when the game regains focus, as after a visit to the store.
        _game.SetFocus(false);
        _game.Device.InstalledApps.Add("other&x=../1");
        _game.SetFocus(true);
        Assert.True(cell.gotItTextures.Active);

        _game.Click("Start");
        _game.Click("PROMO_Open");
        // The odd id arrives escaped, so its "&" and "=" cannot add a parameter and its "../"
        // cannot change the path.
        Assert.Equal(
            ["details?id=other%26x%3D..%2F1", "dev?id=7", "details?id=sequel"],
            _game.Device.OpenedLinks.Select(link => link.Replace("https://store.example/store/apps/", "")));

        // In this country the panel stays shut although the list has been downloaded.
        _game.Device.Country = "cn";
        Assert.False(IsReady);
    }

    [Fact]
    public void TheLobbyOpensThePanelByItselfExceptOnTheFirstRun()
    {
        Publish([App("other")], denied: "someone.else", rate: 100);
        _game.Boot().AwaitUntil(() => IsReady);

        // A change of language starts the lobby again, and the list stays downloaded.
        foreach (var (language, isFirstRun) in new[] { ("DE", true), ("EN", false) })
        {
            MyVantorUtils.SetIsAppFirstRun(isFirstRun);
            // Held on to so that the wait below can tell the old game from the one started after
            // the change of language.
            var master = GameMaster.instance;
            PopupManager.instance.ShowPopupLanguage(_ => { });
            _game.Click(language);
            _game.Click("BTN_Ok");
            _game.RunUntil(() => master.IsDestroyed && Scenes.Active.Name == MyStrings.scMain);
            _game.Step(5);
            Assert.Equal(!isFirstRun, VantorMoreGames.instance.Active);
        }
    }

    [Fact]
    public void PicturesComeFromTheCacheUnlessItsCopyIsDamaged()
    {
        Publish(App("other"));
        _game.Boot().AwaitUntil(() => IsReady);
        // A PNG ends with a 12-byte closing chunk, so cutting 30 bytes leaves a file that starts
        // well but is incomplete.
        File.WriteAllBytes(CachedIcon, Picture[..^30]);
        _server.Requests.Clear();

        _game.Restart().AwaitUntil(() => IsReady);
        // Only the damaged icon is fetched again; the shared picture is not asked for, so it came
        // from the cache.
        Assert.Equal([$"GET {ListPath}", "GET /art/icon.png"], _server.Requests);
        Assert.Equal(Picture, File.ReadAllBytes(CachedIcon));
    }

    /// <summary>
    /// Each address lacks a usable file name or scheme: a parent folder, a backslash path, a device
    /// name, nothing after the slash, and a local file.
    /// </summary>
    [Theory]
    [InlineData("{0}/art/..")]
    [InlineData(@"{0}/art/..\preferences.json")]
    [InlineData("{0}/art/nul")]
    [InlineData("{0}/art/")]
    [InlineData("file:///art/icon")]
    public void AnUnsafeImageAddressIsNeverFetched(string address)
    {
        Publish(App("unsafe", string.Format(address, _server.Address)), App("other"));
        // Waits until the good entry's icon and the shared pictures have arrived, so a request for
        // the bad address would have been logged by now.
        _game.Boot().AwaitUntil(() => File.Exists(CachedIcon) && VantorDownloader.Instance.moreGameCommonImages.Count == 7);
        // The first request is the list itself. The shared picture may be asked for once per use,
        // hence Distinct.
        Assert.Equal(["GET /art/icon.png", "GET /art/shared.png"], _server.Requests.Skip(1).Distinct().Order());
        // One entry without its picture keeps the whole panel shut.
        Assert.False(IsReady);
    }

    [Theory]
    [InlineData("nonsense")]
    [InlineData("empty list")]
    [InlineData("slow")]
    [InlineData("down")]
    [InlineData("bad icon")]
    [InlineData("denied")]
    public void ABadHostOnlyKeepsThePanelShut(string trouble)
    {
        Publish([App("other")], denied: trouble == "denied" ? $"a,{_game.Settings.AppId}" : "");
        if (trouble == "nonsense")
            _server.Answer(ListPath, "<html>");
        else if (trouble == "empty list")
            _server.Answer(ListPath, """{"PACKAGE":[null],"X_IMG_URL":null}""");
        else if (trouble == "bad icon")
            _server.Answer("/art/icon.png", "not a picture");
        else if (trouble == "slow")
            _server.Stall(ListPath);
        else if (trouble == "down")
            _server.Dispose();

        _game.Boot();
        // No event reports a failed download, so the test gives it 40 frames and then looks. When
        // the host is "down" the server is already disposed, and Dispose must bear a second call.
        var until = Time.FrameCount + 40;
        _game.AwaitUntil(() => Time.FrameCount > until);
        Assert.False(IsReady);
    }

    /// <summary>
    /// A filled allow list admits only its own countries, and a deny list shuts out those it names.
    /// An unknown country, EMPTY, passes only when both lists are blank.
    /// </summary>
    [Theory]
    [InlineData("EMPTY", "", "", true)]
    [InlineData("EMPTY", "KR", "", false)]
    [InlineData("EMPTY", "", "JP", false)]
    [InlineData("KR", "", "KR,JP", false)]
    [InlineData("KR", "", "JP", true)]
    [InlineData("KR", "US,KR", "", true)]
    [InlineData("KR", "US", "", false)]
    public void AppsAreFilteredByCountry(string country, string allowed, string denied, bool isShown) => Assert.Equal(isShown,
        new MoreGamePackageJson { AOS_PACKAGE = "other", AOS_ALLOW_CONTRY_CODE = allowed, AOS_DENY_CONTRY_CODE = denied }
            .IsShown("own", country));

    /// <summary>
    /// The property names become the keys of the list, so they must match those the game reads.
    /// </summary>
    object App(string id, string? icon = null) => new { AOS_PACKAGE = id, IMG_URL = icon ?? $"{_server.Address}/art/icon" };

    void Publish(params object[] apps) => Publish(apps, denied: "someone.else");

    // A rate below zero keeps the lobby from opening the panel by itself.
    void Publish(object[] apps, string denied, int rate = -1)
    {
        var list = new Dictionary<string, object> { ["DENY_APPID"] = denied, ["RATE"] = rate, ["PACKAGE"] = apps };
        // The shared pictures are keyed by the names of the enum, and one file serves for them
        // all.
        foreach (var image in Enum.GetNames<MoreGameTotalImgType>())
            list[image] = $"{_server.Address}/art/shared";
        _server.Answer(ListPath, System.Text.Json.JsonSerializer.Serialize(list));
    }
}
