namespace Lanekeep.Engine.Tests;

public sealed class LifetimeTests : World
{
    [Fact]
    public void ADestroyedNodeStartsNothingAndFreesItsPlaceInThePool()
    {
        var pool = Scenes.Persistent.Add(new Pool("Test"));
        pool.AddTemplate(Template.Of<Node>(), limit: 1);
        var node = pool.Spawn<Node>(Scenes.Active);
        Scenes.Active.DestroyChildren();
        node.Invoke(() => Trace.Add("called"), 0);
        Step(2);

        Assert.Empty(Trace);
        Assert.Empty(pool.Spawned);
        Assert.NotSame(node, pool.Spawn<Node>());
    }

    [Fact]
    public void ANodeShownAgainDuringTheUpdatesStillStartsFirst()
    {
        var late = new Probe(() => Trace.Add("start"), () => Trace.Add("update"));
        Scenes.Active.With(new Probe(() => { }, () => late.Active = true), late);
        late.Active = false;
        Step(2);
        Assert.Equal(["start", "update"], Trace);
    }

    [Fact]
    public void AFaultThatRepeatsEveryFrameLeavesRoomForTheNext()
    {
        Scenes.Active.Add(new Probe(() => { }, () => throw new InvalidOperationException()));
        Step(1200);
        ErrorLog.Record("another");
        var errors = TakeErrors();
        Assert.InRange(errors.Count, 2, 20);
        Assert.Equal("another", errors[^1]);
    }

    sealed class Probe(Action start, Action update) : Node
    {
        protected override void OnStart() => start();

        protected override void OnUpdate() => update();
    }
}
