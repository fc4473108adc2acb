/*
 * Counts the battle down and draws its time and stars. BeginPlay starts RunClock under PlayTag, so
 * StopPlayTasks halts it; running out of time calls TimeOver.
 */
namespace Lanekeep.Game;

public sealed partial class PuzzleManager
{
    const float ClockTick = 0.1f;
    const float LostStarAlpha = 0.3f;

    /// <summary>The running battle's clock, or the last one's, which gives the result screens their time and stars.</summary>
    public StageClock Clock { get; private set; } = new();

    Routine RunClock()
    {
        Clock = new StageClock();
        while (Clock.SecondsLeft > 0)
        {
            ShowTimeLeft(Clock.SecondsLeft);
            // The time really waited is counted, not ClockTick, because a wait can overrun: 0.12
            // seconds count as 0.12, not 0.1.
            var before = Time.Now;
            yield return Wait.Seconds(ClockTick);
            Clock.Advance(Time.Now - before, Battle.BattleSpeed);
            ShowStars(Clock.Stars);
        }
        TimeOver();
    }

    void ShowTimeLeft(int seconds) => timerLabel.Text = MyUtils.MinutesAndSeconds(seconds);

    void ShowStars(int stars)
    {
        for (var i = 0; i < starSprites.Length; i++)
            starSprites[i].Alpha = i < stars ? 1 : LostStarAlpha;
    }
}
