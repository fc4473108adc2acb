/*
 * Writes a difficulty's name on a label and colours fill and outline to match; a value other than
 * Hell or Hard takes the easy colours, though its name still follows the value.
 */
namespace Lanekeep.Game;

public static class DifficultyLabel
{
    /// <summary>Names the difficulty in its own colours.</summary>
    public static void ShowDifficulty(this Label label, DifficultyType difficulty)
    {
        var (fill, outline) = difficulty switch
        {
            DifficultyType.Hell => (MySprites.color_label_hell, MySprites.color_label_hell_s),
            DifficultyType.Hard => (MySprites.color_label_hard, MySprites.color_label_hard_s),
            _ => (MySprites.color_label_easy, MySprites.color_label_easy_s),
        };
        label.Text = StageNames.Of(difficulty);
        (label.Color, label.OutlineColor) = (MySprites.HexToColor(fill), MySprites.HexToColor(outline));
    }
}
