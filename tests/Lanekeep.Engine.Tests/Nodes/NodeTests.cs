/*
 * Checks the order of a node's callbacks, the lookup of unique managers across a scene change, and
 * how tweens deal with despawns, delays and pauses. Probes write the name of each callback to the
 * Trace list, and Step moves the engine on by frames of a thirtieth of a second.
 */
namespace Lanekeep.Engine.Tests;

public class NodeTests : World
{
    class Probe(List<string> trace) : Node
    {
        protected override void OnWake() => trace.Add("wake");
        protected override void OnStart() => trace.Add("start");
        protected override void OnUpdate() => trace.Add("update");
        protected override void OnLateUpdate() => trace.Add("late");
        protected override void OnDisable() => trace.Add("disable");
        protected override void OnDestroy() => trace.Add("destroy");
    }

    sealed class Manager(List<string> trace) : Probe(trace), IUnique;

    [Fact]
    public void WakesOnFirstActivationAndStartsBeforeItsFirstUpdate()
    {
        var probe = Scenes.Active.Add(new Probe(Trace).Hidden());
        Step();
        Assert.Empty(Trace);

        probe.Active = true;
        // Waking happens inside the setter, before a frame is stepped; the start waits for the
        // next frame.
        Assert.Equal(["wake"], Trace);
        Step();
        probe.Active = false;
        probe.Active = true;
        Step();
        probe.Destroy();
        Step();
        // Hiding and showing the node adds a "disable" but no second "wake" or "start". Destroying
        // it while shown disables it first.
        Assert.Equal(["wake", "start", "update", "late", "disable", "update", "late", "disable", "destroy"], Trace);
    }

    [Fact]
    public void TheFirstManagerWakesWhileHiddenAndIsAbsentOnceItsSceneIsGone()
    {
        var first = Scenes.Active.Add(new Manager(Trace).Hidden());
        Assert.Equal(["wake"], Trace);
        // This second manager gets a list of its own, so its callbacks stay out of Trace, and it
        // must not displace the first.
        Scenes.Active.Add(new Manager([]));
        var survivor = Scenes.Active.Add(new Node());
        survivor.KeepAcrossScenes();
        Assert.Same(first, Manager.instance);

        Scenes.Register("next", () => new Node());
        var load = Scenes.Load("next", allowActivation: false);
        Step(3);
        // Held back, the load stops at 0.9 and the old scene with its manager stays in place.
        Assert.Equal((0.9f, first), (load.Progress, Manager.current));
        load.AllowActivation = true;
        Step();
        Assert.Null(Manager.current);
        Assert.True(survivor.ActiveInHierarchy);
    }

    [Fact]
    public void ADespawnKillsTweensAndCountsOnce()
    {
        var pool = Scenes.Active.Add(new Pool("Test"));
        var node = pool.Spawn<Node>();
        node.TweenLocalX(10, 0.1f).Then(() => Trace.Add("landed"));
        node.Despawn();
        node.Despawn();
        Step(10);

        Assert.Empty(Trace);
        Assert.Same(node, pool.Spawn<Node>());
        // Had the second despawn put the node back twice, the pool would hand it out again here.
        Assert.NotSame(node, pool.Spawn<Node>());
    }

    [Fact]
    public void ATweenStartsFromWhereItsDelayLeftTheNodeAndStandsStillInAPause()
    {
        var node = Scenes.Active.Add(new Node());
        node.TweenLocalX(20, 1).Eased(Ease.Linear).Delayed(1);
        node.LocalX = 10;
        Step(45);
        Time.Scale = 0;
        Step(30);
        // 45 frames are 1.5 seconds: one of delay, then half of the way from 10 to 20. Starting
        // from 0 would give 10, and the 30 paused frames add nothing.
        Assert.Equal(15, node.LocalX, 0.01);
    }
}
