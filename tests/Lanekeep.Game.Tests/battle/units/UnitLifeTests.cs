/*
 * Follows fighters through walking, attacking, waiting, dying, reviving and being reused from the
 * pool, and covers bosses, falling camps and memory use. The tests set up a fight in the arena,
 * advance the game by seconds or single frames, and check what is left. Several rely on a dead
 * unit's object being handed out again, so that leftovers of its first life would show in the
 * second.
 */
namespace Lanekeep.Game.Tests;

public sealed class UnitLifeTests : IDisposable
{
    readonly Arena _arena = new();

    GameDriver Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WalkingAndAttackingFollowTheBattleSpeed(float speed)
    {
        Arena.Battle.ChangeBattleSpeed(speed);
        var unit = _arena.Spawn(true, 0);
        // A MoveSpeed of 100 covers 10 in 2 seconds at normal speed, so double speed needs only 1
        // second.
        Game.Run(2 / speed);
        Assert.Equal(Arena.At(10).X, unit.X, 0.01f);

        // A round is the half-second clip and the one-second delay.
        var target = _arena.Post(false, 12);
        Game.Run(7.5f / speed);
        // 7.5 seconds hold five rounds of 1.5, each a blow of 100.
        Assert.Equal(500, target.Lost);
    }

    [Fact]
    public void WaitsThatBeginWhileTheBattleIsHaltedStillEnd()
    {
        var (unit, target, dying) = (_arena.Spawn(true, 0), _arena.Post(false, 4), _arena.Post(false, 20));
        // The stun, the attack cut and the death all begin at speed 0. The first blow can be 100
        // only if the stun ended and the cut to 50 was taken back before it.
        Arena.Battle.ChangeBattleSpeed(0);
        target.Inflict(unit, SkillType.Stun, 1);
        unit.OnStatSkill(Dummies.Item(SkillType.Atk, -50, 1));
        dying.SetDie();
        Game.Step(3);
        Arena.Battle.ChangeBattleSpeed(1);
        Game.RunUntil(() => target.Lost > 0, 5);
        Assert.Equal((100, false), (target.Lost, dying.IsSpawned));
    }

    [Fact]
    public void AReviveHappensOnceAndEndsEveryEffect()
    {
        var row = Dummies.Row with { AbilityBuffInfoList = [new BuffInfo(BuffType.Revive, TargetType.Me, 1)] };
        var (unit, enemy) = (_arena.Spawn(true, 0, row), _arena.Post(false, 30, row));
        unit.OnStatSkill(Dummies.Item(SkillType.Atk, 50, 60));
        enemy.Inflict(unit, SkillType.Confusion, 60);
        enemy.Inflict(unit, SkillType.Stun, 60);
        unit.SetDamageByMaxHP(100);
        enemy.SetDie();
        Game.Run(4);
        // Health and attack are back to the row's values, without the 50% buff, and the unit
        // counts as a friend in spite of the confusion. The enemy has the same revive ability but
        // does not return.
        Assert.Equal((1000, 100, true, FSM_State.WalkState), (unit.Hp, unit.CurrCharStat.Atk, unit.IsUnit, unit.State));
        Assert.Empty(unit.skillApplyInfoList);
        Assert.Equal(0, unit.Auras);
        Assert.Single(unit.FindAll<HPBar>());
        Assert.False(enemy.IsSpawned);

        unit.SetDie();
        Game.RunUntil(() => !unit.IsSpawned, 2);
        // The death that led to the revive counts too.
        Assert.Equal(2, unit.BattleStas.dieCount);
    }

    [Fact]
    public void APooledUnitStartsAfreshEvenIfItsDeathClipNeverStoppedItsSlide()
    {
        // This die clip lacks the dieStopMoveBack event that Dummies.Unit gives its own, so
        // nothing in the clip ends the slide.
        Arena.AddUnitRig(Dummies.Rig("slider", Dummies.Clip("idle"), Dummies.Clip("walk"), Dummies.Clip("die")));
        var row = Dummies.Row with { CharId = "slider" };
        var first = _arena.Spawn(false, 10, row);
        first.DoCharMakeShieldToMe(CharShieldType.PhyShield);
        // The buff's 2 seconds outlast the first life. If its end were still pending, the 3
        // seconds run below would let it cut the second life's attack.
        first.OnStatSkill(Dummies.Item(SkillType.Atk, 50, 2));
        first.SetDamageByMaxHP(100);
        Game.RunUntil(() => !first.IsSpawned, 2);
        Assert.Empty(first.Children);

        var second = _arena.Spawn(true, 0, row);
        Game.Run(3);
        // Without reuse of the same object the checks after this would prove nothing.
        Assert.Same(first, second);
        Assert.Equal((1000, 100, 1), (second.Hp, second.CurrCharStat.Atk, second.SkeletonAlpha));
        Assert.True(second.GetCharState());
    }

