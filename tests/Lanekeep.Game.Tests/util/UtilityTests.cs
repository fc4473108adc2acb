/*
 * Covers the small helpers that the game shares: number and duration texts, links, singletons,
 * screen shapes, shuffling and text keys. Most tests compare a helper with a fixed answer, while
 * the whole-number test holds it against .NET's own formatting. Tests that need a running game
 * launch a GameDriver and dispose it at their end. The two text-key tests walk enums and constants
 * by reflection, so a newly added name is checked without a change here.
 */
using System.Globalization;
using System.Reflection;

namespace Lanekeep.Game.Tests;

public class UtilityTests
{
    /// <summary>
    /// The decimals shrink as the value grows: 5.25 keeps two, 12.25 is rounded to one as 12.3, and
    /// 150.5 becomes the whole number 151. Rounding halves to even would give 12.2 and 150 instead.
    /// </summary>
    [Theory]
    [InlineData(5, "5")]
    [InlineData(5.25, "5.25")]
    [InlineData(12.25, "12.3")]
    [InlineData(150.5, "151")]
    public void PercentagesRoundHalvesAwayFromZero(double value, string text) =>
        Assert.Equal(text, NumUtils.NumToPercentString(value));

    [Fact]
    public void WholeNumbersReadAsTheGeneralFormatWritesThem()
    {
        // These are the edges of rounding: halves of both signs, values that round to negative
        // zero, 4503599627370495.5 as the largest double that still has a fraction, the ends of
        // long, and numbers far beyond them.
        double[] values =
        [
            0, -0.0, 0.4, 0.5, -0.5, -0.4, 1.5, 2.5, -2.5, 999.49999, 12345.5, -12345.5, 123456789.5, 4503599627370495.5,
            999999999999999.4, 999999999999999.6, 1e15, -1e15, 1e20, 1.7976931348623157e308, double.NaN,
            double.PositiveInfinity, double.NegativeInfinity, long.MaxValue, long.MinValue, double.Epsilon,
        ];
        var random = new Random(7);
        // Adds 2000 values of either sign with sizes from 1 up to 10^17, spread evenly over the
        // powers of ten. The fixed seed makes a failure repeatable.
        var spread = Enumerable.Range(0, 2000).Select(_ => Math.Pow(10, random.NextDouble() * 17) * (random.Next(2) * 2 - 1));
        foreach (var value in values.Concat(spread))
        {
            // Adding 0.0 turns negative zero into plain zero. Without it, -0.4 would be expected
            // as "-0".
            var general = (Math.Round(value, 0, MidpointRounding.AwayFromZero) + 0.0).ToString("F0", CultureInfo.InvariantCulture);
            Assert.Equal(general, NumUtils.NumToString(value));
            Assert.Equal(general, NumUtils.Fixed(value, 0));
        }
    }

    /// <summary>
    /// What is left below the second unit is dropped, not rounded: 90061 is one day, one hour, one
    /// minute and one second, and 59.9 stays at 59 seconds.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d01h")]
    [InlineData(3725, "1h02m")]
    [InlineData(59.9, "00:59")]
    public void DurationsShowTheirTwoLargestUnits(double seconds, string text) =>
        Assert.Equal(text, MyUtils.GetRemainAdTimeString(seconds));

