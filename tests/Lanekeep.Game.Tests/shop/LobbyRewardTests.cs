/*
 * Checks the rewards offered in the lobby: the daily board, the gift with its cooldown, and the
 * videos that pay gems and lead to milestones. Each test prepares the tables or the player's
 * lists, clicks through the driver, and reads the result from the user data and the screen.
 * Waiting times are passed by moving the device's clock forward instead of waiting.
 */
namespace Lanekeep.Game.Tests;

public sealed class LobbyRewardTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static GD_UserInfo User => GameData.instance.userInfo;
    static DailyRewardManager Board => DailyRewardManager.instance;
    static PopupAdCash Videos => PopupAdCash.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClaimThatEndsAWaitingSetNamesItsOwnRewardsAndOpensTheNextSet()
    {
        var table = DailyRewardTable.instance.dailyRewardList;
        // The seventh day gets two rewards and an empty third slot, whose icon must stay hidden.
        table[6] = table[6] with { RewardList = [new(RewardType.CharId, "pudding", 3), new(RewardType.Cash, "77", 0), default] };
        User.AvailableDailyRewardItemList = [.. table.Take(7).Select(day => day.DailyRewardId)];
        // Six of the seven available days are claimed, so the claim below ends the set.
        User.GetDailyRewardItemList = User.AvailableDailyRewardItemList[..6];
        User.CurrentWeekDay = CommonData.DAILY_REWARD_REMAIN_NUM;
        _game.Click("LOBBY_BTN_Daily");
        var seventh = Board.dailyRewardItems[6];
        Assert.Equal([true, true, false], seventh.rewardIcons.Select(icon => icon.Active));

        _game.Click(seventh.getButtonObj);
        // The board has already moved on to the next set by then, so the amount 77 proves that the
        // message names the reward claimed and not the one that took its place.
        _game.RunUntil(() => GameDriver.VisibleTexts().Exists(text => text.EndsWith(" 77[-]")), seconds: 1);
        Assert.Equal(["pudding"], _game.DismissGreetings());
        // Three copies make a Count of 2, since the character itself is the first, but all three
        // count for the achievement.
        Assert.Equal((2, 3), (GameData.instance.GetGDCharFromCharId("pudding").Count, User.CurrentAchieveValue.CharAccu));
        Assert.Equal("2", Board.rewardSetLabel.Text);
        Assert.Equal(1, Board.dailyRewardItems.Single(day => day.getButtonObj.Active).DailyRewardInfo.Day);
    }

    [Fact]
    public void ABoardThatCannotBeDrawnClosesAgain()
    {
        // The board has to find no such set, so it can't draw its rows and must close itself.
        User.CurrentDailyRewardSet = 99;
        _game.Click("LOBBY_BTN_Daily");
        Assert.True(PopupManager.instance.IsRootPopup());
    }

    [Fact]
    public void TheGiftLocksForItsCooldownAndAnEmptyTableSpendsNothing()
    {
        var gifts = GiftTable.instance.giftList;
        CommonTable.instance.GiftCoolTime = 7200;
        gifts.Clear();
        // With no gifts in the table this claim pays nothing. It must not start the cooldown
        // either, or the next claim would fail.
        _game.ClaimGift();
        gifts.Add(new GiftInfo { RewardType = RewardType.RareCharChest, RewardValue = 2 });
        _game.ClaimGift();
        // The second claim in a row falls into the cooldown, so the chests stay at 2.
        _game.ClaimGift();
        Assert.Equal(2, User.HaveChestCnt.RareCharChestCnt);
        Assert.True(MenuManager.instance.chestShopFreeTickerObj.Active);
        // The countdown shows minutes and seconds: 7200 s is 120:00, which becomes 119:59 after
        // the first second.
        _game.RunUntil(() => GiftManager.instance.Label.Text == "119:59", seconds: 2);

        _game.Device.Advance(TimeSpan.FromHours(2));
        _game.Run(1.1f);
        _game.ClaimGift();
        Assert.Equal(4, User.HaveChestCnt.RareCharChestCnt);
    }

    /// <summary>
    /// The rates add up to the limits 60 and 100. A roll of 59 passes neither and pays 20, 60
    /// passes the first and pays 30, and 100 passes both and pays 40.
    /// </summary>
    [Theory]
    [InlineData(59, 20)]
    [InlineData(60, 30)]
    [InlineData(99, 30)]
    [InlineData(100, 40)]
    public void AVideoPaysMoreForEachBandTheRollPasses(int roll, int gems) =>
        Assert.Equal(gems, PopupAdCash.AmountFor(roll, baseAmount: 20, rates: [60, 40]));

    [Fact]
    public void VideosPayWhatWasShownUntilTheyLockAndADismissedOnePaysNothing()
    {
        _game.Click(AdCashManager.instance);
        _game.Click(Videos.adCashrewardButtonObj);
        _game.PressBack();
        // Runs for longer than the whole video, so a payment that still came after it was
        // dismissed would show.
        _game.Run(StandInVideo.Seconds + 1);
        Assert.Equal((0, 0), (User.Cash, PPManager.GetUserGotAdRewardCount()));

        var promised = 0;
        for (var i = 0; i < CommonTable.instance.AdCashReflesh; i++)
        {
            // The amount is read before each video, because the label may show another one
            // afterwards.
            promised += int.Parse(Videos.valueLabel.Text);
            _game.WatchGemVideo();
        }
        Assert.Equal(promised, User.Cash);
        Assert.True(Videos.NotAdCashrewardButtonObj.Active);
        // The lock has just begun to count down from 30 minutes, so only the last digit is left
        // open.
        Assert.StartsWith("29:5", Videos.NotAdCashrewardButtonObj.Label.Text);
        Assert.True(MenuManager.instance.adTickerObj.Active);

        _game.Device.Advance(TimeSpan.FromMinutes(CommonTable.instance.AdCashCoolTime));
        _game.RunUntil(() => Videos.adCashrewardButtonObj.Active, seconds: 2);
    }

    [Fact]
    public void TheLastMilestoneStartsThemOverAndNoStaleRowPays()
    {
        PPManager.SetUserGotAdRewardCount(CommonTable.instance.AdCashBonusCount[^1]);
        _game.Click(AdCashManager.instance);
        // The first two clicks pay one chest each. Claiming the last milestone starts the count
        // over, so the three clicks after it hit rows that are no longer due.
        foreach (var milestone in new[] { 0, 3, 1, 2, 3 })
            _game.Click(Videos.adRewardItems[milestone].getButtonObj);
        Assert.All(Videos.adRewardItems, row => Assert.True(row.getButtonObj is { Active: true, Style: ButtonStyle.Grey }));

        // The restart shows that the cleared count and the cleared list of claims were saved along
        // with the chests.
        _game.KillAndRestart();
        Assert.Equivalent(new HaveChest { NormalCharChestCnt = 1, LegendCharChestCnt = 1 }, User.HaveChestCnt);
        Assert.Equal(0, PPManager.GetUserGotAdRewardCount());
        Assert.Empty(PPManager.GetUserGotAdCashRewardList());
    }
}
