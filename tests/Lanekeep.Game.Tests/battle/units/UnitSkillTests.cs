/*
 * Checks what skill items do to stats, health, position and targets. Items are applied directly
 * with OnStatSkill or Inflict, cast through the arena, or taught to a unit that then uses them
 * itself. Most checks come in two stages: the effect while it lasts, then the state once its time
 * has run out, which must hold exactly what the remaining effects account for.
 */
namespace Lanekeep.Game.Tests;

public sealed class UnitSkillTests : IDisposable
{
    readonly Arena _arena = new();

    GameDriver Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void StatSkillsStackOnTheStartingValueAndTakeBackOnlyWhatTheyApplied()
    {
        var unit = _arena.Spawn(true, 0);
        unit.OnStatSkill(Dummies.Item(SkillType.Atk, 20, 5));
        unit.OnStatSkill(Dummies.Item(SkillType.Atk, -50, 1));
        unit.OnStatSkill(Dummies.Item(SkillType.MoveSpeed, -100, 1));
        // Percentages count from the starting 100 and add up: 100 + 20 - 50 is 70, where
        // compounding would give 60. A full slow stops at the minimum speed, yet its end must
        // restore exactly 100.
        Assert.Equal((70, CommonTable.instance.MinCharMoveSpeed), (unit.CurrCharStat.Atk, unit.CurrCharStat.MoveSpeed));
        Game.Run(1.1f);
        Assert.Equal((120, 100), (unit.CurrCharStat.Atk, unit.CurrCharStat.MoveSpeed));
    }

    [Fact]
    public void SkillsPickTheirTargetsBySideRangeAndMagicShield()
    {
        var (caster, ally) = (_arena.Post(true, 0), _arena.Post(true, 2));
        var (shielded, near, far) = (_arena.Post(false, 4), _arena.Post(false, 12), _arena.Post(false, 14));
        shielded.DoCharMakeShieldToMe(CharShieldType.MagShield);
        _arena.Cast(caster,
            Dummies.Item(SkillType.Atk, -10, 9),
            Dummies.Item(SkillType.Atk, -10, 9) with { RangeType = AtkRangeType.Single },
            Dummies.Item(SkillType.Atk, 10, 9, TargetType.Ally) with { RangeType = AtkRangeType.Single },
            Dummies.Item(SkillType.Damage, 100, target: TargetType.AllyAll));
        // Two items lower enemy attack by 10, yet the near enemy loses it only once, the shielded
        // one not at all, and the one at 14 is out of reach.
        Assert.Equal([120, 100, 100, 90, 100], new[] { caster, ally, shielded, near, far }.Select(unit => unit.CurrCharStat.Atk));
        // A damage item aimed at allies must not hurt them.
        Assert.Equal(0, ally.Lost);
    }

    /// <summary>
    /// Each tick takes a percentage of full health: 10% for 3 seconds is 300, and half a second
    /// still gives one tick. At 60% the second tick kills, with the loss capped at 1000.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 300)]
    [InlineData(10, 0.5f, 100)]
    [InlineData(60, 5, 1000)]
    public void PoisonTicksOnceASecondAndCanKill(double percent, float seconds, double lost)
    {
        var target = _arena.Post(false, 5);
        _arena.Cast(_arena.Post(true, 0), Dummies.Item(SkillType.Poison, percent, seconds));
        Game.Run(5);
        Assert.Equal((lost, lost < 1000, 0), (target.Lost, target.IsSpawned, target.Auras));
    }

    [Fact]
    public void AStealthedUnitSlipsPastUntilItIsDetected()
    {
        var (unit, guard) = (_arena.Spawn(true, 0), _arena.Post(false, 10));
        unit.OnOnePassSkill(unit.AsAttacker(), Dummies.Item(SkillType.Stealth, seconds: 30));
        guard.Hit(unit);
        // Three seconds of walking cover 15, enough to pass the guard at 10 if nothing stops the
        // unit.
        Game.Run(3);
        Assert.True(unit.X > guard.X && unit.Lost == 0 && guard.Lost == 0);

        guard.Inflict(guard, SkillType.Detect, 2);
        guard.Hit(unit);
        Assert.Equal(100, unit.Lost);
    }

    /// <summary>
    /// The teleport comes first in the list, and the damage item after it must strike from the
    /// place of arrival, 6 short of the camp.
    /// </summary>
    [Fact]
    public void ATeleporterUsesTheRestOfItsSkillAtTheEnemyCamp()
    {
        Arena.AddUnitRig(Dummies.Unit("jumper", Dummies.Clip("skillcast")));
        var unit = _arena.Spawn(true, 0, Dummies.Row with { CharId = "jumper" });
        var camp = Arena.Camp(isUnit: false);
        SkillItem[] items = [Dummies.Item(SkillType.Teleport), Dummies.Item(SkillType.Damage, 200)];
        Arena.Teach(unit, new() { AtkRange = 5, SkillItemList = items });
        unit.SetSkillCast();
        Game.RunUntil(() => camp.Lost > 0, 2);
        Assert.Equal(camp.X - 6, unit.X, 0.01f);
        Assert.Equal(200, camp.Lost, 6);
    }

