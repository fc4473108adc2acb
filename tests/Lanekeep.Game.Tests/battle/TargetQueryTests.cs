/*
 * Checks the queries by which units find opponents: who is in range, who is nearest, and when
 * camps count. The first argument tells which side asks, and opponents are looked up on the other
 * side. Arena posts units at a place along x, the tests call the queries on the battle manager,
 * and WalkDownTheSide gives a plain search to hold the nearest query against. The last test checks
 * that the queries allocate nothing and can be used inside one another.
 */
namespace Lanekeep.Game.Tests;

public sealed class TargetQueryTests : IDisposable
{
    readonly Arena _arena = new();

    static BattleManager Battle => BattleManager.instance;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Each_query_has_its_own_edge_and_ties_go_to_the_first_to_join()
    {
        var (right, left) = (_arena.Post(false, 6), _arena.Post(false, -6));
        var here = Arena.At(0);

        // Two units stand 6 away on either side. The list leaves out a unit exactly at its range,
        // so 6 finds none and 6.1 finds both.
        Assert.Empty(Battle.GetRangeEnemyCharList(true, here, 6, false, false));
        Assert.Equal([right, left], Battle.GetRangeEnemyCharList(true, here, 6.1f, false, false));
        // The nearest query reaches 1.2 times its range, edge included: 5 reaches 6, while 4.9
        // reaches only 5.88. The right unit wins the tie because it was posted first.
        Assert.Same(right, Battle.GetNearestEnemyChar(true, here, 5, false));
        Assert.Null(Battle.GetNearestEnemyChar(true, here, 4.9f, false));
        // Here the range is taken as it is and its edge counts; asked from the enemy's own side,
        // the same unit is no target.
        Assert.Same(left, Battle.GetSpecificEnemyInRange(true, left, here, 6));
        Assert.Null(Battle.GetSpecificEnemyInRange(false, left, here, 6));
        Assert.Same(left, Battle.GetFirstPosUnitByEnemy());
    }

    [Fact]
    public void The_nearest_is_found_as_a_walk_down_the_side_would_find_it_while_units_move_join_and_leave()
    {
        // A fixed seed repeats the same 300 rounds, so a failure can be replayed. Whole and half
        // steps make equal distances likely, which puts the rule for ties to work.
        var random = new Random(3);
        var crowd = Enumerable.Range(0, 40).Select(i => _arena.Post(i % 2 == 0, random.Next(-20, 20))).ToList();
        for (var round = 0; round < 300; round++)
        {
            var unit = crowd[random.Next(crowd.Count)];
            // Half of the draws move a unit. The others may remove one that has already left or
            // add one that is already there, and the query must cope with both.
            switch (random.Next(4))
            {
                case 0:
                    Battle.RemoveCharFromTeam(unit.IsUnit, unit);
                    break;
                case 1:
                    Battle.AddCharToTeam(unit.IsUnit, unit);
                    break;
                default:
                    unit.LocalX += random.Next(-6, 7) * 0.5f;
                    break;
            }
            var (isUnit, here, range) = (random.Next(2) == 0, Arena.At(random.Next(-25, 25)), random.Next(0, 12) * 0.5f);
            var camps = random.Next(2) == 0;
            Assert.Same(WalkDownTheSide(isUnit, here, range, camps), Battle.GetNearestEnemyChar(isUnit, here, range, camps));
        }
    }

    /// <summary>
    /// Walks the opponents in the order they joined and keeps the nearest. The strict comparison
    /// leaves a tie with the earlier one, and the second condition lets in a unit exactly on the
    /// edge while none is found yet.
    /// </summary>
    static CharBase? WalkDownTheSide(bool isUnit, Vector2 here, float range, bool camps)
    {
        (CharBase? Unit, float Distance) nearest = (null, range * 1.2f);
        var (mine, theirs) = isUnit ? (Battle.GetUnitFriend(), Battle.GetUnitEnemy()) : (Battle.GetUnitEnemy(), Battle.GetUnitFriend());
        // A side with nobody on it finds no opponent, whoever stands across.
        List<CharBase> opponents = mine.Count == 0 ? [] : theirs;
        foreach (var other in opponents)
        {
            var distance = MathF.Abs(other.Position.X - here.X);
            if ((camps || !other.IsCamp) && (distance < nearest.Distance || (nearest.Unit is null && distance == nearest.Distance)))
                nearest = (other, distance);
        }
        return nearest.Unit;
    }

    [Fact]
    public void Camps_count_only_where_they_are_asked_for()
    {
        var camp = Arena.Camp(isUnit: false);

        Assert.Null(Battle.GetNearestEnemyChar(true, camp.Position, 5, isIncludeCamp: false));
        Assert.Same(camp, Battle.GetNearestEnemyChar(true, camp.Position, 5, isIncludeCamp: true));
        Assert.True(Battle.IsEnemyCampInAtkRange(true, camp.Position - new Vector2(5, 0), 5));
        // With only a camp on the enemy's side this finds none, whereas the query for the player's
        // side below gives its camp.
        Assert.Null(Battle.GetFirstPosUnitByEnemy());
        Assert.Same(Arena.Camp(isUnit: true), Battle.GetFirstPosUnit());

        Battle.RemoveCharFromTeam(true, Arena.Camp(isUnit: true));
        Assert.True(Battle.IsBattleDone);
        Assert.Null(Battle.GetEnemyCamp(isUnit: true));
    }

    [Fact]
    public void Queries_allocate_nothing_and_may_nest()
    {
        var enemy = _arena.Post(false, 1);
        _arena.Post(false, 8);
        var here = Arena.At(0);
        // A first round outside the count, so that what is set up once on first use is not taken
        // for a cost of each query.
        Ask();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var counts = Ask();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((2, 1), counts);

        (int, int) Ask()
        {
            // Both results stay open until the return. A buffer shared between them would spoil
            // the outer count of 2 when the inner query finds 1.
            using var outer = Battle.GetRangeEnemyCharList(true, here, 10, true, true);
            using var inner = Battle.GetRangeEnemyCharList(true, here, 2, true, true);
            Battle.GetNearestEnemyChar(true, here, 10, true);
            Battle.GetSpecificEnemyInRange(true, enemy, here, 10);
            Battle.IsEnemyCampInAtkRange(true, here, 10);
            Battle.IsExistBossChar(false);
            Battle.IsAliveAggroChar(false, enemy);
            Battle.GetFirstPosUnit();
            return (outer.Count, inner.Count);
        }
    }
}
