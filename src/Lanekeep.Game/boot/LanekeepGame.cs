namespace Lanekeep.Game;

/// <summary>The one way into the game, for the window and for windowless runs alike.</summary>
public static class LanekeepGame
{
    public static string Version { get; } = typeof(LanekeepGame).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>
    /// Loads the logo scene, or the damage scene before anything is saved when a bundle that every start reads is damaged.
    /// The host has reset the engine and opened the preference store.
    /// </summary>
    public static void Start(Platform platform)
    {
        platform.Install();
        Scenes.Register(DamageScene.SceneName, () => new DamageScene());
        Scenes.Persistent.Add(new DamageScene.Watch());
        if (!DamageScene.CheckContent())
            return;

        // The check may save already, and a save that fails must be heard.
        SaveNotices.Listen();
        MyLocalDataManager.CheckStoredRecords();
        Language.Switch(MyLocalDataManager.IsSaveUsable ? PPManager.GetOptionLanguage() : SavedLanguage());
        Language.Load(Language.Current);
        if (!DamageScene.Watch.Check())
            return;

        Register(MyStrings.scLogo, () => new PreTitleManager());
        Register(MyStrings.scTitle, () => new TitleManager());
        Register(MyStrings.scMain, () => new MainScene());
        Register(MyStrings.scRestart, () => new RestartSceneManager());
        Scenes.Load(MyStrings.scLogo);
    }

    /// <summary>The language that a save that cannot be used still names, as far as it can be read; English where not.</summary>
    public static string SavedLanguage() =>
        Preferences.FindString(DamageScene.LanguageKey) is { } code && MyUtils.IsSupportLanguage(code) ? code : Language.English;

    static void Register(string scene, Func<Node> build) => Scenes.Register(scene, () => FaultScene.UnlessBuilt(build));
}
