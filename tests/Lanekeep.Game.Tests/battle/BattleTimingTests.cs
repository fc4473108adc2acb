/*
 * Checks that what lasts a time in battle follows the battle's speed: waves, buffs, stat changes
 * and spells. Arena sets up the field and posts units on it, and its Game.Run moves time on by
 * seconds that the battle's speed does not shorten. A duration is therefore divided by the speed,
 * and most checks look just before and just after the moment this gives.
 */
namespace Lanekeep.Game.Tests;

public sealed class BattleTimingTests : IDisposable
{
    readonly Arena _arena = new();

    static BattleManager Battle => BattleManager.instance;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_wave_sends_its_count_at_the_battles_pace(int count)
    {
        Battle.ChangeBattleSpeed(2);
        var wave = new EnemySpawnInfo { E_CharId = "E_grub", E_Start = 10, E_Interval = 0.8f, E_Count = count, E_Lv = 1 };
        var task = Tasks.Run(Battle._StageStartSpawnEnemyTeam(wave, 0, 0));

        // At speed 2 the start of 10 comes after 5 seconds and the interval shrinks to 0.4, so
        // three enemies come at about 5, 5.4 and 5.8. Until then the enemy's camp stands alone.
        _arena.Game.Run(4.9f);
        Assert.Single(Battle.GetUnitEnemy());
        _arena.Game.Run(2);

        // A count of zero or less sends nobody, yet the task must still end.
        Assert.Equal(1 + Math.Max(count, 0), Battle.GetUnitEnemy().Count);
        Assert.True(task.IsDone);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.3f)]
    [InlineData(2)]
    public void A_units_buffs_and_stat_changes_last_their_seconds_at_the_battles_pace(float speed)
    {
        Battle.ChangeBattleSpeed(speed);
        var unit = _arena.Post(true, 0);
        var attack = unit.CurrCharStat.Atk;
        unit.Inflict(unit, SkillType.Reflect, 2);
        unit.OnStatSkill(Dummies.Item(SkillType.Atk, 50, 2));
        var lasts = 2 / speed;

        // At speed 1.3 two seconds last about 1.54; the checks fall 0.15 to either side.
        _arena.Game.Run(lasts - 0.15f);
        Assert.Equal((1, attack * 1.5), (unit.skillApplyInfoList.Count, unit.CurrCharStat.Atk));
        _arena.Game.Run(0.3f);
        Assert.Equal((0, attack), (unit.skillApplyInfoList.Count, unit.CurrCharStat.Atk));
    }

    [Fact]
    public void At_speed_zero_no_spell_is_cast_and_no_wait_is_endless()
    {
        Battle.ChangeBattleSpeed(2);
        Battle.ChangeBattleSpeed(0);

        Battle._StartUserSkillItem(UserSkillType.Fear);

        Assert.False(Battle.IsInFear);
        // The speed of 2 set before still divides the wait, so 4 gives 2.
        Assert.Equal(2, Battle.GetTimeWithBattleSpeed(4));
    }

    [Fact]
    public void A_spell_cannot_be_cast_again_while_it_lasts()
    {
        Battle.ChangeBattleSpeed(2);
        Battle._StartUserSkillItem(UserSkillType.Heal);

        _arena.Game.Run(CommonTable.instance.InvincibleSkillDuration / 2f - 0.1f);
        Assert.False(Battle.CanCast(UserSkillType.Heal));
        // The lock is on the one spell, not on casting.
        Assert.True(Battle.CanCast(UserSkillType.Meteo));
        _arena.Game.Run(0.2f);
        Assert.True(Battle.CanCast(UserSkillType.Heal));
    }

    [Fact]
    public void A_freeze_catches_late_comers_and_thaws_everyone()
    {
        var early = _arena.Post(false, 10);
        Battle._StartUserSkillItem(UserSkillType.Freeze);
        // Gives the cast time to take hold before the late unit joins.
        _arena.Game.Run(0.6f);
        var late = _arena.Post(false, 20);
        Assert.True(early.IsFreeze && late.IsFreeze);

        _arena.Game.RunUntil(() => !Battle.IsInFreeze);

        Assert.False(early.IsFreeze || late.IsFreeze);
    }

    [Fact]
    public void The_last_battles_freeze_does_not_thaw_the_next_one()
    {
        Battle._StartUserSkillItem(UserSkillType.Freeze);
        _arena.Game.Run(0.6f);
        _arena.Game.EnterStage();
        var enemy = _arena.Post(false, 10);
        // Frozen directly and not by a spell, so only the end of the earlier battle's spell could
        // thaw it in the time run below.
        enemy.StartFreeze();

        _arena.Game.Run(CommonTable.instance.FreezeSkillDuration + 1);

        Assert.True(enemy.IsFreeze);
    }
}
