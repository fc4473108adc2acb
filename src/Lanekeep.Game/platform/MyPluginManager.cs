/*
 * Turns what the device reports into upper-case codes, with EMPTY for a missing country and EN for
 * a language not listed.
 */
namespace Lanekeep.Game;

/// <summary>The device's country and language, in the game's own codes.</summary>
public static class MyPluginManager
{
    public const string UnknownCountry = "EMPTY";

    public static string GetCountryCode() =>
        Platform.Current.Device.Country is { Length: > 0 } country ? country.ToUpperInvariant() : UnknownCountry;

    public static string GetLanguageCode() => LanguageCodeOf(Platform.Current.Device.Language);

    public static string LanguageCodeOf(string languageTag)
    {
        // Only the second subtag decides the kind of Chinese: "zh-Hant-HK" and "zh_TW" give ZH_TW,
        // plain "zh" gives ZH_CN. For others the region is dropped, so "pt-BR" gives PT.
        var subtags = languageTag.ToUpperInvariant().Split('-', '_');
        return subtags[0] switch
        {
            "ZH" => subtags is [_, "HANT" or "TW" or "HK" or "MO", ..] ? "ZH_TW" : "ZH_CN",
            "ID" => "IN",
            "KO" or "JA" or "TH" or "ES" or "DE" or "FR" or "RU" or "VI" or "IT" or "PT" or "TR" => subtags[0],
            _ => "EN",
        };
    }
}
