namespace Lanekeep.Game;

/// <summary>Moves the player between the preference store and <see cref="GameData"/>.</summary>
public sealed partial class MyLocalDataManager : Singleton<MyLocalDataManager>
{
    const string FirstCharId = "skelspearman";

    /// <summary>Rewrites a stored player record from one revision to the next.</summary>
    delegate string MigrationAction(string json);

    /// <summary>A change of the stored form appends a step; the number of steps is the current revision.</summary>
    static readonly List<MigrationAction> _migrationActions = [V1GoldTypeConvert];

    /// <summary>The revision of the records that this game writes; a higher one was written by a newer game.</summary>
    public static int CurrentRevision => _migrationActions.Count;

    /// <summary>Comes before <see cref="LoadUserInfo"/>, since a new player's deck is taken from the stored list.</summary>
    public void LoadCharList()
    {
        if (!PPManager.IsExistCharList())
            SaveDefalutCharListToLocalDB();

        GameData.instance.charList = PPManager.GetCharList().charList;
    }

    public void LoadUserInfo()
    {
        bool isNewPlayer = !PPManager.IsExistUserInfo();
        if (isNewPlayer)
            SaveDefalutUserInfoToLocalDB();

        var userInfo = PPManager.GetUserInfo();
        if (userInfo.Rev != _migrationActions.Count)
        {
            userInfo = Migrate(PPManager.GetUserInfoJson(), userInfo.Rev);
            PPManager.SetUserInfo(userInfo);
        }

        (userInfo.MP, userInfo.AP, userInfo.SP) = (0, 0, 0);
        GameData.instance.userInfo = userInfo;
        if (isNewPlayer)
            GameData.instance.UpdateLocalUserInfo();
    }

    /// <summary>Saves the player record and the character list, always together.</summary>
    public void SaveToLocalDB() => PPManager.SetUserGameData(UserGameData.Of(GameData.instance));

    public void SaveDefalutCharListToLocalDB() => PPManager.SetCharList(new() { charList = [GD_Char.Fresh(FirstCharId, 1)] });

    public void SaveDefalutUserInfoToLocalDB()
    {
        var now = MyDeviceTime.DateTimeNow();
        var (today, yesterday) = (now.ToDateText(), now.AddDays(-1).ToDateText());
        var firstReward = DailyRewardTable.instance.dailyRewardList.First(row => row is { RewardSet: 1, Day: 1 });
        PPManager.StartCalendar();
        PPManager.SetUserInfo(new()
        {
            UserVersion = LanekeepGame.Version,
            UserId = MyVantorUtils.GetVantor12UUID(),
            Team1 = [.. PPManager.GetCharList().charList.Take(1).Select(owned => owned.objectId)],
            LabSpellBuffs =
                [LabRules.FirstLevelOf(MyStrings.spell_meteo_enhance), LabRules.FirstLevelOf(MyStrings.spell_meteo_decrease)],
            DayTimeByShop = today,
            DayTimeByReward = today,
            DayTimeByMission = today,
            GiftTime = yesterday,
            AdCashTime = yesterday,
            AdShopTime = yesterday,
            CurrentMonth = now.Month,
            AvailableDailyRewardItemList = [firstReward.DailyRewardId],
        });
    }

    /// <summary>Revision 1 widened the gold to 64 bits, which a stored number needs no help with.</summary>
    static string V1GoldTypeConvert(string json) => json;

    static GD_UserInfo Migrate(string json, int revision)
    {
        var userInfo = StoredJson.Read<GD_UserInfo>(_migrationActions.Skip(revision).Aggregate(json, (text, step) => step(text)));
        userInfo.Rev = _migrationActions.Count;
        return userInfo;
    }
}
