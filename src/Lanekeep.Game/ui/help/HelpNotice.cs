/*
 * Holds the single bubble and the table from help type to sprite. HelpIconItem takes its own icon
 * from that table, calls ShowHelpNotice when pressed and HideHelpNotice when released. The same
 * type value picks the icon, the heading and the explanation.
 */
namespace Lanekeep.Game;

/// <summary>
/// The names double as text keys, for the explanation and, with stats, for the heading too.
/// Renaming a value breaks those lookups without a compile error.
/// </summary>
public enum HelpNoticeType
{
    None,
    PhyAtk,
    MagAtk,
    Hp,
    PhyDef,
    MagDef,
    CriPercent,
    CriDamage,
    Evade,
    MoveSpeed,
    AtkSpeed,
    AtkRange,
    NormalTreasureChest,
    MagicTreasureChest,
    EpicTreasureChest,
    LegendTreasureChest,
}

/// <summary>The one bubble that explains a stat or a chest while its icon is held.</summary>
public sealed partial class HelpNotice : Node, IUnique
{
    /// <summary>
    /// The value is the constant's own name through nameof, so renaming the constant changes the
    /// keys.
    /// </summary>
    const string MS_HELO_INFO_ = nameof(MS_HELO_INFO_);

    /// <summary>Null for <see cref="HelpNoticeType.None"/>.</summary>
    public static string? IconOf(HelpNoticeType type) => type switch
    {
        HelpNoticeType.PhyAtk => MySprites.ico_stat_atk,
        HelpNoticeType.MagAtk => MySprites.ico_stat_magic_atk,
        HelpNoticeType.Hp => MySprites.ico_stat_stamina,
        HelpNoticeType.PhyDef => MySprites.ico_stat_defense,
        HelpNoticeType.MagDef => MySprites.ico_stat_magic_defense,
        HelpNoticeType.CriPercent => MySprites.ico_stat_critical_chance,
        HelpNoticeType.CriDamage => MySprites.ico_stat_critical_damage,
        HelpNoticeType.Evade => MySprites.ico_stat_dodge,
        HelpNoticeType.MoveSpeed => MySprites.ico_stat_speed,
        HelpNoticeType.AtkSpeed => MySprites.ico_stat_atk_speed,
        HelpNoticeType.AtkRange => MySprites.ico_stat_atk_space,
        HelpNoticeType.NormalTreasureChest => MySprites.img_treasure_minibox_01,
        HelpNoticeType.MagicTreasureChest => MySprites.img_treasure_minibox_02,
        HelpNoticeType.EpicTreasureChest => MySprites.img_treasure_minibox_03,
        HelpNoticeType.LegendTreasureChest => MySprites.img_treasure_minibox_04,
        _ => null,
    };

    public void ShowHelpNotice(HelpNoticeType type, bool isStat)
    {
        string explanation = Language.Get(MS_HELO_INFO_ + type, MyStrings.LanSheet_UICommon);
        // A stat gets its translated name in square brackets and a tint before the white
        // explanation; a chest gets the explanation alone.
        desc.Text = isStat
            ? $"[FFE612FF][{Language.Get(type.ToString(), MyStrings.LanSheet_Stat)}][-] [FFFFFFFF]{explanation}[-]"
            : explanation;
        // A type without an icon keeps the sprite that is already there.
        iconImage.SpriteName = IconOf(type) ?? iconImage.SpriteName;
        pivot.Active = true;
    }

    public void HideHelpNotice() => pivot.Active = false;
}
