namespace Lanekeep.Game;

/// <summary>The two switches that the settings and the pause menu offer over the three stored volumes.</summary>
public static class SoundOptions
{
    public static bool IsMusicOn => PPManager.GetOptionBgmVolumn() != SoundVolumn.Off;

    public static bool AreEffectsOn => PPManager.GetOptionBattleSfxVolumn() != SoundVolumn.Off;

    public static string MusicIcon => IsMusicOn ? "ico_bgm_on" : "ico_bgm_off";

    public static string EffectsIcon => AreEffectsOn ? "ico_se_on" : "ico_se_off";

    public static void ToggleMusic() => PPManager.SetOptionBgmVolumn(IsMusicOn ? SoundVolumn.Off : SoundVolumn.High);

    /// <summary>The battle's sounds and the interface's go on and off together.</summary>
    public static void ToggleEffects()
    {
        var volume = AreEffectsOn ? SoundVolumn.Off : SoundVolumn.High;
        PPManager.SetOptionBattleSfxVolumn(volume);
        PPManager.SetOptionUISfxVolumn(volume);
    }
}
