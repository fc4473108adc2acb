namespace Lanekeep.Game;

/// <summary>The title scene: asks for consent, has the game master made, loads the player and opens the main scene.</summary>
public sealed partial class TitleManager : Node, IUnique
{
    const string MostDots = "....";

    int _errorsAtStart;
    bool _hasFailed;

    protected override void OnWake() => _errorsAtStart = ErrorLog.Entries.Count;

    protected override void OnStart() => StartTask(StartUp());

    // Whatever goes wrong in here would otherwise leave the player watching a bar that never fills.
    protected override void OnLateUpdate()
    {
        if (!_hasFailed && ErrorLog.Entries.Count > _errorsAtStart)
        {
            IEnumerable<Exception?> faults = Scenes.Persistent.FindAll<Table>().Select(table => table.LoadError);
            Fail("TITLE_ERROR_StartUp", faults.FirstOrDefault(fault => fault != null) ?? MyAssetBundleManager.Instance.LoadError);
        }
    }

    static string Text(string key) => Language.Get(key, MyStrings.LanSheet_UITitle);

    static void StartOnlineServices()
    {
        MyAnalytics.Instance.Init();
        var auth = MyAuthManager.Instance;
        auth.Init();
        if (Platform.Current.Device.IsNetworkReachable && PPManager.IsPlatformSignIn() && !auth.IsAuthenticated())
            auth.SignInWithFailover(_ => { });
    }

    static Routine InitGameMaster()
    {
        var master = GameMaster.current ?? Scenes.Persistent.Add(new GameMaster());
        yield return Wait.Until(() => master.isReady);
    }

    Routine StartUp()
    {
        versionLabel.Text = $"V.{LanekeepGame.Version}";
        if (MyLocalDataManager.IsSaveFromNewerGame)
        {
            Fail("TITLE_ERROR_SaveNewer");
            yield break;
        }
        if (!MyLocalDataManager.IsSaveUsable)
        {
            Fail("TITLE_ERROR_Save", newGame: StartAfresh);
            yield break;
        }

        loadingDescLabel.Text = Text(MyUIStrings.DOWNLOAD_Ready);
        StartTask(UpdateLoadText());
        yield return Wait.Frame;
        VantorDownloader.Instance.Init();
        yield return Wait.Frame;
        yield return Wait.For(PassConsentGates());

        yield return Wait.For(InitGameMaster());
        loadingDescLabel.Text = Text(MyUIStrings.DOWNLOAD_Loading);
        lodingSlider.Active = true;
        ProcessGetInfo();
        StartOnlineServices();
    }

    Routine UpdateLoadText()
    {
        while (!lodingSlider.Active)
        {
            yield return Wait.Seconds(1);
            string text = loadingDescLabel.Text;
            loadingDescLabel.Text = text.Contains(MostDots) ? text.Replace(MostDots, ".") : text + ".";
        }
    }

    /// <param name="newGame">What a second button does, when the box offers a way on besides quitting.</param>
    void Fail(string reasonKey, Exception? fault = null, Action? newGame = null)
    {
        _hasFailed = true;

        // Whatever this run loaded may be wrong, and a save would rotate out the copy that is still good.
        Preferences.Withhold();
        StopTasks();
        lodingSlider.Active = loadingDescLabel.Active = false;
        FaultScene.Report(reasonKey, fault, newGame);
    }

    /// <summary>
    /// Moves the unreadable save aside, says where it went, and starts the game anew in the language that the box spoke.
    /// A copy that cannot be moved is said so, and the game can only quit.
    /// </summary>
    static void StartAfresh()
    {
        string language = Language.Current;
        IReadOnlyList<string> moved;
        try
        {
            moved = MyLocalDataManager.StartAfresh();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ErrorLog.Record(e);
            FaultScene.Report("TITLE_ERROR_SaveNotMoved", e);
            return;
        }
        PPManager.SetOptionLanguage(language);
        var names = string.Join('\n', moved.Select(Path.GetFileName));
        PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Notice, $"{Text("TITLE_SAVE_MovedAside")}\n{names}",
            $"{Text("TITLE_SAVE_InFolder")}\n{Platform.Current.DataFolder}", PopupMsgBoxType.oneButton,
            _ => Scenes.Load(MyStrings.scLogo));
    }
}
