namespace Lanekeep.Game;

/// <summary>
/// Says which of the game's files is damaged, and offers only to quit. It needs nothing from the bundles, since any of them
/// may be what broke: it is drawn in plain colours with the shipped fonts, and its text is its own, in English, unless the
/// texts are sound and the save names another language.
/// </summary>
public sealed class DamageScene : Node
{
    public const string SceneName = "scDamage";

    const string Heading = "A file of the game is damaged or missing";
    const string Advice = "Installing the game again mends it. Your save is kept as it was.";
    const string DetailsText = "The details are in errors.log in this folder:";
    const string QuitText = "Quit";

    /// <summary>The key under which the save keeps the player's language.</summary>
    public const string LanguageKey = "Option_Language";

    /// <summary>What starts the line of errors.log that holds the screen's words.</summary>
    public const string ShownMark = "The damage screen shows: ";

    static readonly Color QuitColour = Color.FromHex("3B8A2E");

    bool _hasToldWhatIsShown;

    public DamageScene()
    {
        var fault = Bundles.Fault;
        SpeakThePlayersLanguage(fault);
        var details = $"{fault?.Message}\n\n{Say("DAMAGE_Advice", Advice)}\n{Say("DAMAGE_Details", DetailsText)}\n"
            + Platform.Current.DataFolder;
        Add(new Canvas().With(
            Ui.Fill(Palette.Plum, Canvas.Width, Canvas.Height).Blocking(),
            Ui.Text(TextRole.Title, 1600).Set(label => label.Text = Say("DAMAGE_Heading", Heading)).At(0, 330),
            Ui.Paragraph(TextRole.Body, 1500, 480).Plain().Set(label => label.Text = details).At(0, 20),
            new Button { Sprite = Sprite.White }.Sized(360, 110).Tinted(QuitColour)
                .Named(QuitText).WhenClicked(MyUtils.Quit).At(0, -360)
                .With(Ui.Text(TextRole.Heading, 320).Set(label => label.Text = Say("TITLE_BTN_Quit", QuitText)))));
    }

    /// <summary>
    /// A fault outside the texts leaves them readable, so the player's own language, as the save names it, is used; a text
    /// that it lacks, or that a damaged bundle hides, is the English one.
    /// </summary>
    static void SpeakThePlayersLanguage(BundleException? fault)
    {
        // A font, the list of files or a folder at fault is named by its path, and may be what another language needs.
        bool areTextsSound = fault is not null && !fault.Bundle.StartsWith(Language.BundleName(""), StringComparison.Ordinal)
            && fault.Bundle.IndexOfAny(['/', '\\']) < 0;
        Language.Switch(areTextsSound ? LanekeepGame.SavedLanguage() : Language.English);
    }

    static string Say(string key, string english) =>
        Language.Current != Language.English && Language.Has(key, MyStrings.LanSheet_UITitle)
            ? Language.Get(key, MyStrings.LanSheet_UITitle)
            : english;

    /// <summary>
    /// Whether every bundle matches its digest, and the texts, sprites and sounds that every start reads can be read. A fault
    /// among them stops all saving.
    /// </summary>
    public static bool CheckContent()
    {
        Bundles.CheckListedFiles();
        Bundles.OpenAll();
        if (Bundles.Fault is not null)
            return Watch.Check();
        try
        {
            Language.Load(Language.English);
            _ = Sprites.All;
            _ = AudioClip.All;
        }
        catch (BundleException damaged)
        {
            // What was cached from a damaged bundle says so again without a report.
            Bundles.Report(damaged);
        }
        return Watch.Check();
    }

    protected override void OnWake() => Input.BackTaker = MyUtils.Quit;

    /// <summary>The words on screen go to errors.log once they are laid out, for whoever helps a player who cannot read them.</summary>
    protected override void OnLateUpdate()
    {
        if (_hasToldWhatIsShown)
            return;
        _hasToldWhatIsShown = true;
        var shown = SceneView.VisibleNodes().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);
        // A warning, since the fault itself is written down already.
        ErrorLog.Warn(ShownMark + string.Join(" | ", shown));
    }

    protected override void OnDestroy() => Input.BackTaker = null;

    /// <summary>Shows the scene as soon as a bundle proves damaged, wherever the game is.</summary>
    public sealed class Watch : Node
    {
        static BundleException? _reported;

        /// <returns>Whether the content is sound so far.</returns>
        public static bool Check()
        {
            if (Bundles.Fault is not { } fault)
                return true;
            if (_reported != fault)
            {
                _reported = fault;
                Preferences.Withhold();
                ErrorLog.Record(fault);
            }
            if (Scenes.Active.Name != SceneName)
                Scenes.Load(SceneName);
            return false;
        }

        protected override void OnLateUpdate() => Check();
    }
}
