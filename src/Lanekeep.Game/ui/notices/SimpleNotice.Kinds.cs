/*
 * Maps a notice kind to its coloured line and to its sound, and a reward type to a notice kind. A
 * reward thus needs only KindOf to use the same two tables as other notices. A kind without an
 * entry of its own shows the text stored under its name, or plays the cancel sound.
 */
using Kind = Lanekeep.Game.NoticeTickerType;

namespace Lanekeep.Game;

public sealed partial class SimpleNotice
{
    /// <summary>
    /// The first parameter is an amount or count, but for CharId it is the character's id and the
    /// second one is the count. CashUse puts the first into its text's placeholder; kinds in the
    /// default case ignore both.
    /// </summary>
    static string LineOf(Kind type, string? param1, string? param2)
    {
        var (color, text) = type switch
        {
            Kind.GoldGet => ("FFCA3BFF", $"{Common(MyUIStrings.LBL_Gold)} {param1}"),
            Kind.CashGet => ("00BAFFFF", $"{Common(MyUIStrings.LBL_Cash)} {param1}"),
            Kind.NormalCharChest or Kind.NormalCapsule => ("E89F57FF", Counted()),
            Kind.RareCharChest or Kind.RareCapsule => ("3385FFFF", Counted()),
            Kind.EpicCharChest or Kind.EpicCapsule => ("C757D4FF", Counted()),
            Kind.LegendCharChest or Kind.LegendCapsule => ("FF9B0DFF", Counted()),
            Kind.CharId => (MySprites.color_label_nomal, $"{UnitTexts.Name(param1 ?? "")} x{param2}"),
            Kind.CashUse => (MySprites.color_label_nomal, string.Format(Own(), param1)),
            _ => (MySprites.color_label_nomal, Own()),
        };
        return $"[{color}]{text}[-]";

        string Own() => Language.Get(type.ToString(), MyStrings.LanSheet_NoticeTicker);
        // The key is the LBL_ prefix followed by the kind's name, so chests and capsules share a
        // colour but have separate captions.
        string Counted() => $"{Common(MyStrings.LBL_ + type)} x{param1}";
        static string Common(string key) => Language.Get(key, MyStrings.LanSheet_UICommon);
    }

    /// <summary>
    /// The range goes by the enum's numeric values, so a kind placed between GoldGet and CharId
    /// gets the reward sound too.
    /// </summary>
    static UISoundType SoundOf(Kind type) => type switch
    {
        Kind.RewardGet or (>= Kind.GoldGet and <= Kind.CharId) => UISoundType.sfx_reward_get,
        Kind.CashUse => UISoundType.sfx_buy,
        Kind.DeckSetting => UISoundType.sfx_slot_mount,
        Kind.LvUp or Kind.LabBuffUpGrade => UISoundType.sfx_level_up,
        Kind.EnhanceUp => UISoundType.sfx_enhance,
        Kind.EvolveUp or Kind.TrancendUp => UISoundType.sfx_evolve,
        _ => UISoundType.sfx_cancel_btn,
    };

    /// <summary>
    /// Reward types not listed become RewardGet, whose line leaves out the amount.
    /// </summary>
    static Kind KindOf(RewardType type) => type switch
    {
        RewardType.Gold => Kind.GoldGet,
        RewardType.Cash => Kind.CashGet,
        RewardType.CharId => Kind.CharId,
        RewardType.NormalCharChest => Kind.NormalCharChest,
        RewardType.RareCharChest => Kind.RareCharChest,
        RewardType.EpicCharChest => Kind.EpicCharChest,
        RewardType.LegendCharChest => Kind.LegendCharChest,
        _ => Kind.RewardGet,
    };
}
