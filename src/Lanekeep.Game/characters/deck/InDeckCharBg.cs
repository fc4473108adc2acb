/*
 * Draws one place of the deck row as either a locked slot, with the stage that opens it, or an
 * open one with an add sign. SetInDeckCharBg chooses between them from DeckRules.
 */
namespace Lanekeep.Game;

/// <summary>A place in the deck row, which shows when no card lies on it.</summary>
public sealed class InDeckCharBg : Image
{
    public readonly Image selectPointSprite;
    public readonly Label openStageLabel;
    readonly Image lockSprite;

    public InDeckCharBg()
    {
        SpriteName = Ui.CardSprite(0);
        this.Sized(CharItem.CardWidth, CharItem.CardHeight).With(
            lockSprite = Ui.Icon("", 84),
            openStageLabel = Ui.Paragraph(TextRole.Small, 150, 84).Tinted(Palette.Muted).At(0, -54),
            selectPointSprite = Ui.Panel(PanelStyle.Highlight, Width + 28, Height + 28).Glowing().Hidden());
    }

    public bool IsLock { get; private set; }

    /// <summary>
    /// A locked place has no hit area, so it can't be tapped to mount a character.
    /// </summary>
    public override Rect? HitArea => IsLock ? null : base.HitArea;

    public void SetInDeckCharBg(int index)
    {
        // The first three slots are open from the start. A later one with a table value of 20 is
        // still locked at best stage 20 and opens at 21.
        IsLock = openStageLabel.Active = !DeckRules.IsSlotOpen(index);
        (lockSprite.SpriteName, lockSprite.LocalY) = IsLock ? ("img_lock", 40) : ("img_add", 0);
        if (IsLock)
            openStageLabel.Text = StageNames.OpensAt(CommonTable.instance.CharSlotOpen[index]);
    }
}
