/*
 * Lists the text keys of the shop, the missions and the daily reward, each group under the name of
 * its sheet. As in the rest of the class, nameof makes the identifier the key, so the two must be
 * renamed together. The chest keys repeat the same four grades in several families, and a caller
 * has to choose both the family and the grade.
 */
namespace Lanekeep.Game;

public static partial class MyUIStrings
{
    // UIShop
    public const string MS_SHOP_IAP_Success = nameof(MS_SHOP_IAP_Success);
    /// <summary>
    /// A cancelled purchase has its own key, so it need not be shown as a success or an error.
    /// </summary>
    public const string MS_SHOP_IAP_UserCancel = nameof(MS_SHOP_IAP_UserCancel);
    public const string SHOP_CASH_LBL_ShopDesc = nameof(SHOP_CASH_LBL_ShopDesc);
    public const string SHOP_CASH_TITLE = nameof(SHOP_CASH_TITLE);
    /// <summary>
    /// The families run Normal, Rare, Epic, Legend and differ in their ending: Char, Chest or Get.
    /// Mixing endings still compiles but shows another family's text.
    /// </summary>
    public const string SHOP_CHEST_INFO_LBL_NormalChar = nameof(SHOP_CHEST_INFO_LBL_NormalChar);
    public const string SHOP_CHEST_INFO_LBL_RareChar = nameof(SHOP_CHEST_INFO_LBL_RareChar);
    public const string SHOP_CHEST_INFO_LBL_EpicChar = nameof(SHOP_CHEST_INFO_LBL_EpicChar);
    public const string SHOP_CHEST_INFO_LBL_LegendChar = nameof(SHOP_CHEST_INFO_LBL_LegendChar);
    public const string SHOP_CHEST_INFO_LBL_NormalChest = nameof(SHOP_CHEST_INFO_LBL_NormalChest);
    public const string SHOP_CHEST_INFO_LBL_RareChest = nameof(SHOP_CHEST_INFO_LBL_RareChest);
    public const string SHOP_CHEST_INFO_LBL_EpicChest = nameof(SHOP_CHEST_INFO_LBL_EpicChest);
    public const string SHOP_CHEST_INFO_LBL_LegendChest = nameof(SHOP_CHEST_INFO_LBL_LegendChest);
    public const string SHOP_CHEST_INFO_LBL_NormalGet = nameof(SHOP_CHEST_INFO_LBL_NormalGet);
    public const string SHOP_CHEST_INFO_LBL_RareGet = nameof(SHOP_CHEST_INFO_LBL_RareGet);
    public const string SHOP_CHEST_INFO_LBL_EpicGet = nameof(SHOP_CHEST_INFO_LBL_EpicGet);
    public const string SHOP_CHEST_INFO_LBL_LegendGet = nameof(SHOP_CHEST_INFO_LBL_LegendGet);
    /// <summary>
    /// The Open family has no INFO_ in its keys, so swapping the ending of an INFO_ key does not
    /// produce it.
    /// </summary>
    public const string SHOP_CHEST_LBL_NormalOpen = nameof(SHOP_CHEST_LBL_NormalOpen);
    public const string SHOP_CHEST_LBL_RareOpen = nameof(SHOP_CHEST_LBL_RareOpen);
    public const string SHOP_CHEST_LBL_EpicOpen = nameof(SHOP_CHEST_LBL_EpicOpen);
    public const string SHOP_CHEST_LBL_LegendOpen = nameof(SHOP_CHEST_LBL_LegendOpen);
    public const string SHOP_CHEST_TITLE = nameof(SHOP_CHEST_TITLE);
    public const string SHOP_GOLD_TITLE = nameof(SHOP_GOLD_TITLE);
    public const string SHOP_LIMITPACKAGE_Desc1 = nameof(SHOP_LIMITPACKAGE_Desc1);
    public const string SHOP_PACKAGE_LBL_Free = nameof(SHOP_PACKAGE_LBL_Free);
    public const string SHOP_PACKAGE_TITLE = nameof(SHOP_PACKAGE_TITLE);
    public const string SHOP_TAB_DailyShop = nameof(SHOP_TAB_DailyShop);
    public const string SHOP_TAB_PackageShop = nameof(SHOP_TAB_PackageShop);

    // UIMission
    public const string MISSION_BTN_Done = nameof(MISSION_BTN_Done);
    /// <summary>
    /// Done and RewardGet are different button texts, so the caller chooses by the mission's state.
    /// </summary>
    public const string MISSION_BTN_RewardGet = nameof(MISSION_BTN_RewardGet);

    // UIDailyReward
    public const string DAILYREWARD_LBL_Day = nameof(DAILYREWARD_LBL_Day);
}
