namespace Lanekeep.Game;

// The buttons of the games service and of the maker's pages.
public sealed partial class MenuManager
{
    public void OnShowPlatformUI()
    {
        if (!Online.Require())
            return;
        SoundManager.instance.PlayClick();
        if (platformSubMenuObj.Active)
            HideSignInSubMenus();
        else
            WhenSignedIn(() => platformSubMenuObj.Active = true, MyUIStrings.SETTING_LBL_Login_Fail,
                MyStrings.LanSheet_UISetting);
    }

    public void HideSignInSubMenus() => platformSubMenuObj.Active = false;

    /// <summary>The menu goes with the choice, so that it is not left lying over the lobby when that screen closes.</summary>
    public void OnShowPlatformAchieve()
    {
        SoundManager.instance.PlayClick();
        HideSignInSubMenus();
        MyAuthManager.Instance.ShowAchievementsUI();
    }

    public void OnShowPlatformLeaderBoard()
    {
        SoundManager.instance.PlayClick();
        HideSignInSubMenus();
        MyAuthManager.Instance.ShowLeaderboardUI();
    }

    public void OnYouTubeButtonClick() => Online.Follow(LinkRewards.VisitVideoChannel);

    public void OnShareButtonClick() => Online.Follow(LinkRewards.Share);

    /// <summary>A link shows its gems only while it still pays them.</summary>
    public void RefreshLinkRewards()
    {
        YouTubeRewardObj.Active = !User.IsGetYouTubeReward;
        shareRewardObj.Active = !User.IsGetShareReward;
    }

    public void ShowVantorMoreGames()
    {
        SoundManager.instance.PlayClick();
        if (VantorDownloader.Instance.IsReadyMoreGame(isCheckShowRate: false))
            Popups.ShowVantorMoreGames(_ => { });
        else
            MyVantorUtils.OpenMoreGameURL();
    }

    void OfferMoreGames()
    {
        if (MyVantorUtils.IsAppFirstRun() || !VantorDownloader.Instance.IsReadyMoreGame(isCheckShowRate: true))
            return;
        _isAbleShowCrossPromotion = true;
        Popups.ShowVantorMoreGames(_ => { });
    }

    /// <summary>Goes on at once, or after a sign-in under the loading overlay.</summary>
    void WhenSignedIn(Action goOn, string failureKey, string sheet)
    {
        if (MyAuthManager.Instance.IsAuthenticated())
        {
            goOn();
            return;
        }
        Popups.ShowLoading();
        MyAuthManager.Instance.SignInWithFailover(isSignedIn => Dispatcher.Post(() =>
        {
            if (IsDestroyed)
                return;
            Popups.HideLoading();
            if (isSignedIn)
                goOn();
            else
                PopupManager.Tell(Language.Get(failureKey, sheet));
        }));
    }
}
