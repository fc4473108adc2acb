/*
 * Builds a fixed window of three rules, one for each star count, with times read from CommonTable
 * when the popup is constructed.
 */
namespace Lanekeep.Game;

/// <summary>What earns one, two and three stars, in a stage as in the Arena.</summary>
public sealed class PopupStarInfo : Popup, IUnique
{
    /// <summary>
    /// StarTime runs from the best result down: index 0 is the limit for three stars and index 1
    /// for two. One star has the whole battle time.
    /// </summary>
    public PopupStarInfo() => Add(Ui.Window(1240, 640, Ui.Title("STARINFO_Title", Leagues.Sheet), OnCloseButtonClick).With(
        Rule(3, CommonTable.instance.StarTime[0]).At(0, 136),
        Rule(2, CommonTable.instance.StarTime[1]).At(0, -28),
        Rule(1, CommonTable.instance.StageBattleTime).At(0, -192)));

    public static Button HelpButton() => Ui.PictureButton("ico_help", 64, 64, () =>
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowpopupStarInfoObj(_ => { });
    }).Named("StarInfo");

    public void Init(Action<bool> callback) => Open(callback);

    /// <summary>
    /// The star count also picks the caption's key, so 3 reads MS_3STAR_INFO.
    /// </summary>
    static Image Rule(int stars, int lastSecond) => Ui.Panel(PanelStyle.Inset, 1140, 148).With(
        Ui.Icon(MySprites.BattleStars(stars), 218, 96).At(-436, 0),
        Ui.Caption($"MS_{stars}STAR_INFO", MyStrings.LanSheet_UICommon, TextRole.Body, 600).Wrapped(120).Left().At(-296, 0),
        Ui.Row(8, Ui.Icon("ico_clock", 56),
            Ui.Text(TextRole.Heading).Set(label => label.Text = MyUtils.MinutesAndSeconds(lastSecond))).At(440, 0));
}
