/*
 * Keeps the interface's colours as hex text, in pairs where a label has an outline, and turns such
 * text into a Color. A constant stays plain text until HexToColor hands it to Color.FromHex, and
 * HexToColor keeps no result of its own. The last pair of digits is opacity and is full in each
 * constant here, so a faded colour needs another value there.
 */
namespace Lanekeep.Game;

public static partial class MySprites
{
    // RRGGBBAA. The ending _s marks the outline that goes with a text colour.
    public const string color_label_nomal = "FFFFFFFF";
    public const string color_label_nomal_s = "1C333EFF";
    public const string color_label_point = "FFE612FF";
    public const string color_label_point_s = "331300FF";
    public const string color_label_point2 = "36FF00FF";
    public const string color_label_point2_s = "1C333EFF";
    public const string color_label_disable = "BCBCBCFF";
    public const string color_label_disable_s = "202020FF";
    public const string color_label_tabpoint = "FFFFFFFF";
    public const string color_label_tabpoint_s = "3E1C1CFF";
    public const string color_label_tabnormal = "E5BFBFFF";
    public const string color_label_tabnormal_s = "3E1C1CFF";
    public const string color_label_mana = "48D6FFFF";
    public const string color_label_mana_s = "070046FF";
    public const string color_label_cost = "E6DBD4FF";
    public const string color_label_cost_s = "311D23FF";
    public const string color_label_easy = "7EFF00FF";
    public const string color_label_easy_s = "043600FF";
    public const string color_label_hard = "FF6100FF";
    public const string color_label_hard_s = "3A1D00FF";
    public const string color_label_hell = "FF3A3AFF";
    public const string color_label_hell_s = "3A0500FF";
    public const string color_label_info = "54443BFF";
    public const string color_label_title = "662D0AFF";
    public const string color_block_mp = "6DA4FFFF";
    public const string color_block_ap = "A8FF6DFF";
    public const string color_block_sp = "D96DFFFF";
    public const string color_block_gold = "F7D00BFF";
    public const string color_orb_label_n = "3385FFFF";
    /// <summary>
    /// The digits are lower case from here on, and string comparison minds case, so compare parsed
    /// colours rather than these texts.
    /// </summary>
    public const string color_quest_color_tint = "41525bff";
    public const string color_hpbar_unit = "00ff12ff";
    public const string color_hpbar_enemy = "f6ff00ff";
    public const string color_hpbar_bg = "ff2524ff";

    /// <summary>
    /// The digits go in as they stand, without a leading #. For color_label_hard, FF6100FF reads as
    /// red 255, green 97, blue 0, alpha 255.
    /// </summary>
    public static Color HexToColor(string hex) => Color.FromHex(hex);
}
