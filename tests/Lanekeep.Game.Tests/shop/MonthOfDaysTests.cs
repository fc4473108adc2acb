/*
 * Plays 35 days of one saved game and checks after each errand that the player's holdings match
 * the ledger. A day runs its errands in a fixed order: arriving advances the clock, and the others
 * take rewards through the game and book the same in the ledger, from the tables or from what the
 * screen shows. The counts of logins and videos live in the test, so they outlast the kills, which
 * the game must survive through its saves. At the day's end everything is asked for once more
 * after a restart, and nothing may change.
 */
namespace Lanekeep.Game.Tests;

/// <summary>Five weeks of collecting everything, through restarts and kills, against a ledger drawn from the tables.</summary>
public sealed class MonthOfDaysTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();
    readonly Ledger _ledger;
    readonly HashSet<int> _stepsPaid = [];

    int _day = 1;
    int _loginsUnlocked = 1;
    int _loginsPaid;
    bool _isSetWaiting;
    int _videos;

    public MonthOfDaysTests()
    {
        // The gold pays for the shop's offers and is not booked, so it must be set before the
        // ledger is made, and saved so that the kill on day 1 cannot lose it.
        User.Gold = 1_000_000;
        CommonData.SaveUserInfoInLocal();
        _ledger = new Ledger();
    }

    static GD_UserInfo User => GameData.instance.userInfo;
    static MenuManager Lobby => MenuManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NothingIsPaidTwiceOrLost()
    {
        Action[] errands = [Arrive, ClaimLogins, Shop, WatchVideo, TakeGift, FinishMission];
        for (; _day <= 35; _day++)
        {
            // With six errands, day 1 kills after ClaimLogins (index 1) and day 6 after Arrive, so
            // 35 days reach each errand five or six times.
            foreach (var (i, errand) in errands.Index())
            {
                errand();
                // Over the days, a kill follows each errand.
                if (i == _day % errands.Length)
                    _game.KillAndRestart();
                AssertBalanced($"after {errand.Method.Name}");
            }

            Assert.False(Lobby.packageShopFreeTickerObj.Active || Lobby.missionTicker.Active || Lobby.adTickerObj.Active);
            Assert.Equal(_loginsPaid < _loginsUnlocked, Lobby.dailyRewardTickerObj.Active);
            var chests = User.HaveChestCnt;
            var held = chests.NormalCharChestCnt + chests.RareCharChestCnt + chests.EpicCharChestCnt + chests.LegendCharChestCnt;
            Assert.Equal(held > 0, Lobby.chestShopFreeTickerObj.Active);
            AskForEverythingAgain();
        }

        Assert.True(_loginsPaid > DailyRewardTable.instance.dailyRewardList.Count, "The login sets never came round.");
    }

    void Arrive()
    {
        if (_day == 1)
            return;

        // Day 1 has returned already, so days 6, 11 and so on take the reboot after three days;
        // the long gap still unlocks one login, not three.
        switch (_day % 5)
        {
            case 0:
                // Left running overnight.
                _game.Device.Advance(TimeSpan.FromDays(1));
                _game.EnterStage().GiveUp();
                break;
            case 1:
                _game.Device.Advance(TimeSpan.FromDays(3));
                _game.Device.Reboot(TimeSpan.FromMinutes(2));
                _game.KillAndRestart();
                break;
            default:
                _game.ComeBackAfter(TimeSpan.FromDays(1));
                break;
        }

        // The seventh login of a set holds back the next one until it is claimed. Days 13 to 16 go
        // unclaimed: the count reaches 14 on day 14 and stays there; on day 17 the claim releases
        // login 15, and 13, 14 and 15 are paid together.
        _isSetWaiting = _loginsUnlocked % 7 == 0 && _loginsPaid < _loginsUnlocked;
        _loginsUnlocked += _isSetWaiting ? 0 : 1;
        Assert.True(Lobby.dailyRewardTickerObj.Active && Lobby.packageShopFreeTickerObj.Active);
    }

    void ClaimLogins()
    {
        // The board is neglected in the middle of one set, and over the end of another.
        if (_day is 3 or (>= 13 and <= 16))
            return;

        _game.ClaimLoginRewards();
        _loginsUnlocked += _isSetWaiting ? 1 : 0;
        var days = DailyRewardTable.instance.dailyRewardList;
        for (; _loginsPaid < _loginsUnlocked; _loginsPaid++)
        {
            foreach (var (type, value, count) in days[_loginsPaid % days.Count].RewardList)
                _ledger.Add(type, value, count);
        }
    }

    void Shop()
    {
        _game.BuyDailyOffers(IsWanted);
        var table = DailyShopTable.instance;
        // Shop days count from 1 and wrap after the table's last day N: day N gives N, day N + 1
        // gives 1.
        foreach (var offer in table.GetDailyShopInfoByDay((_day - 1) % table.GetLastDay() + 1).Where(IsWanted))
        {
            for (var i = 0; i < offer.LimitedCount; i++)
            {
                _ledger.Add(offer.RewardType, offer.RewardValue, offer.RewardCount);
                _ledger.Add(RewardType.Gold, -offer.Use);
            }
        }
    }

    void WatchVideo()
    {
        RewardType[] chests =
            [RewardType.NormalCharChest, RewardType.RareCharChest, RewardType.EpicCharChest, RewardType.LegendCharChest];
        var (popup, goals) = (PopupAdCash.instance, CommonTable.instance.AdCashBonusCount);
        _game.Click(AdCashManager.instance);
        _ledger.Add(RewardType.Cash, int.Parse(popup.valueLabel.Text));
        _game.WatchGemVideo();
        if (Array.IndexOf(goals, ++_videos) is >= 0 and var milestone)
        {
            _game.Click(popup.adRewardItems[milestone].getButtonObj);
            _ledger.Add(chests[milestone], 1);
        }
        _videos %= goals[^1];
        _game.PressBack();
    }

    /// <summary>A kill before the next save takes a gift back and offers it again; losing the focus saves.</summary>
    void TakeGift()
    {
        if (_day % 7 == 0)
        {
            _game.ClaimGift();
            _game.KillAndRestart();
        }

        _game.ClaimGift();
        // The test is not told which gift came, so it learns it from the one difference left in
        // the ledger. This needs a balanced ledger beforehand and a single table row with that
        // type and value.
        var gain = Assert.Single(_ledger.Differences());
        var gift = Assert.Single(GiftTable.instance.giftList, row => ($"{row.RewardType}", row.RewardValue) == gain);
        _ledger.Add(gift.RewardType, gift.RewardValue);
        _game.SetFocus(false);
        _game.SetFocus(true);
    }

    void FinishMission()
    {
        CommonData.CheckClearDailyMission(MissionType.ChestOpen);
        // A kill between clearing and claiming: the cleared mission has to be in the save.
        if (_day % 4 == 0)
            _game.KillAndRestart();
        _game.ClaimMissions();

        var mission = DailyMissionTable_P.instance.deilyMissionList.Single(row => row.MissionType == MissionType.ChestOpen);
        _ledger.Add(mission.RewardList[0].RewardType, mission.RewardList[0].RewardValue);
        var collecting = AchieveTable.instance.tableList.Single(group => group.AchieveType == AchieveType.CharAccu);
        foreach (var step in collecting.AchieveInfoList)
        {
            // Add marks a step as paid and returns false the second time. The value is tested
            // first, so a step not yet reached is not marked.
            if (step.AchieveClearValue <= _ledger.Copies && _stepsPaid.Add(step.AchieveId))
                _ledger.Add(step.RewardType, step.RewardValue);
        }
    }

    void AskForEverythingAgain()
    {
        _game.KillAndRestart();
        // On a neglected day the waiting logins would really be paid here without being booked, so
        // they are left alone.
        if (_loginsPaid == _loginsUnlocked)
            _game.ClaimLoginRewards();
        _game.BuyDailyOffers(IsWanted);
        _game.ClaimGift();
        CommonData.CheckClearDailyMission(MissionType.ChestOpen);
        _game.ClaimMissions();
        AssertBalanced("after asking again");
    }

    void AssertBalanced(string when) =>
        Assert.True(_ledger.Differences() is [], $"Day {_day}, {when}: {string.Join(", ", _ledger.Differences())}");

    static bool IsWanted(DailyShopInfo offer) => offer.PurchaseType != PurchaseType.Cash;
}
