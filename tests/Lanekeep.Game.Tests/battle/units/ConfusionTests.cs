/*
 * Follows a confused unit, which fights for the other side for a while, through the ways that
 * state can end: cleansing, a spell, death and the timer. Confusion flips IsUnit and moves the
 * unit between the friend and enemy lists, and confusedCharList tracks who is away from home. The
 * tests start a confusion, end it one way, and check that flag and lists agree again.
 */
namespace Lanekeep.Game.Tests;

/// <summary>However a confusion ends, the unit is left on its own side, once.</summary>
public sealed class ConfusionTests : IDisposable
{
    readonly Arena _arena = new(() => Arena.OwnLabBuff(BuffCat.Spell, "spell_invincible_enhance", 1));

    GameDriver Game => _arena.Game;

    static BattleManager Battle => Arena.Battle;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ACleanseEndsItEvenUnderAStrongerDebuffAndItsTimerFlipsNothing()
    {
        var (unit, enemy) = (_arena.Post(true, 0), _arena.Post(false, 20));
        // The debuffs go on from weaker to stronger, because a stronger one already in place
        // refuses a weaker newcomer. Confusion thus lies beneath the stun when the cleanse comes.
        enemy.Inflict(unit, SkillType.Silence, 2);
        enemy.Inflict(unit, SkillType.Confusion, 2);
        enemy.Inflict(unit, SkillType.Stun, 2);
        Assert.False(unit.IsUnit);

        unit.OnOnePassSkill(unit.AsAttacker(), Dummies.Item(SkillType.AllImmunity));
        AssertOnSide(true, unit);
        // Runs past the confusion's 2 seconds: a timer left alive would flip the unit a second
        // time, onto the wrong side.
        Game.Run(3);
        AssertOnSide(true, unit);
    }

    [Fact]
    public void TheInvincibleSpellOnlyBringsAConfusedEnemyToItsSenses()
    {
        var enemy = Confused(isUnit: false, 30);
        Battle.InvincibleSkill();
        AssertOnSide(false, enemy);
        // While confused the enemy counts as a friend, whom the spell would make invincible. It
        // must go home without that gain and with its attack still 100.
        Assert.Equal((false, 100), (enemy.HasEffect(SkillType.Invincible), enemy.CurrCharStat.Atk));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitThatDiesConfusedCountsForItsOwnSide(bool isUnit)
    {
        var hud = PuzzleManager.instance;
        var unit = Confused(isUnit, 30);
        // Read after the unit is posted and before it dies, so the difference is the death alone.
        // The player's unit gives back its population of 3; an enemy leaves it unchanged and pays
        // gold, even though it died on the player's side.
        int population = hud.testPopulation;
        unit.SetDie();
        Assert.Equal((isUnit ? population - 3 : population, !isUnit), (hud.testPopulation, hud.RealGetStageGoldValue > 0));
        Assert.DoesNotContain(unit, Battle.GetUnitFriend().Concat(Battle.GetUnitEnemy()).Concat(Battle.confusedCharList));
    }

    [Fact]
    public void AUnitFrozenAmongTheEnemiesThawsWhenItComesHome()
    {
        var unit = Confused(isUnit: true, 1);
        unit.StartFreeze();
        Assert.True(unit.IsFreeze);
        // The confusion lasts 1 second, so 1.1 is just enough for it to end. Coming home must also
        // lift the freeze and its aura, leaving the unit walking.
        Game.Run(1.1f);
        AssertOnSide(true, unit);
        Assert.Equal((false, FSM_State.WalkState, 0), (unit.IsFreeze, unit.State, unit.Auras));
    }

    [Fact]
    public void AConfusedUnitsClonesJoinItsOwnSide()
    {
        var enemy = Confused(isUnit: false, 30);
        _arena.Cast(enemy, Dummies.Item(SkillType.Clone, 50, target: TargetType.Me));
        // The caster is still confused here and stands among the friends, so a clone placed by its
        // current side would land in the wrong list.
        Assert.Contains(Battle.GetUnitEnemy(), unit => unit.IsClone);
        Assert.DoesNotContain(Battle.GetUnitFriend(), unit => unit.IsClone);
    }

    /// <summary>
    /// Inflicts the confusion on the unit by its own hand and checks that it really changed sides,
    /// so a refused confusion cannot let a test pass.
    /// </summary>
    CharBase Confused(bool isUnit, float seconds)
    {
        var unit = _arena.Post(isUnit, 10, Dummies.Row with { Population = 3 });
        unit.Inflict(unit, SkillType.Confusion, seconds);
        Assert.NotEqual(isUnit, unit.IsUnit);
        return unit;
    }

    /// <summary>
    /// Holds just when no confusion is left in the battle, since it also demands an empty
    /// confusedCharList.
    /// </summary>
    static void AssertOnSide(bool isUnit, CharBase unit)
    {
        Assert.Equal(
            (isUnit, isUnit, !isUnit),
            (unit.IsUnit, Battle.GetUnitFriend().Contains(unit), Battle.GetUnitEnemy().Contains(unit)));
        Assert.Empty(Battle.confusedCharList);
    }
}
