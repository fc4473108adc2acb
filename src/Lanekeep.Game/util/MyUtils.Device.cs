/*
 * Answers questions about the screen's shape, the device's memory, the chosen language and the
 * player's country, reading the current values at the call instead of keeping them.
 */
namespace Lanekeep.Game;

public static partial class MyUtils
{
    const int LowMemoryMegabytes = 900;
    const float NotchedRatio = 1.9f;
    const float FoldableRatio = 2.1f;

    static readonly string[] GdprCountries =
    [
        "GR", "SI", "NL", "IE", "DK", "EE", "DE", "GB", "LV", "AT", "RO", "IT", "LU", "CZ", "LT", "HR",
        "MT", "CY", "BE", "PT", "BG", "PL", "SE", "FR", "ES", "FI", "SK", "HU", "IS", "LI", "NO",
    ];

    /// <summary>
    /// The unknown-country code is listed too, so a player whose country cannot be told counts as
    /// developed.
    /// </summary>
    static readonly string[] DevelopedCountries =
    [
        MyPluginManager.UnknownCountry, "CH", "NO", "IE", "US", "SG", "DK", "AU", "SE", "NL", "AT", "FI", "HK", "MO", "DE", "CA",
        "BE", "FR", "AE", "GB", "IL", "JP", "IT", "KR", "ES", "TW", "CZ", "PT", "SA", "CL", "PL", "CN",
    ];

    /// <summary>
    /// The cast keeps the fraction: 2400 by 1080 gives 2.22, where whole-number division would give
    /// 2.
    /// </summary>
    static float Wideness => (float)Screen.Width / Screen.Height;

    static float Tallness => (float)Screen.Height / Screen.Width;

    public static bool IsSimpleBattleBgDevice() => false;

    /// <summary>A device that cannot tell its memory reports none, and does not count as low.</summary>
    public static bool IsLowMemoryDevice() => Platform.Current.Device.MemoryMegabytes is > 0 and < LowMemoryMegabytes;

    public static bool IsLikeIPhoneXRatio() => Tallness > NotchedRatio;

    public static bool IsLikeIPhoneXLandscapeRatio() => Wideness > NotchedRatio;

    /// <summary>
    /// Whatever passes here also passes the landscape check above, whose limit is lower; 2160 by
    /// 1080, at 2.0, passes only that one.
    /// </summary>
    public static bool IsLikeSamsungFoldableRatio() => Wideness >= FoldableRatio;

    /// <summary>True in portrait only.</summary>
    public static bool Is1920x1080Ratio() => Tallness == 16f / 9;

    public static bool IsKoreaLanguage() => PPManager.GetOptionLanguage() == nameof(SupportLanguages.KO);

    /// <summary>
    /// The match is exact and case-sensitive: "ZH_CN" passes, "zh-CN" does not.
    /// </summary>
    public static bool IsSupportLanguage(string languageCode) => Enum.GetNames<SupportLanguages>().Contains(languageCode);

    public static bool IsGDPRCountry() => GdprCountries.Contains(MyPluginManager.GetCountryCode());

    public static bool IsDevelopedCountry() => DevelopedCountries.Contains(MyPluginManager.GetCountryCode());

    /// <summary>
    /// Any other code is itself the sprite's name.
    /// </summary>
    public static string GetCountryFlagSpriteName(string? countryCode) =>
        countryCode is null or "" or MyPluginManager.UnknownCountry ? "WORLD" : countryCode;
}
