namespace Lanekeep.Game;

/// <summary>
/// The player's saved state. The names and the order of the fields are the stored form, so fields that nothing reads stay.
/// Initial values are a new player's, and serve for members that a stored text lacks. Dates are <see cref="DateText"/>.
/// </summary>
public sealed class GD_UserInfo
{
    public const int FirstStageEasy = 1;
    public const int FirstStageHard = 201;
    public const int FirstStageHell = 401;

    /// <summary>How many migration steps the record has been through.</summary>
    public int Rev;

    /// <summary>The application version whose laboratory rows the record holds.</summary>
    public string UserVersion = "";

    public string UserId = "";
    public string Name = MyStrings.None;
    public int UserLevel = 1;
    public string Language = "KO";
    public int AttendAccu;

    /// <summary>Bought gems, spent before the earned <see cref="FreeCash"/>.</summary>
    public int Cash;

    public int FreeCash = 150;
    public long Gold = 1000;

    public int CurrentTeam;
    public List<bool> OpenTeam = [true, false];
    public List<string> Team1 = [];
    public List<string> Team2 = [];

    public int CurrStage = FirstStageEasy;
    public int CurrStage_Easy = FirstStageEasy;
    public int CurrStage_Hard = FirstStageHard;
    public int CurrStage_Hell = FirstStageHell;
    public int BestStage_Easy = FirstStageEasy;
    public int BestStage_Hard = FirstStageHard;
    public int BestStage_Hell = FirstStageHell;

    public List<string> CurrentUserSkills = ["Meteo", "Invincible", "Fear"];
    public List<LabUserBuffInfo> LabPuzzleBuffs = [];
    public List<LabUserBuffInfo> LabBattleBuffs = [];
    public List<LabUserBuffInfo> LabSpellBuffs = [];
    public List<LabUserBuffInfo> LabLegendBuffs = [];
    public List<LabUserBuffInfo> LabCampBuffs = [];

    // Battle resources; every load clears them.
    public float MP;
    public int AP;
    public int SP;

    public HaveChest HaveChestCnt = new();
    public HaveCapsule HaveCapsuleCnt = new();
    public List<string> LegendCharList = [];

    // The live day marks, ad-gem time and month are preferences; the fields here keep their first values.
    public string DayTimeByShop = DateText.Never;
    public string DayTimeByReward = DateText.Never;
    public string DayTimeByMission = DateText.Never;
    public string GiftTime = DateText.Never;
    public string AdCashTime = DateText.Never;
    public string AdShopTime = DateText.Never;
    public int CurrentDay = 1;
    public int CurrentWeekDay = 1;
    public int CurrentDailyRewardSet = 1;
    public int CurrentMonth;

    public List<string> BuyDailyShopItemList = [];
    public List<string> BuyPackageShopItemList = [];
    public List<string> GetDailyRewardItemList = [];
    public List<string> AvailableDailyRewardItemList = [];
    public CurrentDailyMission CurrentDailyMissionValue = new();
    public CurrentAchieve CurrentAchieveValue = new();
    public List<string> GetAchieveList = [];
    public List<string> GetPlatformAchieveList = [];
    public List<ClearStageInfo> ClearStageInfoList = [];
    public List<string> GetChapterRewardList = [];
    public bool IsGetYouTubeReward;
    public bool IsGetShareReward;

    public int LabUpgradeFreeCount;
    public string FreeLabBuffId = MyStrings.None;
    public int CampUpgradeCount;
    public string lastBackupDate = DateText.Never;
    public List<string> NewEnemyList = [];
    public List<string> RegistNewEnemyList = [];
    public bool IsShowReview;

    /// <summary>The tutorial battle is finished.</summary>
    public bool IsTutorial;

    /// <summary>The consolation for the first defeat was taken.</summary>
    public bool IsFirstFail;
}