    [Fact]
    public void AHitDealtInAnEarlierLifeKeepsTheRowOfThatLife()
    {
        Arena.AddUnitRig(Dummies.Rig("reborn", Dummies.Clip("idle"), Dummies.Clip("walk"), Dummies.Clip("die")));
        var row = Dummies.Row with { CharId = "reborn" };
        var first = _arena.Spawn(false, 10, row);
        // The attacker record is taken in the first life and must keep its Physical row when the
        // object is reborn with Magic.
        var shot = first.AsAttacker();
        first.SetDamageByMaxHP(100);
        Game.RunUntil(() => !first.IsSpawned, 2);

        var second = _arena.Spawn(true, 0, row with { AtkType = AtkType.Magic });
        Assert.Same(first, second);
        Assert.Equal((AtkType.Physical, AtkType.Magic), (shot.Info.AtkType, second.CharInfo.AtkType));
    }

    [Fact]
    public void ARevivedUnitHasOneBarEvenIfItsDeathClipNeverStoppedItsSlide()
    {
        Arena.AddUnitRig(Dummies.Rig("slider", Dummies.Clip("idle"), Dummies.Clip("walk"), Dummies.Clip("die")));
        var revive = new BuffInfo(BuffType.Revive, TargetType.Me, 1);
        var unit = _arena.Spawn(true, 0, Dummies.Row with { CharId = "slider", AbilityBuffInfoList = [revive] });
        unit.SetDie();
        Game.RunUntil(() => !unit.IsDie(), 2);
        Assert.Single(unit.FindAll<HPBar>());
    }

    [Fact]
    public void ABossKeepsItsDistanceFromItsCampAndWaitsUntilReleasedOrHit()
    {
        float post = Arena.Camp(isUnit: false).X - 15;
        CharBase Boss() => _arena.Spawn(false, 500, Dummies.Row with { IsBoss = true });
        var (timed, struck) = (Boss(), Boss());
        // Only this boss gets a release time: it still stands after 4 seconds and has left after
        // 7. The other one waits until it is hit.
        timed.SetBossMoveTime(5);
        Game.Run(4);
        Assert.Equal((post, post), (timed.X, struck.X));

        Game.Run(3);
        Assert.True(timed.X < post && struck.X == post);
        _arena.Post(true, 0).Hit(struck);
        Game.RunUntil(() => struck.X < post, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallingCampStopsTheFightAtOnceAndEndsTheBattleWhenItHasFallen(bool isUnit)
    {
        var walker = _arena.Spawn(true, 0);
        Arena.Camp(isUnit).SetDie();
        Game.Step(3);
        // The battle is decided within three frames but stays ready until the camp has finished
        // falling.
        Assert.True(Arena.Battle is { IsBattleDone: true, isReady: true });
        Assert.Equal(FSM_State.IdleState, walker.State);

        Game.RunUntil(() => !Arena.Battle.isReady);
        // Losing the own camp leaves the stage at 1, and felling the enemy's moves on to 2.
        Assert.Equal(isUnit ? 1 : 2, GameData.instance.userInfo.CurrStage);
    }

    [Fact]
    public void SixtyFightersAllocateLittle()
    {
        var row = Dummies.Row with { Hp = 1e6, AtkHitEffType = HitEffType.Short };
        // Friends stand at 10 and enemies at 15, just within the attack range of 5, and the large
        // health keeps them all fighting.
        var units = Enumerable.Range(0, 60).Select(i => _arena.Spawn(i % 2 == 0, 10 + i % 2 * 5, row)).ToList();
        // A warm-up, so that filling pools and first-time work are not counted in the measurement.
        Game.Run(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(300);
        // The average per frame may reach 8192 bytes, about 136 per fighter. The counter covers
        // this thread only, so the game must step on it.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 300, 0, 8 * 1024);
        Assert.All(units, unit => Assert.True(unit.BattleStas.deal > 0));
    }
}
