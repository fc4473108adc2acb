namespace Lanekeep.Game;

/// <summary>A capsule that rattles and pops open on what it held, each time it is shown.</summary>
public abstract class CapsuleReveal : Node, IOpening
{
    public const float CellWidth = 330;
    const float RattleTime = 0.4f;

    public readonly RewardIcon prize;
    readonly Image capsuleSprite;
    readonly Node _opened;
    readonly WidgetTween _rattle;
    int _grade = 1;

    protected CapsuleReveal() => this.With(
        capsuleSprite = Ui.Icon("", 230).At(0, -110).With(
            _rattle = new WidgetTween(RattleTime, (node, t) => node.Rotation = 16 * t * float.SinPi(6 * t)) { Playing = false }),
        _opened = Ui.Group(
            Ui.Rays(440).PoppingIn(),
            prize = new RewardIcon(200, TextRole.Title).PoppingIn(),
            Ui.Burst(520)).At(0, 130).Hidden());

    /// <summary>Seconds that it waits for its turn in a row of capsules.</summary>
    public float Delay { get; set; }

    public bool IsOpen => _opened.Active;

    /// <summary>A row of capsules is not seen until each has opened, also while it waits for its turn.</summary>
    public bool IsOpening => !IsOpen;

    protected void Hold(int grade, RewardType type, string value, int count = 0)
    {
        _grade = grade is >= 1 and <= 4 ? grade : _grade;
        prize.Show(type, value, count);
        if (ActiveInHierarchy)
            Replay();
    }

    protected override void OnEnable() => Replay();

    void Replay()
    {
        StopTasks();
        StartTask(Reveal());
    }

    Routine Reveal()
    {
        (capsuleSprite.SpriteName, _opened.Active) = (MySprites.Capsule(_grade), false);
        yield return Wait.Frame;
        // A greeting in front of it would steal the moment.
        yield return Wait.Until(PopupManager.instance.IsRootPopup);
        yield return Wait.Seconds(Delay);
        _rattle.Restart();
        yield return Wait.Seconds(RattleTime);
        (capsuleSprite.SpriteName, _opened.Active) = (MySprites.OpenCapsule(_grade), true);
        WidgetTween.RestartAll(_opened);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_Match3_BlockPop);
    }
}
