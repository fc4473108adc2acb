namespace Lanekeep.Headless;

/// <summary>Collects what the lobby gives away. Each route starts and ends in the lobby, unless it says otherwise.</summary>
public static class RewardRoutes
{
    static PopupAdCash Videos => PopupAdCash.instance;

    extension(GameDriver game)
    {
        /// <summary>Closes the game, and starts it again that much later.</summary>
        public GameDriver ComeBackAfter(TimeSpan time)
        {
            Runtime.Shutdown();
            game.Device.Advance(time);
            return game.Boot();
        }

        public void ClaimLoginRewards()
        {
            game.Click("LOBBY_BTN_Daily");
            while (Array.Find(DailyRewardManager.instance.dailyRewardItems, day => day.getButtonObj.Active) is { } open)
            {
                game.Click(open.getButtonObj);
                game.DismissGreetings();
            }
            game.PressBack();
        }

        /// <summary>Claims every finished daily mission and every achievement step reached.</summary>
        public void ClaimMissions()
        {
            game.Click("LOBBY_BTN_Mission");
            game.ClaimAll(DailyMissionManager.instance);
            game.Click("MISSION_TAB_Achieve");
            game.ClaimAll(AchieveManager.instance);
            game.PressBack();
        }

        /// <summary>Presses the gift button, ready or not.</summary>
        public void ClaimGift() => game.Click(GiftManager.instance);

        /// <summary>Watches gem videos until they lock, and claims the milestones reached.</summary>
        public void ClaimVideoGems()
        {
            game.Click(AdCashManager.instance);
            game.RunUntil(() => !Videos.NotLoadedButtonObj.Active);
            while (Videos.adCashrewardButtonObj.Active)
                game.WatchGemVideo();
            foreach (var milestone in Videos.adRewardItems.Where(item => item.getButtonObj.Active))
                game.Click(milestone.getButtonObj);
            game.PressBack();
        }

        /// <summary>In the gem popup; returns when its button tells whether there is another video.</summary>
        public void WatchGemVideo()
        {
            game.Click(Videos.adCashrewardButtonObj);
            var counted = PPManager.GetUserGotAdRewardCount();
            game.RunUntil(() => PPManager.GetUserGotAdRewardCount() > counted && !Videos.NotLoadedButtonObj.Active);
        }

        void ClaimAll(GoalList list)
        {
            while (list.Rows.FirstOrDefault(row => row.State == GoalState.Claimable) is { } row)
                game.Click(row.getButton);
        }
    }
}
