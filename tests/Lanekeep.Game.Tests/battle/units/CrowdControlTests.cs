/*
 * Plays out debuffs and buffs on live fighters: where they push a unit, whether it can still
 * attack, which ones block others and how they end. Posted fighters stand still and serve as
 * sources or targets, while spawned ones walk and attack by themselves. Effects are put on with
 * Inflict or a cast skill, then game time runs to just before or after their end. Besides
 * behaviour, the tests count auras, the effect nodes attached to a unit, which must go when the
 * effect does.
 */
namespace Lanekeep.Game.Tests;

public sealed class CrowdControlTests : IDisposable
{
    readonly Arena _arena = new();

    GameDriver Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(SkillType.Stun, 0)]
    [InlineData(SkillType.Hold, 0)]
    [InlineData(SkillType.KnockBack, -1)]
    [InlineData(SkillType.Fear, -1)]
    [InlineData(SkillType.Confusion, -1)]
    [InlineData(SkillType.Silence, 1)]
    [InlineData(SkillType.Curse, 1)]
    public void ADebuffSteersAWalkerUntilItEnds(SkillType type, int direction)
    {
        var unit = _arena.Spawn(true, 10);
        _arena.Post(false, 38).Inflict(unit, type, 2);
        Game.Run(1.8f);
        // Taken at 1.8 of the 2 seconds, with the debuff still on. The sign compares with the
        // starting point: -1 driven back, 0 held in place, 1 walking on.
        Assert.Equal((direction, 1), (MathF.Sign(unit.X - Arena.At(10).X), unit.Auras));

        Game.Run(1.7f);
        float x = unit.X;
        // Three more frames at 3.5 seconds, well after the end, show that the unit is advancing
        // again, on its own side and without an aura.
        Game.Step(3);
        Assert.True(unit.X > x && unit.IsUnit && unit.Auras == 0);
    }

    [Theory]
    [InlineData(SkillType.Stun, false)]
    [InlineData(SkillType.Curse, false)]
    [InlineData(SkillType.Hold, true)]
    [InlineData(SkillType.Silence, true)]
    public void SomeDebuffsLetAUnitFightOn(SkillType type, bool hurts)
    {
        var (target, unit) = (_arena.Post(false, 4), _arena.Spawn(true, 0));
        target.Inflict(unit, type, 4);
        // Stays within the 4 seconds of the debuff, so any damage was dealt despite it.
        Game.Run(3.5f);
        Assert.Equal(hurts, target.Lost > 0);
    }

    [Fact]
    public void ShieldsImmunityAndStrongerDebuffsRefuseCrowdControl()
    {
        var source = _arena.Post(true, 0);
        var immunity = new BuffInfo(BuffType.FearImmunity, TargetType.Me, 1);
        // The immunity is an ability buff, and the spawned record has objectId "None"; IsEvolve is
        // copied onto that record so that the ability counts.
        var immune = Dummies.Row with { IsEvolve = true, AbilityBuffInfoList = [immunity] };
        CharBase[] targets = [_arena.Post(false, 5, immune), .. Enumerable.Range(0, 4).Select(_ => _arena.Post(false, 5))];
        targets[1].DoCharMakeShieldToMe(CharShieldType.PhyShield);
        source.Inflict(targets[2], SkillType.Invincible, 5);
        source.Inflict(targets[3], SkillType.Stun, 5);
        source.Inflict(targets[4], SkillType.Silence, 5);
        _arena.Cast(source, Dummies.Item(SkillType.Fear, seconds: 3));
        // Immunity, shield, invincibility and the stronger stun each turn the fear away; silence
        // is weaker, so the last target alone is frightened.
        Assert.Equal([false, false, false, false, true], targets.Select(target => target.HasEffect(SkillType.Fear)));
    }

    [Fact]
    public void OverlappingConfusionsLeaveAUnitOnItsOwnSide()
    {
        var (source, enemy) = (_arena.Post(true, 0), _arena.Post(false, 20));
        source.Inflict(enemy, SkillType.Confusion, 3);
        source.Inflict(enemy, SkillType.Stun, 1);
        Game.Run(1.5f);
        // The second confusion starts at 1.5 seconds, before the first would end at 3, so it would
        // run to 4.5. If each ending flipped the side, two endings would leave the enemy on the
        // wrong one; the run to 5.5 covers both.
        source.Inflict(enemy, SkillType.Confusion, 3);
        // The hit does nothing, because the enemy currently stands on the attacker's side.
        source.Hit(enemy);
        Assert.Contains(enemy, Arena.Battle.GetUnitFriend());
        Assert.Equal(0, enemy.Lost);

        Game.Run(4);
        Assert.False(enemy.IsUnit);
        Assert.Contains(enemy, Arena.Battle.GetUnitEnemy());
        Assert.DoesNotContain(enemy, Arena.Battle.GetUnitFriend());
        Assert.Empty(Arena.Battle.confusedCharList);
    }

    [Fact]
    public void ATauntedUnitStrikesOnlyItsTaunterAndStopsAtTheCampOnceThatIsDead()
    {
        var (bystander, taunter) = (_arena.Post(false, 12), _arena.Post(false, 15));
        // The bystander is nearer and the unit strikes an area, so without the taunt it would be
        // hurt first. The taunt's 100 seconds are twice the later run, which leaves the taunter's
        // death to end it.
        var unit = _arena.Spawn(true, 0, Dummies.Row with { AtkRangeType = AtkRangeType.Range });
        taunter.Inflict(unit, SkillType.Aggro, 100);
        Game.RunUntil(() => taunter.Lost > 0);
        Assert.Equal(0, bystander.Lost);

        taunter.SetDie();
        Game.Run(50);
        Assert.InRange(Arena.Camp(isUnit: false).X - unit.X, 4, 5);
    }

    [Fact]
    public void ASecondBuffEndsWithTheFirstAndTakesItsAuraAlong()
    {
        var unit = _arena.Post(true, 0);
        unit.Inflict(unit, SkillType.Reflect, 1);
        unit.Inflict(unit, SkillType.Invincible, 30);
        Assert.Equal(2, unit.Auras);
        // The reflect's single second is over, and the invincibility goes with it although it was
        // given 30.
        Game.Run(1.2f);
        Assert.Equal((0, 0), (unit.Auras, unit.skillApplyInfoList.Count));
    }

    [Fact]
    public void CleansingAndShieldBreakingGiveTheirAurasBackToThePool()
    {
        var (unit, enemy) = (_arena.Post(true, 0), _arena.Post(false, 5));
        enemy.Inflict(unit, SkillType.Silence, 30);
        enemy.DoCharMakeShieldToMe(CharShieldType.MagShield);
        enemy.Inflict(enemy, SkillType.PhyShield, 30);
        // The auras are collected before the cast, since afterwards they can no longer be found
        // under their units. There are three: the silence and two shields.
        var auras = unit.FindAll<SkillEffBase>().Concat(enemy.FindAll<SkillEffBase>()).ToList();
        _arena.Cast(unit, Dummies.Item(SkillType.AllImmunity, target: TargetType.Me), Dummies.Item(SkillType.PhyShieldRemove));
        Game.Run(3);
        // PhyShieldRemove takes the magic shield along as well. Each aura must be despawned but
        // not destroyed, which means it can be used again.
        Assert.Equal(3, auras.Count(aura => aura is { IsSpawned: false, IsDestroyed: false }));
        Assert.Empty(unit.skillApplyInfoList.Concat(enemy.skillApplyInfoList));
    }
}
