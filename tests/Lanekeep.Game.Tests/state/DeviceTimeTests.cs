/*
 * Pins down that game time runs on from a stored anchor by the device's elapsed time, so that
 * changing the wall clock doesn't move it. Each test changes the simulated device or the stored
 * anchor, calls StartClock so that a launch takes up the change, then compares the two clocks.
 */
namespace Lanekeep.Game.Tests;

public sealed class DeviceTimeTests : IDisposable
{
    readonly GameDriver _game = new();

    public DeviceTimeTests() => StartClock();

    /// <summary>
    /// Positive when the game lags: a wall clock set 48 hours ahead gives 48.
    /// </summary>
    double HoursBehindTheWallClock => (_game.Device.Now.DateTime - MyDeviceTime.DateTimeNow()).TotalHours;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MovingTheWallClockDoesNotMoveGameTime()
    {
        _game.Device.Advance(TimeSpan.FromHours(30));
        _game.Device.Now += TimeSpan.FromHours(48);
        StartClock();

        Assert.Equal(48, HoursBehindTheWallClock, tolerance: 0.001);
        // Game time is on 2025-03-11 here. Both an earlier and a later date count as a new day,
        // since the dates need only differ.
        Assert.False(MyDeviceTime.IsNewDay("2025-03-11 00:00:01"));
        Assert.True(MyDeviceTime.IsNewDay("2025-03-10 23:59:59"));
        Assert.True(MyDeviceTime.IsNewDay("2025-03-12 08:00:00"));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(5)]
    public void ARebootAnchorsAnewWhateverTheUptime(double uptimeHours)
    {
        _game.Device.Advance(TimeSpan.FromDays(3));
        _game.Device.Reboot(TimeSpan.FromHours(uptimeHours));
        StartClock();

        Assert.Equal(0, HoursBehindTheWallClock, tolerance: 0.001);
    }

    [Theory]
    [InlineData("DateTimeAtElaspedRealTime")]
    [InlineData("ElapsedRealtime")]
    public void AnUnreadableAnchorIsMadeAnew(string key)
    {
        // Spoiling either key alone must drop the whole anchor.
        Preferences.SetString(key, "yesterday");
        Preferences.Save();
        _game.Device.Advance(TimeSpan.FromDays(3));
        StartClock();

        Assert.Equal(0, HoursBehindTheWallClock, tolerance: 0.001);
    }

    void StartClock() => _game.Launch().Run(0.5f);
}
