/*
 * Checks how one blow turns into lost health, from defence, tribe and shield through criticals,
 * evasion, reflection and drain to boss rules. Hit delivers a blow whose skill type and critical
 * flag the test chooses, while Strike lets the attacker's own stats decide. Arena fighters start
 * with 100 attack and 1000 health and neither evade nor strike criticals, so expected values are
 * plain arithmetic. Tests that need chance set the stat to 100 to make it certain.
 */
namespace Lanekeep.Game.Tests;

public sealed class DamageTests : IDisposable
{
    readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void DefenceSkillsTribesAndShieldsShapeTheDamage()
    {
        double tribe = 1 + CommonTable.instance.CharTribeAdvantageDamageRate / 100.0;
        double shield = 1 - CommonTable.instance.ShieldDamageDecrease / 100.0;
        var row = Dummies.Row;
        var magic = row with { AtkType = AtkType.Magic };
        (CharInfo Attacker, SkillType Type, CharShieldType Shield, double Damage)[] cases =
        [
            (row, SkillType.None, CharShieldType.None, 80),
            (magic, SkillType.None, CharShieldType.MagShield, 70),
            (row with { AtkType = AtkType.Both }, SkillType.None, CharShieldType.PhyShield, 70),
            (row with { Atk = 5 }, SkillType.None, CharShieldType.None, 1),
            (row with { AtkCount = 2 }, SkillType.Damage, CharShieldType.None, 230),
            (row, SkillType.FixDamage, CharShieldType.None, 250),
            (row with { Tribe = Tribe.Devil }, SkillType.None, CharShieldType.None, 80 * tribe),
            (row with { Tribe = Tribe.Heaven }, SkillType.None, CharShieldType.PhyShield, 80 * shield),
            (row, SkillType.Curse, CharShieldType.None, 0),
            (row, SkillType.OneKill, CharShieldType.None, 1000),
        ];
        // Defence is subtracted: 100 - 20 = 80 physical, 100 - 30 = 70 magic, and a mixed attack
        // meets the higher defence. Attack 5 against 20 still does 1. Skill damage takes 250% of
        // the full attack before defence, 250 - 20 = 230, undivided by AtkCount 2, while fixed
        // damage skips defence. Of the shielded rows, the Heaven one alone is reduced.
        foreach (var (attacker, type, shieldType, damage) in cases)
        {
            // Each case gets a fresh target, so Lost holds the damage of a single hit.
            var target = _arena.Post(false, 5, row with { PhyDef = 20, MagDef = 30, Tribe = Tribe.Middle });
            target.DoCharMakeShieldToMe(shieldType);
            _arena.Post(true, 0, attacker).Hit(target, type, 250);
            Assert.Equal(damage, target.Lost, 6);
        }
    }

    [Fact]
    public void ACriticalBuildsOnTheStageBonus()
    {
        // The stage bonus of 200% lifts attack from 100 to 300. The critical's share is taken from
        // that raised value, so each point of CriDamage is worth 3 damage, not 1.
        var (enemy, target) = (_arena.Spawn(false, 5, atkBonus: 200), _arena.Post(true, 0));
        enemy.Hit(target, isCritical: true);
        Assert.Equal(300 + 3 * enemy.CurrCharStat.CriDamage, target.Lost, 3);
    }

    [Fact]
    public void OnlyAPerfectHitGetsPastACertainEvade()
    {
        var (attacker, target) = (_arena.Post(true, 0), _arena.Post(false, 5));
        // With a certain evade the plain hit is dodged and counted once; the 100 lost comes from
        // the perfect hit.
        target.SetCurrCharStat(CharStatType.Evade, 100);
        attacker.Hit(target);
        attacker.Hit(target, SkillType.PerfectHit);
        Assert.Equal((100, 1), (target.Lost, target.BattleStas.evadeCount));
    }

    [Fact]
    public void AReflectedHitIsNotReflectedAgain()
    {
        var (attacker, target) = (_arena.Post(true, 0), _arena.Post(false, 5));
        attacker.Inflict(attacker, SkillType.Reflect, 5, 50);
        target.Inflict(target, SkillType.Reflect, 5, 30);
        attacker.Hit(target);
        // The target returns 30% of 100. Were that reflected in turn, the attacker's 50% would
        // send back 15 and the target would have lost 115.
        Assert.Equal((30, 100), (attacker.Lost, target.Lost));
    }

