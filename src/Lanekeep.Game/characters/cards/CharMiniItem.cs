namespace Lanekeep.Game;

/// <summary>The small card of rewards, offers and summon buttons.</summary>
public class CharMiniItem(float width, float height) : CharCard(width, height, footer: 0, "img_frame_class_mini_0")
{
    public const float Side = 150;

    public CharMiniItem() : this(Side, Side) { }

    public virtual void SetCharMiniItem(GD_Char gd_char) => Fill(gd_char);
}
