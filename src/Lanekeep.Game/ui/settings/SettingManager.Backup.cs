/*
 * Signs the player in or out, and copies the save to the cloud or back. Both cloud buttons go
 * through AskThenSignIn, which asks first; SignInFor then shows the loading overlay and runs the
 * job, at once when signed in, otherwise after a successful sign-in. Each outcome has to hide that
 * overlay again: Finish does so along with its message, and LoadFormCloud does so at the start of
 * its callback.
 */
namespace Lanekeep.Game;

// The sign-in, and copying the player to and from the saved game.
public sealed partial class SettingManager
{
    public void UpdatePlatformSignInButton() => platformSignInInfoLabel.Text = Text(
        MyAuthManager.Instance.IsAuthenticated() ? MyUIStrings.SETTING_BTN_GoogleLogout : MyUIStrings.SETTING_BTN_GoogleLogin);

    public void UpdateBackupDateLabel()
    {
        var date = DateText.Parse(Player.lastBackupDate);
        // DateTime.MinValue counts as no backup, and gets a text instead of a date.
        var when = date == DateTime.MinValue ? Text(MyUIStrings.MS_SETTING_Save_None) : date.ToDateText();
        backupDateLabel.Text = $"{Text(MyUIStrings.SETTING_LBL_LastSave)}: {when}";
    }

    public void OnPlatformSignInButtonClick()
    {
        SoundManager.instance.PlayClick();
        var auth = MyAuthManager.Instance;
        if (!auth.IsAuthenticated())
        {
            // The result is ignored because the label asks IsAuthenticated itself, so one callback
            // serves success and failure.
            auth.SignInWithFailover(_ => UpdatePlatformSignInButton());
            return;
        }
        auth.SignOut();
        PPManager.SetPlatformSignIn(false);
        UpdatePlatformSignInButton();
    }

    public void OnSaveToCloudButtonClick() => AskThenSignIn(MyUIStrings.PU_ST_BTN_SaveData, SaveFromCloud);

    public void OnLoadFromCloudButtonClick() => AskThenSignIn(MyUIStrings.SETTING_LOAD_LBL_Load, LoadFormCloud);

    /// <summary>
    /// May run with the overlay already hidden, as it does when a load fails, since HideLoading
    /// only sets a switch.
    /// </summary>
    static void Finish(string messageKey)
    {
        PopupManager.instance.HideLoading();
        PopupManager.Tell(Text(messageKey));
    }

    static void RefreshLobby()
    {
        MoneyManager.instance.UpdateMoney();
        CommonData.CheckFreeProducts();
        CommonData.CheckCharUpgradeable();
        MenuManager.instance.MissionCheck();
        CommonData.CheckDailyReward();
        MenuManager.instance.RefreshButtons();
        LobbyCharManager.instance.ReSpawnLobbyChars();
    }

    void AskThenSignIn(string questionKey, Action job) =>
        Online.Follow(() => PopupManager.Confirm(Text(questionKey), () => Dispatcher.Post(() => SignInFor(job))));

    void SignInFor(Action job)
    {
        PopupManager.instance.ShowLoading();
        if (MyAuthManager.Instance.IsAuthenticated())
        {
            job();
            return;
        }
        MyAuthManager.Instance.SignInWithFailover(signedIn =>
        {
            UpdatePlatformSignInButton();
            if (signedIn)
                job();
            else
                Finish(MyUIStrings.SETTING_LBL_Login_Fail);
        });
    }

    /// <summary>
    /// Copies the player to the cloud, not from it, and refreshes the date whether or not the copy
    /// succeeded.
    /// </summary>
    void SaveFromCloud()
    {
        SoundManager.instance.PlayClick();
        CommonData.SaveToCloud(saved =>
        {
            UpdateBackupDateLabel();
            Finish(saved ? MyUIStrings.MS_SETTING_SaveComplete : MyUIStrings.MS_SETTING_SaveFail);
        });
    }

    /// <summary>
    /// The text is checked before anything is replaced: Read gives null for an unusable one, and a
    /// save from a newer game is turned away, so both cases leave the live player as it was.
    /// </summary>
    void LoadFormCloud() => MyCloudSaveManager.instance.LoadFromCloud(text => Dispatcher.Post(() =>
    {
        PopupManager.instance.HideLoading();
        if (SavedGame.Read(text) is not { } saved)
        {
            Finish(MyUIStrings.MS_SETTING_LoadFail);
            return;
        }

        // Restored, it would lose what this version does not know, and soon be saved over the backup.
        if (MyLocalDataManager.IsFromNewerGame(saved.userInfo))
        {
            Finish(MyUIStrings.MS_SETTING_LoadNewer);
            return;
        }
        SavedGame.Restore(saved);
        UpdateBackupDateLabel();
        // Has to follow Restore, because the lobby shows the player that was just replaced.
        RefreshLobby();
        SaveNotices.TellRepair(() => { }, Text(MyUIStrings.MS_SETTING_LoadComplete));
    }));
}
