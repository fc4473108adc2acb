/*
 * Lays out both tutorial pages over a faint scrim and starts hidden. ShowPage turns one group on
 * and the other off, while the single next button serves both pages and changes only its caption.
 */
namespace Lanekeep.Game;

public sealed partial class TutorialManager
{
    const string Sheet = MyStrings.LanSheet_UIEtc;

    public readonly TextButton nextButton;
    readonly Node TurorialObg1;
    readonly Node TurorialObg2;

    public TutorialManager() => this.Hidden().Ordered(UiOrder.Result).With(
        Ui.Scrim().Faded(0.3f),
        TurorialObg1 = Ui.Group(
            Callout("Tutorial_MyCamp", -580, -300, tailX: 0, pointsUp: true),
            Callout("Tutorial_EnemyCamp", 540, -300, tailX: 0, pointsUp: true),
            Callout("Tutorial_Stars", 130, 310, tailX: 100, pointsUp: true),
            Callout("Tutorial_Auto", 654, 310, tailX: 0, pointsUp: true)),
        TurorialObg2 = Ui.Group(
            Callout("Tutorial_MaxUp", -730, -210, tailX: -150),
            Callout("Tutorial_Summon", -290, -210, tailX: -170),
            Callout("Tutorial_CampAtk", 730, -270, tailX: 130),
            Callout("Tutorial_Skill", -730, 260, tailX: -100, pointsUp: true),
            Callout("Tutorial_Spells", 350, 160, tailX: 148, pointsUp: true)),
        nextButton = Ui.Button(ButtonStyle.Gold, 400, 130, OnNextButtonClick).At(0, -10).Pulsing());

    /// <summary>
    /// A bubble is 160 high, so its edge lies 80 from the centre. The tail, 40 high and centred at
    /// 92, covers 72 to 112 and so overlaps the bubble by 8. It goes on top, turned by 180 degrees,
    /// when pointsUp is set.
    /// </summary>
    static Image Callout(string key, float x, float y, float tailX, bool pointsUp = false) =>
        Ui.Panel(PanelStyle.Bubble, 420, 160).At(x, y).PoppingIn().With(
            Ui.Icon("bubble_tail", 48, 40).At(tailX, pointsUp ? 92 : -92).Rotated(pointsUp ? 180 : 0),
            Ui.Caption(key, Sheet, TextRole.Small, 376).Wrapped(124).OnPaper());
}
