/*
 * Adds to the common card a picture with two kinds of badge, and a panel that tells when a locked
 * buff opens; ShowSubject decides which of them are seen.
 */
namespace Lanekeep.Game;

public sealed partial class LaboratoryMenuItem
{
    public readonly Image labSprite;
    public readonly Image spellEffectSprite;
    public readonly Image tribeBgSprite;
    public readonly Image tribeSprite;
    public readonly Node lockObj;
    public readonly Label lockDescLabel;

    public LaboratoryMenuItem()
    {
        picture.With(
            Ui.Panel(PanelStyle.Row, 150, 150),
            labSprite = Ui.Icon("", 118).At(0, 4),
            spellEffectSprite = Ui.Icon("", 60).At(52, 52),
            tribeBgSprite = Ui.Icon("", 60).At(52, 52).With(tribeSprite = Ui.Icon("", 40)));
        // Sized and placed by the button's constants, so ShowSubject hides the button whenever
        // this panel is shown.
        lockObj = Add(Ui.Panel(PanelStyle.Inset, ButtonWidth, ButtonHeight - 4).At(ButtonX, ButtonY).With(
            Ui.Icon("ico_lock", 48).At(0, 19),
            lockDescLabel = Ui.Text(TextRole.Tiny, ButtonWidth - 20).At(0, -23)));
    }
}