    [Fact]
    public void DrainingHealsByWhatTheTargetHadLeftAndNeverPastFull()
    {
        var (attacker, target) = (_arena.Post(true, 0), _arena.Post(false, 5, Dummies.Row with { Hp = 40 }));
        // Takes 10% of full health, 100, to make room for healing. The blow does 100 but the
        // target had 40 left, so draining 50% gives back 20 and 80 stays lost.
        attacker.SetDamageByMaxHP(10);
        attacker.Hit(target, SkillType.Blood, 50);
        Assert.Equal((80, 1), (attacker.Lost, attacker.BattleStas.unitKill));
        // Of the 500 offered, 80 fits. The heal counter records what was really restored, 20 + 80
        // = 100.
        attacker.OnHeal(MyStrings.None, 500);
        Assert.Equal((0, 100), (attacker.Lost, attacker.BattleStas.heal));
    }

    [Fact]
    public void ABossGuardsItsCampAndShrugsOffInstantDeathAndConfusion()
    {
        var (attacker, boss) = (_arena.Post(true, 0), _arena.Post(false, 5, Dummies.Row with { IsBoss = true }));
        var camp = Arena.Camp(isUnit: false);
        // While the boss lives its camp takes nothing. The instant kill lands on the boss as an
        // ordinary blow of 100, and the confusion does not take. After its death the same hit on
        // the camp does full damage.
        attacker.Hit(camp);
        attacker.Hit(boss, SkillType.OneKill);
        attacker.Inflict(boss, SkillType.Confusion, 5);
        Assert.Equal((0, 100, false), (camp.Lost, boss.Lost, boss.IsUnit));

        boss.SetDie();
        attacker.Hit(camp);
        Assert.Equal(100, camp.Lost, 6);
    }

    [Fact]
    public void ASplashStrikesEveryoneInReachAndASingleBlowOnlyTheNearest()
    {
        CharBase[] enemies = [_arena.Post(false, 4), _arena.Post(false, 6), _arena.Post(false, 9)];
        foreach (var rangeType in new[] { AtkRangeType.Single, AtkRangeType.Range })
        {
            var attacker = _arena.Spawn(true, 0, Dummies.Row with { AtkRangeType = rangeType });
            // The attacker is removed as soon as it falls idle after its blow, so each range type
            // strikes once. The single blow hits the unit at 4, the splash those at 4 and 6, and
            // the one at 9 is out of reach: 200, 100, 0.
            _arena.Game.RunUntil(() => attacker.State == FSM_State.IdleState);
            attacker.SetDie();
        }

        Assert.Equal([200, 100, 0], enemies.Select(enemy => enemy.Lost));
    }

    [Fact]
    public void TheBossBonusAndTheDamageDecreaseShapePlainBlowsButNotCriticals()
    {
        BuffInfo[] buffs = [new(BuffType.BossAddDamage, TargetType.Me, 50), new(BuffType.DamageDecrease, TargetType.Me, 20)];
        var row = Dummies.Row with { IsEvolve = true, AbilityBuffInfoList = buffs };
        // Both sides carry the same buffs, yet the enemy troop loses the full 100 and the player's
        // unit 80: the 20% decrease works for the player's side here. The boss bonus turns 100
        // into 150 and leaves the troop's damage alone.
        var (unit, troop) = (_arena.Post(true, 0, row), _arena.Post(false, 5, row));
        var boss = _arena.Post(false, 5, Dummies.Row with { IsBoss = true });
        unit.AsAttacker().Strike(boss);
        unit.AsAttacker().Strike(troop);
        troop.AsAttacker().Strike(unit);
        Assert.Equal((150, 100, 80), (boss.Lost, troop.Lost, unit.Lost));

        // Makes the next strike a certain critical. It does exactly CriAtk, without the 50% boss
        // bonus, on top of the 150 already lost.
        unit.SetCurrCharStat(CharStatType.CriPercent, 100);
        unit.AsAttacker().Strike(boss);
        Assert.Equal(150 + unit.CurrCharStat.CriAtk, boss.Lost, 6);
    }
}
