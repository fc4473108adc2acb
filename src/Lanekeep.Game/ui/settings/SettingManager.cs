/*
 * Fills the settings popup from stored values, opens it, and answers its buttons. InitSetting sets
 * the labels and switches before it calls Open, so the popup appears already filled. The sound
 * buttons change the stored volumes through SoundOptions and then redraw both switches from what
 * is stored, so no copy of that state is kept here. The remaining buttons lead to another popup or
 * page, through the local Follow or through Online.Follow.
 */
namespace Lanekeep.Game;

/// <summary>The settings popup. This file holds the options and the ways to other popups and pages.</summary>
public sealed partial class SettingManager : Popup, IUnique
{
    const string Sheet = MyStrings.LanSheet_UISetting;

    static GD_UserInfo Player => GameData.instance.userInfo;

    public void InitSetting(Action<bool> callback)
    {
        userIdLabel.Text = Language.Format(MyUIStrings.SETTING_LBL_UserId, Sheet, MyVantorUtils.GetVantor12UUID());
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
        SoundManager.instance.PlayClick();
        SoundOptions.ToggleMusic();
        // The toggle only stores a volume, so the music has to be started or stopped here. PlayBgm
        // reads the stored setting, so it must run after the toggle or it would stay silent.
        if (SoundOptions.IsMusicOn)
            SoundManager.instance.PlayBgm(BgmType.Lobby);
        else
            SoundManager.instance.StopPlayBgm();
        UpdateSoundButtons();
    }

    public void SetEffSound()
    {
        // The click obeys the volume from before the toggle: it is heard as the effects go off and
        // silent as they come on.
        SoundManager.instance.PlayClick();
        SoundOptions.ToggleEffects();
        UpdateSoundButtons();
    }

    public void OnLanguageButtonClick() => Follow(() => PopupManager.instance.ShowPopupLanguage(_ => { }));

    public void OnGDPRButtonClick() =>
        Follow(() => PopupManager.instance.ShowPopupGDPR_vantor(GDPRPopupType.MainSceneInit, _ => { }));

    public void OnHelpButtonClick() => Follow(() => PopupManager.instance.ShowPopupHelp(_ => { }));

    public void OnVantorZendeskButtonClick() => Follow(() => PopupManager.instance.ShowPopupInquire(_ => { }));

    public void OnReviewButtonClick() => Follow(MyVantorUtils.OpenReviewPage);

    public void OnVantorFanPageButtonClick() => Follow(MyVantorUtils.OpenFacebookPage);

    public void OnYouTubeButtonClick() => Online.Follow(LinkRewards.VisitVideoChannel);

    public void OnShareButtonClick() => Online.Follow(LinkRewards.Share);

    static string Text(string key) => Language.Get(key, Sheet);

    static void Follow(Action action)
    {
        SoundManager.instance.PlayClick();
        action();
    }

    void UpdateSoundButtons()
    {
        ShowSwitch(_bgmButton, SoundOptions.IsMusicOn, SoundOptions.MusicIcon);
        ShowSwitch(_effectSoundButton, SoundOptions.AreEffectsOn, SoundOptions.EffectsIcon);
    }
}
