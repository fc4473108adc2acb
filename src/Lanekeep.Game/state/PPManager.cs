namespace Lanekeep.Game;

public enum SoundVolumn { Off, Low, Mid, High }

/// <summary>Every key of the preference store, behind typed accessors. This file holds consents and options.</summary>
public static partial class PPManager
{
    static readonly Preference<bool> Eula = Preference.Flag("EULA");
    static readonly Preference<bool> AgreeGdpr = Preference.Flag("AgreeGDPR");
    static readonly Preference<bool> PlatformSignIn = Preference.Flag("PlatformSignIn");
    static readonly Preference<string> OptionLanguage = Preference.Text(DamageScene.LanguageKey, () => Language.English);
    static readonly Preference<int> BgmVolume = Preference.Int("Option_BGM_Volumn", (int)SoundVolumn.High);
    static readonly Preference<int> BattleSfxVolume = Preference.Int("Option_BattleSFX_Volumn", (int)SoundVolumn.High);
    static readonly Preference<int> UiSfxVolume = Preference.Int("Option_UISFX_Volumn", (int)SoundVolumn.High);

    public static void Flush() => Preferences.Save();

    public static void DeleteAll()
    {
        Preferences.Keys.ToList().ForEach(Preferences.Delete);
        Flush();
    }

    public static bool IsEULAOn() => Eula.Get();

    public static void SetEULAState(bool isOn) => Eula.Set(isOn);

    public static bool IsAgreeGDPR() => AgreeGdpr.Get();

    public static void SetAgreeGDPR(bool isOn) => AgreeGdpr.Set(isOn);

    public static bool IsPlatformSignIn() => PlatformSignIn.Get();

    public static void SetPlatformSignIn(bool isOn) => PlatformSignIn.Set(isOn);

    public static SoundVolumn GetOptionBgmVolumn() => (SoundVolumn)BgmVolume.Get(save: false);

    public static void SetOptionBgmVolumn(SoundVolumn volume) => BgmVolume.Set((int)volume);

    public static SoundVolumn GetOptionBattleSfxVolumn() => (SoundVolumn)BattleSfxVolume.Get();

    public static void SetOptionBattleSfxVolumn(SoundVolumn volume) => BattleSfxVolume.Set((int)volume);

    public static SoundVolumn GetOptionUISfxVolumn() => (SoundVolumn)UiSfxVolume.Get();

    public static void SetOptionUISfxVolumn(SoundVolumn volume) => UiSfxVolume.Set((int)volume);

    public static string GetOptionLanguage()
    {
        // A save that cannot be used is written to by nothing, and still names its language as far as it can be read.
        if (!OptionLanguage.Exists && !MyLocalDataManager.IsSaveUsable)
            return LanekeepGame.SavedLanguage();
        if (!OptionLanguage.Exists)
            SetOptionLanguage(DeviceLanguage());

        return OptionLanguage.Get();
    }

    /// <summary>Stores the language, English for an unsupported one, and switches the texts to it.</summary>
    public static void SetOptionLanguage(string languageCode)
    {
        string code = MyUtils.IsSupportLanguage(languageCode) ? languageCode : Language.English;
        OptionLanguage.Set(code);
        Language.Switch(code);
    }

    // Devices report Indonesian by its older code.
    static string DeviceLanguage() =>
        MyPluginManager.GetLanguageCode() is not "IN" and var code ? code : nameof(SupportLanguages.ID);
}
