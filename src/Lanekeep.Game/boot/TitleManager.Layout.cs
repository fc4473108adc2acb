/*
 * Builds the title screen: backdrop, logo, six monsters, the loading bar and the popups that
 * consent and errors need before the main scene exists. The bar starts hidden, and ProcessGetInfo
 * and AsynchronousLoadScene later set its value.
 */
namespace Lanekeep.Game;

public sealed partial class TitleManager
{
    /// <summary>Canvas pixels to one unit of a rig.</summary>
    const float MonsterScale = 17;

    readonly ProgressBar lodingSlider;
    readonly Label loadingDescLabel;
    readonly Label versionLabel;

    /// <summary>
    /// Each title makes its own SoundManager, so RestartSceneManager has to destroy the last one
    /// before the logo leads back here.
    /// </summary>
    public TitleManager() => this.With(new SoundManager(), new Canvas().With(
        Ui.Backdrop("scene_title"),
        Ui.Icon("img_logo", 1040, 440).At(0, 270).Bobbing(0, 8),
        Monster("babyfire", -740, -300),
        Monster("eggfry", -520, -335),
        Monster("skelspearman", -290, -360),
        Monster("E_bossgoblin", 700, -325),
        Monster("E_grub", 470, -350),
        Monster("E_gobscout", 250, -360),
        lodingSlider = Ui.Bar(BarStyle.Gold, 900, 48).At(0, -415).Hidden(),
        loadingDescLabel = Ui.Text(TextRole.Heading, 1200).At(0, -480),
        versionLabel = Ui.Text(TextRole.Small).Right().At(930, -505),
        new PopupManagerForTitle(),
        new PopupEULA_vantor(),
        new PopupGDPR_vantor(),
        new PopupMsgBox(),
        new PopupMsgBoxRedButton()));

    /// <summary>The two sides face each other across the middle of the picture.</summary>
    static Node Monster(string id, float x, float y)
    {
        // Only monsters right of the middle are mirrored: E_grub at 470 is flipped, eggfry at -520
        // is not.
        var monster = new SkeletonAnimation(Rigs.Get(id)) { FlipX = x > 0 };
        SpineUtils.SetIdleHighAnimIfPossible(monster);
        return monster.Scaled(MonsterScale).At(x, y);
    }
}
