namespace Lanekeep.Game;

/// <summary>The settings popup. This file holds the options and the ways to other popups and pages.</summary>
public sealed partial class SettingManager : Popup, IUnique
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    static bool IsOnBgm => PPManager.GetOptionBgmVolumn() != SoundVolumn.Off;

    static bool IsOnEffSound => PPManager.GetOptionBattleSfxVolumn() != SoundVolumn.Off;

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void InitSetting(Action<bool> callback)
    {
        userIdLabel.Text = $"User ID: {MyVantorUtils.GetVantor12UUID()}";
        versionLabel.Text = $"V.{LanekeepGame.Version}";
        languageButtonLabel.Text = MyStrings.GetOrgSelectLanguage(PPManager.GetOptionLanguage());
        GDPRBtnObj.Active = MyUtils.IsGDPRCountry();
        UpdatePlatformSignInButton();
        UpdateBackupDateLabel();
        UpdateSoundButtons();
        Open(callback);
    }

    public void SetBGM()
    {
        PlayButtonSound();
        PPManager.SetOptionBgmVolumn(IsOnBgm ? SoundVolumn.Off : SoundVolumn.High);
        if (IsOnBgm)
            SoundManager.instance.PlayBgm(BgmType.Lobby);
        else
            SoundManager.instance.StopPlayBgm();
        UpdateSoundButtons();
    }

    public void SetEffSound()
    {
        PlayButtonSound();
        var volume = IsOnEffSound ? SoundVolumn.Off : SoundVolumn.High;
        PPManager.SetOptionBattleSfxVolumn(volume);
        PPManager.SetOptionUISfxVolumn(volume);
        UpdateSoundButtons();
    }

    public void OnLanguageButtonClick() => Follow(() => PopupManager.instance.ShowPopupLanguage(_ => { }));

    public void OnGDPRButtonClick() =>
        Follow(() => PopupManager.instance.ShowPopupGDPR_vantor(GDPRPopupType.MainSceneInit, _ => { }));

    public void OnHelpButtonClick() => Follow(() => PopupManager.instance.ShowPopupHelp(_ => { }));

    public void OnVantorZendeskButtonClick() => Follow(() => PopupManager.instance.ShowPopupInquire(_ => { }));

    public void OnReviewButtonClick() => Follow(MyVantorUtils.OpenReviewPage);

    public void OnVantorFanPageButtonClick() => Follow(MyVantorUtils.OpenFacebookPage);

    public void OnYouTubeButtonClick() => FollowOnline(LinkRewards.VisitVideoChannel);

    public void OnShareButtonClick() => FollowOnline(LinkRewards.Share);

    static string Text(string key) => Language.Get(key, Sheet);

    static void PlayButtonSound() => SoundManager.instance.PlayUISFX(UISoundType.sfx_normal_btn);

    static void Follow(Action action)
    {
        PlayButtonSound();
        action();
    }

    static void FollowOnline(Action action)
    {
        if (Online.Require())
            Follow(action);
    }

    void UpdateSoundButtons()
    {
        ShowSwitch(_bgmButton, IsOnBgm, IsOnBgm ? "ico_bgm_on" : "ico_bgm_off");
        ShowSwitch(_effectSoundButton, IsOnEffSound, IsOnEffSound ? "ico_se_on" : "ico_se_off");
    }
}
