/*
 * Shows a dark band with gold edges whose texts slide in from the left, hold, and leave to the
 * right. SetStageStartEffect fills the labels and starts the tweens, and the node destroys itself
 * at the end, so each announcement needs a new instance.
 */
namespace Lanekeep.Game;

/// <summary>The banner that sweeps across the field to announce a battle.</summary>
public sealed class StageStartEffect : Node
{
    const float SlideTime = 0.35f;
    const float HoldTime = 1.6f;
    const float SoundDelay = 0.8f;

    readonly Label stageLabel;
    readonly Label stageNumLabel;
    readonly Node _texts;

    public StageStartEffect() => this.At(0, 84).Faded(0).With(
        Ui.Fill(Palette.Ink.Fade(0.72f), Canvas.Width, 230),
        Ui.Fill(Palette.Gold, Canvas.Width, 6).At(0, 115),
        Ui.Fill(Palette.Gold, Canvas.Width, 6).At(0, -115),
        _texts = Ui.Group(
            Ui.Icon("ico_battle", 170).At(-440, 0),
            Ui.Icon("ico_battle", 170).At(440, 0),
            stageLabel = Ui.Text(TextRole.Title, 640).At(0, 60),
            stageNumLabel = Ui.Text(TextRole.Banner, 520).Tinted(Palette.Gold).Scaled(1.25f).At(0, -36)).At(-Canvas.Width, 0));

    /// <summary>
    /// The argument counts only in a stage battle; any other type shows the league's name.
    /// </summary>
    public void SetStageStartEffect(string stageNumText)
    {
        const string Sheet = MyStrings.LanSheet_UIEtc;
        (stageLabel.Text, stageNumLabel.Text) = BattleManager.instance.BattleType == BattleType.Stage
            ? ("STAGE", stageNumText)
            : (Language.Get(MyUIStrings.PvP_Channel_Title, Sheet), Leagues.Current.Name);
        Invoke(() => SoundManager.instance.PlayUISFX(UISoundType.sfx_battle_start_1), SoundDelay);
        this.TweenAlpha(1, SlideTime);
        _texts.TweenLocalX(0, SlideTime).Eased(Ease.OutBack).Then(() =>
        {
            // Queued once the entry has ended, so the whole takes about 0.35 + 1.6 + 0.35 = 2.3
            // seconds.
            _texts.TweenLocalX(Canvas.Width, SlideTime).Eased(Ease.InBack).Delayed(HoldTime);
            // Destroy hangs on this fade, which has the same delay and length as the slide out.
            this.TweenAlpha(0, SlideTime).Eased(Ease.InCubic).Delayed(HoldTime).Then(Destroy);
        });
    }
}
