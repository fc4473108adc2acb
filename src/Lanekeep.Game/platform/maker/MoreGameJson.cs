/*
 * Holds the promoted-apps list as plain data and decides what may be shown from it. Denies tests
 * an app id against the list as a whole, while IsShown tests one entry against the player's own
 * app and country. An accepted entry can be paired with its loaded picture in MoreGamePackageInfo.
 */
namespace Lanekeep.Game;

/// <summary>
/// Each member's number is its index in CommonImageAddresses, so the two must be reordered
/// together.
/// </summary>
public enum MoreGameTotalImgType
{
    BG_IMG_URL_ROW,
    BG_IMG_URL_COL,
    GOTIT_IMG_URL,
    ICONBACK_IMG_URL,
    MORE_IMG_URL,
    START_IMG_URL,
    X_IMG_URL,
}

/// <summary>The maker's more-games list. Its image addresses lack their ".png".</summary>
public sealed class MoreGameTotalJson
{
    public string DENY_APPID = "";
    public int RATE;
    public string BG_IMG_URL_ROW = "";
    public string BG_IMG_URL_COL = "";
    public string GOTIT_IMG_URL = "";
    public string ICONBACK_IMG_URL = "";
    public string MORE_IMG_URL = "";
    public string START_IMG_URL = "";
    public string X_IMG_URL = "";
    public List<MoreGamePackageJson?> PACKAGE = [];

    /// <summary>In the order of <see cref="MoreGameTotalImgType"/>.</summary>
    public string[] CommonImageAddresses =>
        [BG_IMG_URL_ROW, BG_IMG_URL_COL, GOTIT_IMG_URL, ICONBACK_IMG_URL, MORE_IMG_URL, START_IMG_URL, X_IMG_URL];

    /// <summary>
    /// Every text contains the empty one, so without the first test an unset id would be denied.
    /// </summary>
    public bool Denies(string appId) => appId != "" && DENY_APPID.Contains(appId);
}

/// <summary>One promoted app.</summary>
public sealed class MoreGamePackageJson
{
    public string AOS_ALLOW_CONTRY_CODE = "";
    public string AOS_DENY_CONTRY_CODE = "";
    public string IOS_ALLOW_CONTRY_CODE = "";
    public string IOS_DENY_CONTRY_CODE = "";
    public string AOS_PACKAGE = "";
    public string iOS_APPID = "";
    public string IMG_URL = "";

    public bool IsShown(string ownAppId, string country)
    {
        if (AOS_PACKAGE is "" or "empty" || AOS_PACKAGE == ownAppId)
            return false;
        // An unknown country passes only when both lists are empty. Otherwise an empty allow list
        // admits all, and deny wins: allow "KR" with deny "" shows in KR but not in US.
        return country == MyPluginManager.UnknownCountry
            ? AOS_ALLOW_CONTRY_CODE == "" && AOS_DENY_CONTRY_CODE == ""
            : (AOS_ALLOW_CONTRY_CODE == "" || AOS_ALLOW_CONTRY_CODE.Contains(country)) && !AOS_DENY_CONTRY_CODE.Contains(country);
    }
}

public sealed record MoreGamePackageInfo(MoreGamePackageJson packageJson, Sprite texture);
