/*
 * Checks when tasks run, what stops them and how one that throws affects its waiter. Most tests
 * build routines with Steps, which write their name and frame number to the Trace list before each
 * wait and at the end, so the expected list shows both order and timing.
 */
namespace Lanekeep.Engine.Tests;

public class TaskTests : World
{
    Routine Steps(string name, params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            Trace.Add($"{name}@{Time.FrameCount}");
            yield return wait;
        }
        Trace.Add($"{name} end@{Time.FrameCount}");
    }

    [Fact]
    public void TheFirstStepRunsAtOnceAndTheRestInStartOrder()
    {
        Tasks.Run(Steps("a", Wait.Frame, Wait.Seconds(1)));
        Tasks.Run(Steps("b", Wait.Until(() => true), Wait.For(Steps("inner", Wait.Frame))));
        Step(40);
        // In frame 0 both tasks run up to a wait that holds: b passes its true condition at once
        // and enters "inner". In frame 1 "inner" ends and b with it, while a begins its second, 30
        // frames long, and ends in frame 31.
        Assert.Equal(["a@0", "b@0", "b@0", "inner@0", "a@1", "inner end@1", "b end@1", "a end@31"], Trace);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFrameWaitsGoOn()
    {
        Time.Scale = 0;
        var frame = Tasks.Run(Steps("frame", Wait.Frame));
        var timed = Tasks.Run(Steps("timed", Wait.Seconds(0.1f)));
        var call = Scenes.Active.Invoke(() => { }, 0.1f);
        // At normal speed 30 frames would be ten times the 0.1 seconds waited for.
        Step(30);
        Assert.Equal((true, false, false), (frame.IsDone, timed.IsDone, call.IsDone));
    }

    [Fact]
    public void StopsReachOnlyTheirOwnTasks()
    {
        var owner = Scenes.Active.Add(new Node());
        Routine Endless() => Steps("", Wait.Until(() => false));
        FrameTask[] tasks = [Tasks.Run(Endless(), "a", 1), Tasks.Run(Endless(), "a", 2), Tasks.Run(Endless(), "b", 1),
            Tasks.Run(Endless()), owner.StartTask(Endless()), owner.Invoke(() => { }, 9)];
        // Stop number i ends task number i and none after it: name and number, name alone, number
        // alone, then all tasks without an owner. Hiding the owner ends its routine but not its
        // delayed call, which only its destruction ends.
        Action[] stops = [() => Tasks.Stop("a", 1), () => Tasks.Stop("a"), () => Tasks.Stop(1), Tasks.StopAll,
            () => owner.Active = false, owner.Destroy];
        for (var i = 0; i < stops.Length; i++)
        {
            stops[i]();
            Assert.Equal(tasks.Take(i + 1), tasks.Where(task => task.IsDone));
        }
    }

    [Fact]
    public void ATaskMayStopItselfInItsFirstStep()
    {
        Routine Quitter()
        {
            // This runs while Run is still in the first step, so the task must already be found by
            // its name.
            Tasks.Stop("self");
            yield return Wait.Frame;
            Trace.Add("resumed");
        }
        Tasks.Run(Quitter(), "self");
        Step(2);
        Assert.Empty(Trace);
    }

    [Fact]
    public void AnExceptionEndsOneTaskIsRecordedAndReleasesItsWaiter()
    {
        static Routine Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }
        // The waiter waits for the faulty task itself, and must go on although that task never
        // finishes normally.
        var waiter = Tasks.Run(Steps("waiter", Tasks.Run(Faulty())));
        Step(2);
        Assert.True(waiter.IsDone);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheDispatcherRunsOneActionAFrameAndAStallIsNotPlayTime()
    {
        Dispatcher.Post(() => Trace.Add("first"));
        Dispatcher.Post(() => Trace.Add("second"));
        Runtime.Step(elapsed: 3600);
        Assert.Equal(["first"], Trace);
        // An hour passes in one step, but the clock may advance by 0.2 seconds at most.
        Assert.InRange(Time.UnscaledNow, 0, 0.2);
    }
}
