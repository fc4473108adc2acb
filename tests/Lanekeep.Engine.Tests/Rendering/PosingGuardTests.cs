/*
 * Holds one helper thread in the middle of posing a rig, makes changes meanwhile and compares the
 * messages of the exceptions they raise. The engine calls a static hook with the name of the place
 * a thread has reached, and two semaphores order the threads: the helper reports that it is
 * posing, the game's thread makes the changes at "fork", then lets the helper go on. Hook and
 * worker count are static, so Dispose puts them back.
 */
using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>In the tests' builds, a change that would race the threads posing a frame's rigs fails where it is made.</summary>
public sealed class PosingGuardTests : World
{
    /// <summary>
    /// Found by name through reflection, so a renamed type or property shows up when the test runs,
    /// not when it compiles.
    /// </summary>
    static readonly PropertyInfo Hook = typeof(Runtime).Assembly.GetType("Lanekeep.Engine.HandOver")!
        .GetProperty("Hook", BindingFlags.NonPublic | BindingFlags.Static)!;

    static readonly PropertyInfo Workers = typeof(Runtime).Assembly.GetType("Lanekeep.Engine.RigPosing")!
        .GetProperty("Workers", BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// Read when the test object is made, before the test body sets its own count.
    /// </summary>
    readonly object? _workersBefore = Workers.GetValue(null);

    public override void Dispose()
    {
        Hook.SetValue(null, null);
        Workers.SetValue(null, _workersBefore);
        base.Dispose();
    }

    [Fact]
    public void ChangingANodeOrARigWhileTheRigsArePosedFailsNamingIt()
    {
        var crowd = Enumerable.Range(0, 40).Select(i => Scenes.Active.Add(Figures.Member(i).Named($"dancer {i}"))).ToList();
        var lamp = Scenes.Active.Add(new Node().Named("lamp"));
        Assert.EndsWith("/dancer 3", crowd[3].ToString());
        // Change number i goes to rig number i, so no change meets a rig that an earlier one has
        // touched.
        Action<SkeletonAnimation>[] changes =
        [
            rig => rig.FlipX = true, rig => rig.SetSkin("2"), rig => rig.SetAnimation("wave", loop: false),
            rig => rig.TimeScale = 2, rig => rig.SkeletonAlpha = 0.5f, rig => rig.LocalPosition = default,
            rig => rig.Active = false, rig => rig.SetParent(lamp), rig => rig.Destroy(),
        ];
        var failures = new List<string>();
        var (game, holding) = (Environment.CurrentManagedThreadId, 0);

        // Made by the game's thread once it has forked and a helper is in the middle of posing a rig, and by another thread
        // meanwhile.
        using var posing = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        Hook.SetValue(null, (Action<string>)(place =>
        {
            // The exchange comes last, so only a helper that is posing can claim the flag, and
            // just the first is held; later ones pass through.
            if (place == "posing" && Environment.CurrentManagedThreadId != game && Interlocked.Exchange(ref holding, 1) == 0)
            {
                posing.Release();
                done.Wait(TimeSpan.FromSeconds(10));
            }
            else if (place == "fork" && Environment.CurrentManagedThreadId == game)
            {
                // Without this wait the changes could be made before posing has begun, and would
                // prove nothing.
                Assert.True(posing.Wait(TimeSpan.FromSeconds(10)), "no helper posed a rig");
                for (var i = 0; i < changes.Length; i++)
                    failures.Add(Record.Exception(() => changes[i](crowd[i]))?.Message ?? "");
                // Wait wraps the task's exception in an AggregateException, hence the inner one. A
                // change that goes through leaves an empty message, which fails the comparison
                // below.
                failures.Add(Record.Exception(() => Task.Run(() => lamp.LocalY = 1).Wait())?.InnerException?.Message ?? "");
                done.Release();
            }
        }));
        // Helpers are needed here: the game's thread alone would never release the semaphore it
        // waits for.
        Workers.SetValue(null, 3);
        Step();
        Runtime.Draw(new DrawList());
        Hook.SetValue(null, null);

        Assert.Equal(
            [.. changes.Select((_, i) => $"{crowd[i]} was changed while the frame's rigs were posed."),
                $"{lamp} was changed while the frame's rigs were posed."],
            failures);

        // Between frames the same changes are made as ever.
        for (var i = 0; i < changes.Length; i++)
            changes[i](crowd[i]);
    }
}
