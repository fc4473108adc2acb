namespace Lanekeep.Game;

/// <summary>The text keys that screens ask for by name, grouped by their sheet.</summary>
public static partial class MyUIStrings
{
    // UICommon
    public const string BTN_Cancel = nameof(BTN_Cancel);
    public const string BTN_Done = nameof(BTN_Done);
    public const string BTN_No = nameof(BTN_No);
    public const string BTN_Ok = nameof(BTN_Ok);
    public const string BTN_Yes = nameof(BTN_Yes);
    public const string LBL_Cash = nameof(LBL_Cash);
    public const string LBL_Gold = nameof(LBL_Gold);
    public const string LBL_NormalCharChest = nameof(LBL_NormalCharChest);
    public const string LBL_RareCharChest = nameof(LBL_RareCharChest);
    public const string LBL_EpicCharChest = nameof(LBL_EpicCharChest);
    public const string LBL_LegendCharChest = nameof(LBL_LegendCharChest);
    public const string LBL_NormalCapsule = nameof(LBL_NormalCapsule);
    public const string LBL_RareCapsule = nameof(LBL_RareCapsule);
    public const string LBL_EpicCapsule = nameof(LBL_EpicCapsule);
    public const string LBL_LegendCapsule = nameof(LBL_LegendCapsule);
    public const string LBL_SpeedType_VerySlow = nameof(LBL_SpeedType_VerySlow);
    public const string LBL_SpeedType_Slow = nameof(LBL_SpeedType_Slow);
    public const string LBL_SpeedType_Normal = nameof(LBL_SpeedType_Normal);
    public const string LBL_SpeedType_Fast = nameof(LBL_SpeedType_Fast);
    public const string LBL_SpeedType_VeryFast = nameof(LBL_SpeedType_VeryFast);
    public const string MS_1STAR_INFO = nameof(MS_1STAR_INFO);
    public const string MS_2STAR_INFO = nameof(MS_2STAR_INFO);
    public const string MS_3STAR_INFO = nameof(MS_3STAR_INFO);
    public const string MS_DESC_INTERNET_NEED = nameof(MS_DESC_INTERNET_NEED);
    public const string MS_GOTOSTORE_GEM = nameof(MS_GOTOSTORE_GEM);
    public const string MS_GOTOSTORE_GOLD = nameof(MS_GOTOSTORE_GOLD);
    public const string MS_TITLE_Normal = nameof(MS_TITLE_Normal);
    public const string MS_TITLE_Alert = nameof(MS_TITLE_Alert);
    public const string MS_TITLE_Error = nameof(MS_TITLE_Error);
    public const string PU_MSGBOX_TITLE_Notice = nameof(PU_MSGBOX_TITLE_Notice);
    public const string REVIEW_LBL_Desc = nameof(REVIEW_LBL_Desc);

    // UICommon: roles, attack kinds and special skills
    public const string LBL_Dealer = nameof(LBL_Dealer);
    public const string LBL_Tanker = nameof(LBL_Tanker);
    public const string LBL_Healer = nameof(LBL_Healer);
    public const string LBL_Supporter = nameof(LBL_Supporter);
    public const string LBL_Sprinter = nameof(LBL_Sprinter);
    public const string LBL_Balance = nameof(LBL_Balance);
    public const string LBL_Bomber = nameof(LBL_Bomber);
    public const string LBL_MeleeSingle = nameof(LBL_MeleeSingle);
    public const string LBL_MeleeRange = nameof(LBL_MeleeRange);
    public const string LBL_BulletSingle = nameof(LBL_BulletSingle);
    public const string LBL_BulletRange = nameof(LBL_BulletRange);
    public const string LBL_BulletPassThrougnArrow = nameof(LBL_BulletPassThrougnArrow);
    public const string LBL_Fear = nameof(LBL_Fear);
    public const string LBL_KnockBack = nameof(LBL_KnockBack);
    public const string LBL_Stun = nameof(LBL_Stun);
    public const string LBL_Stealth = nameof(LBL_Stealth);
    public const string LBL_Detect = nameof(LBL_Detect);
    public const string LBL_Curse = nameof(LBL_Curse);
    public const string LBL_Clone = nameof(LBL_Clone);
    public const string LBL_Silence = nameof(LBL_Silence);
    public const string LBL_Poison = nameof(LBL_Poison);
    public const string LBL_Hold = nameof(LBL_Hold);
    public const string LBL_Invincible = nameof(LBL_Invincible);
    public const string LBL_Confusion = nameof(LBL_Confusion);
    public const string LBL_Aggro = nameof(LBL_Aggro);
    public const string LBL_GoldGet = nameof(LBL_GoldGet);
    public const string LBL_Damage = nameof(LBL_Damage);
    public const string LBL_StatUp = nameof(LBL_StatUp);
    public const string LBL_StatDown = nameof(LBL_StatDown);
    public const string LBL_PhyShieldRemove = nameof(LBL_PhyShieldRemove);
    public const string LBL_PhyShield = nameof(LBL_PhyShield);
    public const string LBL_Heal = nameof(LBL_Heal);
    public const string LBL_MagShield = nameof(LBL_MagShield);
    public const string LBL_SplashDamage = nameof(LBL_SplashDamage);

    // UICommon: help bubbles
    public const string MS_HELO_INFO_PhyAtk = nameof(MS_HELO_INFO_PhyAtk);
    public const string MS_HELO_INFO_MagAtk = nameof(MS_HELO_INFO_MagAtk);
    public const string MS_HELO_INFO_Hp = nameof(MS_HELO_INFO_Hp);
    public const string MS_HELO_INFO_PhyDef = nameof(MS_HELO_INFO_PhyDef);
    public const string MS_HELO_INFO_MagDef = nameof(MS_HELO_INFO_MagDef);
    public const string MS_HELO_INFO_CriPercent = nameof(MS_HELO_INFO_CriPercent);
    public const string MS_HELO_INFO_CriDamage = nameof(MS_HELO_INFO_CriDamage);
    public const string MS_HELO_INFO_Evade = nameof(MS_HELO_INFO_Evade);
    public const string MS_HELO_INFO_MoveSpeed = nameof(MS_HELO_INFO_MoveSpeed);
    public const string MS_HELO_INFO_AtkSpeed = nameof(MS_HELO_INFO_AtkSpeed);
    public const string MS_HELO_INFO_AtkRange = nameof(MS_HELO_INFO_AtkRange);
    public const string MS_HELO_INFO_NormalTreasureChest = nameof(MS_HELO_INFO_NormalTreasureChest);
    public const string MS_HELO_INFO_MagicTreasureChest = nameof(MS_HELO_INFO_MagicTreasureChest);
    public const string MS_HELO_INFO_EpicTreasureChest = nameof(MS_HELO_INFO_EpicTreasureChest);
    public const string MS_HELO_INFO_LegendTreasureChest = nameof(MS_HELO_INFO_LegendTreasureChest);

    // Stat
    public const string Atk = nameof(Atk);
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
