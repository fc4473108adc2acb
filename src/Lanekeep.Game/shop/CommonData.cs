namespace Lanekeep.Game;

/// <summary>The small economy rules that many screens share.</summary>
public static partial class CommonData
{
    /// <summary>Where the login reward's day is parked while its seventh day waits to be claimed.</summary>
    public const int DAILY_REWARD_REMAIN_NUM = 10000;

    /// <summary>The collection: the rows at the head of the character table.</summary>
    public const int AllUserCharCount = CharTable.RosterCount;

    /// <summary>Draws an entry of a list of percentages.</summary>
    /// <returns><paramref name="plusNum"/> plus its index, or 0 when the roll lies beyond their sum.</returns>
    public static int GetRandomGrade(IReadOnlyList<int> pArray, int plusNum)
    {
        int roll = Rand.Range(0, 100);
        for (int i = 0; i < pArray.Count; i++)
        {
            roll -= pArray[i];
            if (roll < 0)
                return plusNum + i;
        }

        return 0;
    }

    public static int GetBestChapter() => Progress().Max(run => StageTable.instance.GetStageInfoSimple(run.Best).Chapter);

    /// <summary>The level cap earned by stage progress.</summary>
    public static int GetMaxLevelByStage() =>
        CommonTable.instance.InitMaxLvUp
        + Progress().Select((run, i) => CommonTable.instance.StageClearMaxLvUp[i] * Math.Max(0, run.Best - run.First)).Sum();

    /// <summary>The legends whose unlocking set the player has completed.</summary>
    public static List<string> GetableLegendCharList() =>
    [
        .. LabBuffTable.instance.GetLegendLabBuffInfoList()
            .Where(row => row.LegendGetList.All(GameData.instance.IsExistGDCharFromCharId))
            .Select(row => row.LegendCharId),
    ];

    /// <summary>A copy for previews, without equipment, origin or piece levels.</summary>
    public static GD_Char CopyGDChar(GD_Char gd_char) => new()
    {
        objectId = gd_char.objectId,
        CharId = gd_char.CharId,
        Level = gd_char.Level,
        Count = gd_char.Count,
        IsEvolve = gd_char.IsEvolve,
        Enhance = gd_char.Enhance,
        Transcend = gd_char.Transcend,
        IsNew = gd_char.IsNew,
    };

    public static void ShowPopupNotEnoughMoney(PurchaseType type)
    {
        if (type == PurchaseType.Cash)
            ShowPopupNotEnoughMoneyByCash();
        else if (type == PurchaseType.Gold)
            ShowPopupNotEnoughMoneyByGold();
    }

    public static void ShowPopupNotEnoughMoneyByGold() =>
        OfferShop(MyUIStrings.MS_GOTOSTORE_GOLD, () => MoneyManager.instance.OnGoldPlusButtonClick());

    public static void ShowPopupNotEnoughMoneyByCash() =>
        OfferShop(MyUIStrings.MS_GOTOSTORE_GEM, () => MoneyManager.instance.OnCashPlusButtonClick());

    static void OfferShop(string key, Action openShop) =>
        PopupManager.Confirm(Language.Get(key, MyStrings.LanSheet_UICommon), openShop);

    /// <summary>Easy, Hard and Hell.</summary>
    static (int First, int Best)[] Progress()
    {
        var user = GameData.instance.userInfo;
        return
        [
            (GD_UserInfo.FirstStageEasy, user.BestStage_Easy),
            (GD_UserInfo.FirstStageHard, user.BestStage_Hard),
            (GD_UserInfo.FirstStageHell, user.BestStage_Hell),
        ];
    }
}
