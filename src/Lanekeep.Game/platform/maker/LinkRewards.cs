namespace Lanekeep.Game;

/// <summary>The two links that pay gems the first time they are followed. One whose address is not set pays nothing.</summary>
public static class LinkRewards
{
    static GD_UserInfo Player => GameData.instance.userInfo;

    public static void VisitVideoChannel()
    {
        if (MyVantorUtils.HasVideoChannel && !Player.IsGetYouTubeReward)
        {
            Player.IsGetYouTubeReward = true;
            Pay(CommonTable.instance.YoutubeRewardCash);

            // The notice waits until the player is back from the browser.
            MenuManager.instance.IsFirstYoutube = true;
        }
        MyVantorUtils.OpenYouTubePage();
    }

    public static void Share()
    {
        if (MyVantorUtils.HasStorePage && !Player.IsGetShareReward)
        {
            Player.IsGetShareReward = true;
            Pay(CommonTable.instance.ShareRewardCash);
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, $"{CommonTable.instance.ShareRewardCash}");
        }
        MyVantorUtils.OpenNativeShare();
    }

    /// <summary>Adds free gems, and saves.</summary>
    internal static void Pay(int gems)
    {
        GameData.instance.AddFreeCash(gems);
        CommonData.SaveUserInfoInLocal();
        MoneyManager.instance.UpdateMoney();
        MenuManager.instance.RefreshLinkRewards();
    }
}
