/*
 * Restyles an existing label from two independent choices: the size sets the font size, and the
 * type sets the colours through ColorsOf. A null colour means that the label keeps the one it has,
 * and an unlisted size keeps the current font size.
 */
using static Lanekeep.Game.MySprites;

namespace Lanekeep.Game;

public enum LabelSize { Small, Normal, Large, XLarge }

public enum LabelType { Normal, Point, Disable, TabNormal, TabPoint, Info, Title, Mana, Point2, Cost, Disable2 }

public static partial class CommonData
{
    const float LabelOutline = 4;

    /// <summary>Restyles a label for a state of its screen. Info and Title keep the outline that the label has.</summary>
    public static void ChangeLabel(Label label, LabelSize size, LabelType type, bool isStroke)
    {
        float fontSize = size switch
        {
            LabelSize.Small => 36,
            LabelSize.Normal => 42,
            LabelSize.Large => 54,
            LabelSize.XLarge => 64,
            _ => label.Style.Size,
        };
        var (text, outline) = ColorsOf(type);
        label.Color = text is null ? label.Color : HexToColor(text);
        label.OutlineColor = outline is null ? label.OutlineColor : HexToColor(outline);
        // Reads the old outline width before the style is replaced. With isStroke, an Info label
        // whose outline is 2 wide ends at 4, and one without an outline stays without. After a
        // call with isStroke false the width is 0, so Info or Title cannot bring the outline back,
        // but a type with its own outline colour can.
        bool hasOutline = isStroke && (outline is not null || label.Style.Outline > 0);
        label.Style = label.Style with { Size = fontSize, Outline = hasOutline ? LabelOutline : 0 };
    }

    static (string? Text, string? Outline) ColorsOf(LabelType type) => type switch
    {
        LabelType.Normal => (color_label_nomal, color_label_nomal_s),
        LabelType.Point => (color_label_point, color_label_point_s),
        LabelType.Disable => (color_label_disable, color_label_disable_s),
        LabelType.TabNormal => (color_label_tabnormal, color_label_tabnormal_s),
        LabelType.TabPoint => (color_label_tabpoint, color_label_tabpoint_s),
        LabelType.Info => (color_label_info, null),
        LabelType.Title => (color_label_title, null),
        LabelType.Mana => (color_label_mana, color_label_mana_s),
        LabelType.Point2 => (color_label_point2, color_label_point2_s),
        LabelType.Cost => (color_label_cost, color_label_cost_s),
        LabelType.Disable2 => ("FF4747FF", color_label_point_s),
        _ => (null, null),
    };
}