    [Fact]
    public void OnlyWebAddressesAreHandedToTheSystem()
    {
        using var game = new GameDriver().Launch();
        Array.ForEach(["", "/bin/sh", "file:///etc/passwd", "market://details?id=x", "https://example.org/a"], MyUtils.MoveToUrl);
        Assert.Equal(["https://example.org/a"], game.Device.OpenedLinks);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNeverAgainAfterItsEnd()
    {
        using var game = new GameDriver().Launch();
        var service = Service.Instance;
        game.Run(1.5f);
        Assert.Same(service, Service.Instance);
        service.Destroy();
        // InstanceOrNull is read here because it can tell that the service is gone without asking
        // for a new one.
        Assert.Null(Service.InstanceOrNull);
    }

    [Fact]
    public void ANewRunStartsWithNoServiceOfTheLastOne()
    {
        using var game = new GameDriver().Launch();
        var ended = Service.Instance;
        ended.Destroy();
        game.Launch();
        // This also passes while no service exists yet. The next line then asks for one and proves
        // that the scene tree holds that one alone.
        Assert.NotSame(ended, Service.InstanceOrNull);
        Assert.Equal([Service.Instance], Scenes.Root.FindAll<Service>());
    }

    /// <summary>
    /// Sides of 2436 to 1125 make about 2.17 and count as wide and foldable, while 2160 to 1080
    /// make 2 and count as wide only. The 16:9 check answers to the upright 1080 by 1920 and not to
    /// 1920 by 1080.
    /// </summary>
    [Theory]
    [InlineData(2436, 1125, "wide foldable")]
    [InlineData(2160, 1080, "wide")]
    [InlineData(1920, 1080, "")]
    [InlineData(1080, 1920, "16:9")]
    [InlineData(1125, 2436, "tall")]
    public void ScreenShapesAreToldByTheirSidesAtEveryChange(int width, int height, string shape)
    {
        try
        {
            Screen.Resize(width, height);
            string[] shapes =
            [
                MyUtils.IsLikeIPhoneXLandscapeRatio() ? "wide" : "",
                MyUtils.IsLikeSamsungFoldableRatio() ? "foldable" : "",
                MyUtils.Is1920x1080Ratio() ? "16:9" : "",
                MyUtils.IsLikeIPhoneXRatio() ? "tall" : "",
            ];
            Assert.Equal(shape, string.Join(" ", shapes.Where(name => name != "")));
        }
        finally
        {
            // The screen size is static and would carry over into other tests, so it is put back
            // even when the assertion fails.
            Screen.Resize(Canvas.Width, Canvas.Height);
        }
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        // Three items have six orders, and 100 shuffles from a fixed seed must show each of them,
        // with the same outcome on every run.
        Rand.Seed(1);
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void EveryKeyBuiltFromANameHasAText()
    {
        (string Key, string Sheet)[] keys =
        [
            .. Built<CharType>("LBL_", MyStrings.LanSheet_UICommon),
            .. Built<BulletRangeType>("LBL_", MyStrings.LanSheet_UICommon),
            .. Built<SpecialSkillType>("LBL_", MyStrings.LanSheet_UICommon),
            .. Built<HelpNoticeType>("MS_HELO_INFO_", MyStrings.LanSheet_UICommon),
            .. Built<PvPChannelId>("PvP_Channel_", MyStrings.LanSheet_UIEtc),
            .. Enumerable.Range(1, 5).Select(step => ($"LABBUFF_CAMPINFO_BuffDesc{step}", MyStrings.LanSheet_UILabBuff)),
        ];
        Assert.DoesNotContain(keys, key => !Language.Has(key.Key, key.Sheet));

        // Builds one key for each enum name, such as "LBL_" followed by the name, and passes over
        // "None", which needs no text.
        static IEnumerable<(string, string)> Built<T>(string prefix, string sheet) where T : struct, Enum =>
            Enum.GetNames<T>().Where(name => name != "None").Select(name => (prefix + name, sheet));
    }

    [Fact]
    public void EveryNamedTextKeyHasAText()
    {
        // A UI key does not say which sheet it belongs to, so it passes if any sheet named by a
        // LanSheet_ constant has it.
        var sheets = Constants(typeof(MyStrings), "LanSheet_").ToList();
        Assert.DoesNotContain(Constants(typeof(MyUIStrings), ""), key => !sheets.Exists(sheet => Language.Has(key, sheet)));

        static IEnumerable<string> Constants(Type type, string prefix) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith(prefix))
            .Select(field => $"{field.GetValue(null)}");
    }

    /// <summary>
    /// A singleton of the tests' own, so that making and destroying it touches none of the game's
    /// services.
    /// </summary>
    sealed class Service : Singleton<Service>;
}
