/*
 * Holds the keys shared between screens and those of the character stats. The other parts of this
 * class add the keys of single screens in the same way. A key says nothing of its sheet, so the
 * caller must supply both: BTN_Ok goes with UICommon, Atk with Stat. Since nameof supplies the
 * text, renaming a constant changes the lookup, not just the code.
 */
namespace Lanekeep.Game;

/// <summary>
/// The text keys that screens ask for by name, grouped by their sheet. A key that is built from an enumeration or a number has
/// no constant.
/// </summary>
public static partial class MyUIStrings
{
    // UICommon
    public const string BTN_Cancel = nameof(BTN_Cancel);
    public const string BTN_Done = nameof(BTN_Done);
    public const string BTN_No = nameof(BTN_No);
    public const string BTN_Ok = nameof(BTN_Ok);
    public const string BTN_Yes = nameof(BTN_Yes);
    /// <summary>
    /// Equal to MyStrings.LBL_ followed by Cash, so a key built from that prefix and a word can
    /// meet the constants of this group.
    /// </summary>
    public const string LBL_Cash = nameof(LBL_Cash);
    public const string LBL_Gold = nameof(LBL_Gold);
    /// <summary>
    /// CharChest and Capsule are two families over the same four grades, so the grade alone does
    /// not settle the key.
    /// </summary>
    public const string LBL_NormalCharChest = nameof(LBL_NormalCharChest);
    public const string LBL_RareCharChest = nameof(LBL_RareCharChest);
    public const string LBL_EpicCharChest = nameof(LBL_EpicCharChest);
    public const string LBL_LegendCharChest = nameof(LBL_LegendCharChest);
    public const string LBL_NormalCapsule = nameof(LBL_NormalCapsule);
    public const string LBL_RareCapsule = nameof(LBL_RareCapsule);
    public const string LBL_EpicCapsule = nameof(LBL_EpicCapsule);
    public const string LBL_LegendCapsule = nameof(LBL_LegendCapsule);
    /// <summary>
    /// The five speed steps run from slowest to fastest, and each has its own key.
    /// </summary>
    public const string LBL_SpeedType_VerySlow = nameof(LBL_SpeedType_VerySlow);
    public const string LBL_SpeedType_Slow = nameof(LBL_SpeedType_Slow);
    public const string LBL_SpeedType_Normal = nameof(LBL_SpeedType_Normal);
    public const string LBL_SpeedType_Fast = nameof(LBL_SpeedType_Fast);
    public const string LBL_SpeedType_VeryFast = nameof(LBL_SpeedType_VeryFast);
    /// <summary>
    /// The digit comes in the middle of the key, so a built key needs text on both sides of the
    /// number: MS_, 1, STAR_INFO.
    /// </summary>
    public const string MS_1STAR_INFO = nameof(MS_1STAR_INFO);
    public const string MS_2STAR_INFO = nameof(MS_2STAR_INFO);
    public const string MS_3STAR_INFO = nameof(MS_3STAR_INFO);
    public const string MS_DESC_INTERNET_NEED = nameof(MS_DESC_INTERNET_NEED);
    /// <summary>
    /// The MS_SAVE_ keys each tell a different outcome, so a new outcome needs its own key and not
    /// a reused one.
    /// </summary>
    public const string MS_SAVE_WentBack = nameof(MS_SAVE_WentBack);
    public const string MS_SAVE_DroppedUnknown = nameof(MS_SAVE_DroppedUnknown);
    public const string MS_SAVE_Corrected = nameof(MS_SAVE_Corrected);
    public const string MS_SAVE_TooLarge = nameof(MS_SAVE_TooLarge);
    public const string MS_SAVE_KeptIn = nameof(MS_SAVE_KeptIn);
    public const string MS_SAVE_NotKeptYet = nameof(MS_SAVE_NotKeptYet);
    public const string MS_SAVE_Failed = nameof(MS_SAVE_Failed);
    public const string MS_SAVE_WorksAgain = nameof(MS_SAVE_WorksAgain);
    public const string MS_GOTOSTORE_GEM = nameof(MS_GOTOSTORE_GEM);
    public const string MS_GOTOSTORE_GOLD = nameof(MS_GOTOSTORE_GOLD);
    public const string MS_TITLE_Normal = nameof(MS_TITLE_Normal);
    public const string MS_TITLE_Alert = nameof(MS_TITLE_Alert);
    public const string MS_TITLE_Error = nameof(MS_TITLE_Error);
    /// <summary>
    /// MyStrings has a constant with this same name and text. A rename must cover both, or the two
    /// will ask for different keys.
    /// </summary>
    public const string PU_MSGBOX_TITLE_Notice = nameof(PU_MSGBOX_TITLE_Notice);
    public const string REVIEW_LBL_Desc = nameof(REVIEW_LBL_Desc);

    // Stat
    public const string Atk = nameof(Atk);
    /// <summary>
    /// Stat keys have no prefix, so a short word such as Hp is only clear together with the Stat
    /// sheet. Atk, PhyAtk and MagAtk are three separate entries.
    /// </summary>
    public const string PhyAtk = nameof(PhyAtk);
    public const string MagAtk = nameof(MagAtk);
    public const string Hp = nameof(Hp);
    public const string PhyDef = nameof(PhyDef);
    public const string MagDef = nameof(MagDef);
    public const string CriPercent = nameof(CriPercent);
    public const string CriDamage = nameof(CriDamage);
    public const string Evade = nameof(Evade);
    public const string MoveSpeed = nameof(MoveSpeed);
    public const string AtkSpeed = nameof(AtkSpeed);
    public const string AtkRange = nameof(AtkRange);
}
