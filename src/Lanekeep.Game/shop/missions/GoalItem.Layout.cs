/*
 * Builds the parts of a goal's row once, in the constructor, and repaints those that depend on its
 * state. ShowGoal and ShowProgress, in the class's other half, fill in the texts, pictures and
 * bar, and ShowProgress ends by calling ShowState.
 */
namespace Lanekeep.Game;

public abstract partial class GoalItem
{
    /// <summary>
    /// These two also set the cell size of the grid in GoalList, which adds 8 to the height as a
    /// gap.
    /// </summary>
    public const float RowWidth = 1460;
    public const float RowHeight = 116;

    public readonly Label nameLabel;
    public readonly Label descLabel;
    public readonly Label currentValueLabel;
    public readonly ProgressBar countSlider;
    public readonly TextButton getButton;

    readonly Image _icon;
    readonly RewardIcon _reward;
    readonly Image _glow;
    readonly Node disableSprite;

    /// <summary>
    /// Claim is abstract, yet it can be handed over here: the button keeps a delegate to the
    /// subclass's override and runs it on a press, after construction.
    /// </summary>
    protected GoalItem() => Add(Ui.Panel(PanelStyle.Row, RowWidth, RowHeight).With(
        _icon = Ui.Icon("", 96).At(-660, 2),
        nameLabel = Ui.Text(TextRole.Body, 590).Left().Tinted(Palette.Gold).At(-594, 24),
        descLabel = Ui.Text(TextRole.Small, 590).Left().At(-594, -20),
        countSlider = Ui.Bar(BarStyle.Green, 300, 48).At(166, 2).With(currentValueLabel = Ui.Text(TextRole.Small, 270)),
        _glow = Ui.Rays(130).At(396, 6),
        _reward = new RewardIcon(68, TextRole.Small) { IsSmall = true }.At(396, 12),
        getButton = Ui.Button(ButtonStyle.Green, 236, 84, Claim).At(594, 2),
        disableSprite = Ui.Group(
            Ui.Panel(PanelStyle.Round, RowWidth, RowHeight).Tinted(Palette.Ink.Fade(0.55f)),
            Ui.Icon("ico_check", 76).At(-640, -12).PoppingIn())));

    /// <summary>
    /// Reads State, so the new state must be set before the call.
    /// </summary>
    void ShowState()
    {
        disableSprite.Active = State == GoalState.Claimed;
        _glow.Active = State == GoalState.Claimable;
        // Grey is only a look. The button still calls Claim, and the subclasses turn the press
        // down by checking State.
        getButton.Style = State == GoalState.Claimable ? ButtonStyle.Green : ButtonStyle.Grey;
        var caption = State == GoalState.Claimed ? MyUIStrings.MISSION_BTN_Done : MyUIStrings.MISSION_BTN_RewardGet;
        getButton.Captioned(caption, MyStrings.LanSheet_UIMission);
    }
}
