namespace Lanekeep.Game;

/// <summary>The "+25" that rises from a counter of the HUD and goes back to its pool.</summary>
public sealed class PointGetEff : Node
{
    const float MoveYOffset = 44;
    const float Duration = 0.6f;

    readonly Label _label;

    public PointGetEff() => _label = Add(Ui.Text(TextRole.Body));

    public void SetText(PuzzlePointType type, int value)
    {
        _label.Text = $"+{value}";
        _label.Color = type switch
        {
            PuzzlePointType.MP => Color.FromHex(MySprites.color_block_mp),
            PuzzlePointType.AP => Color.FromHex(MySprites.color_block_ap),
            PuzzlePointType.Gold => Color.FromHex(MySprites.color_block_gold),
            PuzzlePointType.SP => Color.FromHex(MySprites.color_block_sp),
            _ => Palette.Text,
        };
        this.TweenLocalY(MoveYOffset, Duration).Eased(Ease.InQuad).Then(Despawn);
    }
}
