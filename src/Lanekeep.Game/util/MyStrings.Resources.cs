/*
 * Names the things that are loaded or found by text: scenes, table files, pools, pooled templates,
 * render layers, text sheets and leaderboards. All but the leaderboards are constants, fixed when
 * the code is built and copied into the code that uses them. The two leaderboard ids are read from
 * the platform's settings at each access, so the platform must be set up before they are used.
 * Some texts occur twice under different identifiers, because a pool, a layer and a template may
 * bear the same word.
 */
namespace Lanekeep.Game;

public static partial class MyStrings
{
    // Scenes
    public const string scLogo = nameof(scLogo);
    public const string scTitle = nameof(scTitle);
    public const string scMain = nameof(scMain);
    public const string scRestart = nameof(scRestart);
    /// <summary>
    /// A prefab name and not a scene, despite its place in this group. It is a literal because the
    /// value lacks the identifier's ending.
    /// </summary>
    public const string GameMasterPrefab = "GameMaster";

    // Table assets
    public const string CommonTableFileName = "res_data_0001.txt";
    /// <summary>
    /// The file names say nothing of their content and their numbers have gaps, so this list is the
    /// one place here that ties a table to its file. Swapping two of them would still compile and
    /// would point each table at the other's file.
    /// </summary>
    public const string StageTableFileName = "res_data_0012.txt";
    public const string CharTableFileName = "res_data_0020.txt";
    public const string AchieveTableFileName = "res_data_0023.txt";
    public const string SkillTableFileName = "res_data_0029.txt";
    public const string BuffRewardTableFileName = "res_data_0064.txt";
    public const string LabBuffTableFileName = "res_data_0099.txt";
    public const string CashShopTableFileName = "res_data_0100.txt";
    public const string GoldShopTableFileName = "res_data_0101.txt";
    public const string PackageShopTableFileName = "res_data_0102.txt";
    public const string ChestShopTableFileName = "res_data_0103.txt";
    public const string DailyShopTableFileName = "res_data_0104.txt";
    public const string DailyRewardTableFileName = "res_data_0105.txt";
    public const string DailyMissionTablePFileName = "res_data_0106.txt";
    public const string ChapterRewardTableFileName = "res_data_0107.txt";
    public const string GiftTableFileName = "res_data_0108.txt";
    public const string CampUpgradeTableFileName = "res_data_0109.txt";
    public const string PvPChannelTableFileName = "res_data_0110.txt";

    // Pools
    public const string Pool_UI = "UI";
    /// <summary>
    /// The pool constants drop the Pool_ prefix from their value, so nameof would give the wrong
    /// text here.
    /// </summary>
    public const string Pool_Char = "Char";
    public const string Pool_Eff = "Eff";
    public const string Pool_CharUI = "CharUI";
    public const string Pool_Battle = "Battle";
    public const string Pool_Sfx = "Sfx";
    /// <summary>
    /// The same text as Pool_Char. Inside this class, an expression that says Char means this
    /// constant and not System.Char.
    /// </summary>
    public const string Char = nameof(Char);
    public const string Eff = nameof(Eff);

    // Pooled templates
    public const string PointGetEff = nameof(PointGetEff);
    public const string OrbGetEff = nameof(OrbGetEff);
    public const string CapsuleItem = nameof(CapsuleItem);
    public const string Coin = nameof(Coin);
    public const string Cash = nameof(Cash);
    public const string Orb = nameof(Orb);
    public const string HPBar = nameof(HPBar);
    public const string DamageEnemyCriText = nameof(DamageEnemyCriText);
    public const string DamageEnemyText = nameof(DamageEnemyText);
    public const string DamageMeText = nameof(DamageMeText);
    public const string HealEnemyText = nameof(HealEnemyText);
    public const string HealMeText = nameof(HealMeText);
    /// <summary>
    /// A character id, not a template name, so it belongs with the ids that are looked up as
    /// characters.
    /// </summary>
    public const string charDetailsDummyCharId = "scarecrow";

    // Render layers
    public const string Layer_Default = "Default";
    /// <summary>
    /// The same text as Pool_UI, but for a render layer. Keep the two separate, so that a renamed
    /// pool does not move the layer.
    /// </summary>
    public const string Layer_UI = "UI";

    // Text sheets
    public const string LanSheet_UICommon = "UICommon";
    /// <summary>
    /// A sheet's value is the identifier without LanSheet_. The group comments in MyUIStrings use
    /// these same sheet names, so a key listed there under UIEtc goes with this sheet.
    /// </summary>
    public const string LanSheet_UIEtc = "UIEtc";
    public const string LanSheet_UILabBuff = "UILabBuff";
    public const string LanSheet_UILobby = "UILobby";
    public const string LanSheet_UIMission = "UIMission";
    public const string LanSheet_UIPlatform = "UIPlatform";
    public const string LanSheet_UISetting = "UISetting";
    public const string LanSheet_UIShop = "UIShop";
    public const string LanSheet_UIStage = "UIStage";
    public const string LanSheet_UITitle = "UITitle";
    public const string LanSheet_UIUnit = "UIUnit";
    public const string LanSheet_UIDailyReward = "UIDailyReward";
    public const string LanSheet_NoticeTicker = "NoticeTicker";
    public const string LanSheet_Stat = "Stat";
    public const string LanSheet_Tip = "Tip";
    public const string LanSheet_CharName = "CharName";
    public const string LanSheet_SkillDesc = "SkillDesc";
    public const string LanSheet_CharGeneralTalk = "CharGeneralTalk";
    public const string LanSheet_CharSkillTalk = "CharSkillTalk";
    public const string LanSheet_StageTip = "StageTip";
    public const string LanSheet_ShopName = "ShopName";
    public const string LanSheet_LabBuffName = "LabBuffName";
    public const string LanSheet_AchieveName = "AchieveName";
    public const string LanSheet_AchieveDesc = "AchieveDesc";
    public const string LanSheet_DailyMissionName = "DailyMissionName";
    public const string LanSheet_DailyMissionDesc = "DailyMissionDesc";
    public const string LanSheet_BuffType = "BuffType";
    public const string LanSheet_TargetType = "TargetType";

    // Leaderboards
    public static string leaderboard_highest_stage_ranking => Platform.Current.Settings.StageLeaderboardId;
    /// <summary>
    /// A property and not a constant, because the id comes from the settings at run time. It
    /// therefore cannot be a case label or an attribute argument.
    /// </summary>
    public static string leaderboard_battle_ranking => Platform.Current.Settings.PvpLeaderboardId;
}
