/*
 * Checks two pure conversions that need no running game: a system language tag into the game's own
 * code, and a configured host into a full address.
 */
namespace Lanekeep.Game.Tests;

public class DeviceCodeTests
{
    /// <summary>
    /// For Chinese the script outweighs the region, so zh-Hans-HK is simplified. Unknown and empty
    /// tags fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "KO")]
    [InlineData("zh", "ZH_CN")]
    [InlineData("zh-Hans-HK", "ZH_CN")]
    [InlineData("zh-Hant", "ZH_TW")]
    [InlineData("zh_TW", "ZH_TW")]
    [InlineData("id-ID", "IN")]
    [InlineData("nl-NL", "EN")]
    [InlineData("", "EN")]
    public void SystemLanguagesBecomeTheGamesCodes(string tag, string code) =>
        Assert.Equal(code, MyPluginManager.LanguageCodeOf(tag));

    /// <summary>
    /// A host without a scheme gets https, and a path it carries is kept. Plain http passes only
    /// for the loopback address; a refusal is null.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("maker.example:8443", "https://maker.example:8443/a/b")]
    [InlineData("https://maker.example/games/", "https://maker.example/games/a/b")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/a/b")]
    [InlineData("http://maker.example", null)]
    [InlineData("file:///etc", null)]
    public void OnlyLoopbackHostsMayBeReachedInTheClear(string host, string? address) =>
        Assert.Equal(address, WebAddress.OnHost(host, "a/b")?.AbsoluteUri);
}