    [Fact]
    public void ClonesAreWeakerButStartWithAFullBar()
    {
        var caster = _arena.Post(true, 10);
        _arena.Cast(caster, Dummies.Item(SkillType.Clone, 50, target: TargetType.Me));
        var clones = Arena.Battle.GetUnitFriend().FindAll(unit => unit.IsClone);
        Assert.InRange(clones.Count, 1, 3);
        clones[0].SetDamageByMaxHP(20);
        // A value of 50 halves both health and attack, so losing 20% of 500 leaves 400. The bar
        // must read 0.8 against the clone's own maximum, not 0.4 against the caster's.
        Assert.Equal((400, 50), (clones[0].Hp, clones[0].CurrCharStat.Atk));
        Assert.Equal(0.8f, clones[0].FindAll<HPBar>().Single().Value, 0.001f);

        // A critical builds on the clone's own attack, not on the one it was copied from.
        var stat = clones[0].CurrCharStat;
        Assert.Equal(stat.Atk + stat.Atk * stat.CriDamage * 0.01, stat.CriAtk, 6);
    }

    [Fact]
    public void AUnitUsesItsSkillByItselfOncePerCooldownUnlessSilenced()
    {
        var target = _arena.Post(false, 8, Dummies.Row with { Hp = 1e6 });
        CharBase[] casters = [_arena.Post(true, 0), _arena.Post(true, 1)];
        foreach (var caster in casters)
        {
            Arena.Teach(caster, new() { AtkRange = 10, CoolTime = 5, SkillItemList = [Dummies.Item(SkillType.Damage, 1)] });
            caster.SetCurrCharStat(CharStatType.SkillTrigger, 100);
        }

        target.Inflict(casters[1], SkillType.Silence, 60);
        Game.Run(10);
        // Two uses in 10 seconds match the cooldown of 5, while the silence of 60 seconds outlasts
        // the run.
        Assert.Equal([2, 0], casters.Select(caster => caster.BattleStas.skillCount));
    }

    /// <summary>
    /// Each pair adds up beyond a sensible range, and the shorter effect ends while the longer
    /// still holds. Taking back a clamped amount would leave the stat off, so both must return to
    /// exactly 100 and 1.
    /// </summary>
    [Fact]
    public void AHasteThatEndsUnderASlowLeavesNoTrace()
    {
        var unit = _arena.Spawn(true, 0);
        unit.OnStatSkill(Dummies.Item(SkillType.MoveSpeed, 50, 1));
        unit.OnStatSkill(Dummies.Item(SkillType.MoveSpeed, -200, 2));
        unit.OnStatSkill(Dummies.Item(SkillType.AtkSpeed, -70, 1));
        unit.OnStatSkill(Dummies.Item(SkillType.AtkSpeed, 200, 2));
        Game.Run(2.1f);
        Assert.Equal((100, 1), (unit.CurrCharStat.MoveSpeed, unit.CurrCharStat.AtkDelay));
    }

    [Fact]
    public void ACopiedAttackHurtsNobodySparesOtherBuffsAndEndsWithARevive()
    {
        var row = Dummies.Row with { AbilityBuffInfoList = [new BuffInfo(BuffType.Revive, TargetType.Me, 1)] };
        var (caster, model) = (_arena.Post(true, 0, row), _arena.Post(false, 5, Dummies.Row with { Atk = 400 }));
        caster.OnStatSkill(Dummies.Item(SkillType.Atk, 50, 30));
        _arena.Cast(caster, Dummies.Item(SkillType.AtkCopy, seconds: 2));
        // Here the buff came before the copy, so the copied 400 hides it. It shows again as 150
        // once the copy ends.
        Assert.Equal((400, 0), (caster.CurrCharStat.Atk, model.Lost));
        Game.Run(2);
        Assert.Equal(150, caster.CurrCharStat.Atk);

        _arena.Cast(caster, Dummies.Item(SkillType.AtkCopy, seconds: 30));
        caster.SetDie();
        Game.RunUntil(() => !caster.IsDie(), 2);
        // The second copy has most of its 30 seconds left, so only the revive can have ended it,
        // along with the older buff.
        Assert.Equal((100, caster.OrgCharStat.CriAtk), (caster.CurrCharStat.Atk, caster.CurrCharStat.CriAtk));
    }

    [Fact]
    public void ABosssAttackCannotBeCopiedSoItTakesThePlainBlow()
    {
        var (caster, boss) = (_arena.Post(true, 0), _arena.Post(false, 5, Dummies.Row with { Atk = 400, IsBoss = true }));
        _arena.Cast(caster, Dummies.Item(SkillType.AtkCopy, seconds: 2));
        // The caster keeps its own 100, and the boss loses 100 to an ordinary hit instead.
        Assert.Equal((100, 100), (caster.CurrCharStat.Atk, boss.Lost));
    }
}
