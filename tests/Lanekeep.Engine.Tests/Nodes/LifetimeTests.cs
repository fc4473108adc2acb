/*
 * Steps the engine through frames and checks when nodes start, update and leave while they are
 * hidden, destroyed, pooled or throwing. Probes run the actions they are given, which mostly write
 * to the Trace list inherited from World, so a test reads the order of calls from it. The last
 * test instead plays random moves against plain lists that model the expected order.
 */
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
        // The node is already destroyed, so even a call with no delay must not run in the two
        // frames that follow.
        node.Invoke(() => Trace.Add("called"), 0);
        Step(2);

        Assert.Empty(Trace);
        Assert.Empty(pool.Spawned);
        // The template's limit is 1, so this spawn checks that the destroyed node no longer takes
        // up the place, and that it is not handed out again.
        Assert.NotSame(node, pool.Spawn<Node>());
    }

    [Fact]
    public void ANodeShownAgainDuringTheUpdatesStillStartsFirst()
    {
        var late = new Probe(() => Trace.Add("start"), () => Trace.Add("update"));
        // The first probe shows the second in the middle of the updates. Two frames then give only
        // one update, after the start: the late node sits out the pass in which it was shown.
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
        // The list ends with "another", so 1200 equal faults may fill at most 19 entries, and must
        // leave at least one.
        Assert.InRange(errors.Count, 2, 20);
        Assert.Equal("another", errors[^1]);
    }

    [Fact]
    public void UpdatesGoInOrderPastAFaultAndAfterNodesHideAndShowAgain()
    {
        // The probes capture this variable, not its value, so an action set between frames runs
        // inside the update of probe 1.
        Action? duringTheSecond = null;
        var probes = Enumerable.Range(0, 40).Select(i => new Probe(() => { }, () =>
        {
            Trace.Add($"{i}");
            if (i == 1)
                duringTheSecond?.Invoke();
            if (i == 5)
                throw new InvalidOperationException("broken");
        })).ToArray();
        var late = new Probe(() => { }, () => Trace.Add("late")).Hidden();
        Scenes.Active.With([.. probes, late]);
        Step();
        // Probe 5 throws after writing its number, and the 34 probes behind it must still run.
        Assert.Equal(Enumerable.Range(0, 40).Select(i => $"{i}"), Trace);
        Assert.Contains(TakeErrors(), error => error.Contains("broken"));

        // Those hidden leave gaps that close in the pass, while one shown during it waits behind them for the next.
        var hidden = probes.Where((_, i) => i % 3 == 0).ToList();
        // Hides 0, 3, 6 and so on up to 39. Probe 1 stays, so it can still show the late one
        // during the pass.
        hidden.ForEach(probe => probe.Active = false);
        duringTheSecond = () => late.Active = true;
        Step();
        duringTheSecond = null;
        hidden.ForEach(probe => probe.Active = true);
        Trace.Clear();
        Step();
        var (stayed, returned) = (Enumerable.Range(0, 40).Where(i => i % 3 != 0), Enumerable.Range(0, 40).Where(i => i % 3 == 0));
        // Nodes shown again go to the back in the order they were shown: the 26 that stayed, then
        // the late one, then the 14 that returned.
        Assert.Equal([.. stayed.Select(i => $"{i}"), "late", .. returned.Select(i => $"{i}")], Trace);
        TakeErrors();
    }

    [Fact]
    public void ChildrenAndSpawnedNodesKeepTheirOrderHoweverTheyComeAndGo()
    {
        var pool = Scenes.Persistent.Add(new Pool("Order"));
        pool.AddTemplate(Template.Of<Node>());
        var (left, right) = (Scenes.Active.Add(new Node()), Scenes.Active.Add(new Node()));
        List<Node> onLeft = [], onRight = [], spawned = [];
        // A fixed seed makes a failing run repeat with the same moves.
        var random = new Random(7);
        for (var step = 0; step < 2000; step++)
        {
            // Rolls 0 to 3 spawn, on the left when even and on the right when odd; 4 to 7 despawn;
            // 8 and 9 move a child. With nothing spawned, any roll spawns.
            var roll = random.Next(10);
            if (roll < 4 || spawned.Count == 0)
            {
                var (parent, model) = roll % 2 == 0 ? (left, onLeft) : (right, onRight);
                var node = pool.Spawn<Node>(parent);
                model.Add(node);
                spawned.Add(node);
            }
            else if (roll < 8)
            {
                var node = spawned[random.Next(spawned.Count)];
                node.Despawn();
                spawned.Remove(node);
                (onLeft.Remove(node) ? onLeft : onRight).Remove(node);
            }
            else if (onLeft.Count > 0)
            {
                // The index runs from -1 to the child count, so both ends are overshot on purpose.
                var (node, index) = (onLeft[random.Next(onLeft.Count)], random.Next(-1, onLeft.Count + 1));
                node.SetSiblingIndex(index);
                onLeft.Remove(node);
                // Clamped after the removal, so the index means the final place: with three
                // children, 3 becomes 2, the last, and -1 becomes 0.
                onLeft.Insert(Math.Clamp(index, 0, onLeft.Count), node);
            }
            Assert.Equal(onLeft, left.Children);
            Assert.Equal(onRight, right.Children);
            Assert.Equal(spawned, pool.Spawned);
        }
        // A node returned twice would show up here as a duplicate.
        Assert.Equal(pool.Children.Count, pool.Children.Distinct().Count());
        Assert.All(pool.Children, idle => Assert.False(idle.IsSpawned));
    }

    sealed class Probe(Action start, Action update) : Node
    {
        protected override void OnStart() => start();

        protected override void OnUpdate() => update();
    }
}
