/*
 * Builds the settings window once, in the constructor: two panels side by side, an optional strip
 * of links below them and two labels at the bottom. Option, Command and Link each make one kind of
 * control, whose clicks go to this class's own handlers. Labels and switch buttons that change
 * later are kept in fields, so that they can be updated without building the window again.
 */
namespace Lanekeep.Game;

public sealed partial class SettingManager
{
    const float LinkStripHeight = 190;

    public readonly Label userIdLabel = Ui.Text(TextRole.Small, 700).Left().Tinted(Palette.Muted);
    public readonly Label versionLabel = Ui.Text(TextRole.Small, 300).Right().Tinted(Palette.Muted);
    public readonly Label backupDateLabel = Ui.Text(TextRole.Small, 590).Tinted(Palette.Gold);
    public readonly Label languageButtonLabel;
    /// <summary>
    /// The sign-in button's own label, which UpdatePlatformSignInButton rewrites when the player
    /// signs in or out.
    /// </summary>
    public readonly Label platformSignInInfoLabel;
    public readonly TextButton GDPRBtnObj;

    readonly TextButton _bgmButton;
    readonly TextButton _effectSoundButton;

    public SettingManager()
    {
        _bgmButton = Ui.Button(ButtonStyle.Green, 300, 92, SetBGM).Named("Music");
        _effectSoundButton = Ui.Button(ButtonStyle.Green, 300, 92, SetEffSound).Named("Sounds");
        GDPRBtnObj = Command("SETTING_BTN_Privacy", "ico_privacy", ButtonStyle.Purple, OnGDPRButtonClick);
        var language = Ui.Button(ButtonStyle.Blue, 300, 92, OnLanguageButtonClick).WithIcon("ico_language").Named("Language");
        var signIn = Ui.Button(ButtonStyle.Blue, 400, 96, OnPlatformSignInButtonClick).WithIcon("ico_profile").Named("SignIn");
        (languageButtonLabel, platformSignInInfoLabel) = (language.Label, signIn.Label);

        // Inactive links are dropped before the grid gets them, and their number decides whether
        // the window needs a strip at all. This is settled here once, while the window is built.
        var links = Links().Where(link => link.Active).ToList();
        var strip = links.Count > 0 ? LinkStripHeight : 0;
        // With links the window is 740 + 190 = 930 high; the panels move up by 95 to y 111 and the
        // bottom labels down by 95 to y -393, which makes room for the strip. Without links strip
        // is 0, and the values stay 740, 16 and -298.
        Add(Ui.Window(1480, 740 + strip, Ui.Title("SETTING_Title", Sheet), OnCloseButtonClick).At(0, -16).With(
            Ui.Panel(PanelStyle.Inset, 670, 540).At(-346, 16 + strip / 2).With(
                Option("SETTING_LBL_Music", _bgmButton).At(0, 192),
                Option("SETTING_LBL_Sounds", _effectSoundButton).At(0, 66),
                Option("SETTING_LBL_Language", language).At(0, -60),
                Ui.Row(20,
                    Command("SETTING_BTN_Help", "ico_help", ButtonStyle.Purple, OnHelpButtonClick),
                    GDPRBtnObj).At(0, -194)),
            Ui.Panel(PanelStyle.Inset, 670, 540).At(346, 16 + strip / 2).With(
                Ui.Caption("SETTING_LBL_Profile", Sheet, TextRole.Heading, 590).At(0, 212),
                Ui.Caption("SETTING_LBL_ProfileDesc", Sheet, TextRole.Small, 590).Wrapped(110).Tinted(Palette.Muted).At(0, 124),
                signIn.At(0, 8),
                backupDateLabel.At(0, -104),
                Ui.Row(20,
                    Command("SETTING_BTN_Backup", "ico_save", ButtonStyle.Green, OnSaveToCloudButtonClick),
                    Command("SETTING_BTN_Restore", "ico_load", ButtonStyle.Gold, OnLoadFromCloudButtonClick)).At(0, -194)),
            Ui.Grid(250, LinkStripHeight).At(0, -250).With(links),
            userIdLabel.At(-660, -298 - strip / 2),
            versionLabel.At(660, -298 - strip / 2)));
    }

    /// <summary>
    /// Colour and text both follow isOn, so one call keeps them in step; the caller chooses the
    /// icon.
    /// </summary>
    static void ShowSwitch(TextButton button, bool isOn, string icon)
    {
        button.WithIcon(icon).Style = isOn ? ButtonStyle.Green : ButtonStyle.Grey;
        button.Label.Text = Text(isOn ? "SETTING_LBL_On" : "SETTING_LBL_Off");
    }

    static Image Option(string key, TextButton button) => Ui.Panel(PanelStyle.Row, 630, 116).With(
        Ui.Caption(key, Sheet, TextRole.Body, 260).Left().At(-286, 2),
        button.At(152, 0));

    /// <summary>
    /// At 300 wide, two of these fit side by side in a panel of 670.
    /// </summary>
    static TextButton Command(string key, string icon, ButtonStyle style, Action onClick) =>
        Ui.Button(style, 300, 96, onClick).Captioned(key, Sheet).WithIcon(icon);

    /// <summary>
    /// A link that leads nowhere is still built, but inactive, and by that mark the constructor
    /// leaves it out.
    /// </summary>
    static Node Link(string key, string icon, bool leadsSomewhere, Action onClick) => Ui.Group(
        Ui.IconButton(ButtonStyle.Blue, icon, 116, onClick).Named(key).At(0, 14),
        Ui.Caption(key, Sheet, TextRole.Small, 236).At(0, -66)).Set(link => link.Active = leadsSomewhere);

    /// <summary>
    /// Review and share depend on the same HasStorePage, so they appear or vanish together.
    /// </summary>
    Node[] Links() =>
    [
        Link("SETTING_BTN_Support", "ico_mail", PopupInquire.HasSomethingToOffer, OnVantorZendeskButtonClick),
        Link("SETTING_BTN_Review", "ico_rate", MyVantorUtils.HasStorePage, OnReviewButtonClick),
        Link("SETTING_BTN_FanPage", "ico_home", MyVantorUtils.HasFanPage, OnVantorFanPageButtonClick),
        Link("SETTING_BTN_Videos", "ico_video", MyVantorUtils.HasVideoChannel, OnYouTubeButtonClick),
        Link("SETTING_BTN_Share", "ico_share", MyVantorUtils.HasStorePage, OnShareButtonClick),
    ];
}
