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
            Callout("Tutorial_MyCamp", -452, 260, tailX: -130),
            Callout("Tutorial_EnemyCamp", 400, 260, tailX: 148)),
        TurorialObg2 = Ui.Group(
            Callout("Tutorial_MaxUp", -730, -250, tailX: -130),
            Callout("Tutorial_Summon", -290, -230, tailX: -170),
            Callout("Tutorial_CampAtk", 730, -250, tailX: 130),
            Callout("Tutorial_Stars", 130, 320, tailX: 100, pointsUp: true),
            Callout("Tutorial_Auto", 660, 300, tailX: 0, pointsUp: true),
            Callout("Tutorial_Skill", -730, 250, tailX: -100, pointsUp: true)),
        nextButton = Ui.Button(ButtonStyle.Gold, 400, 130, OnNextButtonClick).At(0, 20).Pulsing());

    static Image Callout(string key, float x, float y, float tailX, bool pointsUp = false) =>
        Ui.Panel(PanelStyle.Bubble, 420, 160).At(x, y).PoppingIn().With(
            Ui.Icon("bubble_tail", 48, 40).At(tailX, pointsUp ? 92 : -92).Rotated(pointsUp ? 180 : 0),
            Ui.Caption(key, Sheet, TextRole.Small, 376).Wrapped(124).OnPaper());
}
