/*
 * Casts the player's spells through _StartUserSkillItem on fighters posted for the purpose, then
 * runs the game until the effect shows and compares health, stats and lingering effects. Expected
 * amounts come from Power and CommonTable rather than fixed numbers, so they follow the balance
 * tables. The arena's setup callback grants the lab buffs that enhance four of the spells.
 */
namespace Lanekeep.Game.Tests;

public sealed class SpellEffectTests : IDisposable
{
    readonly Arena _arena = new(() =>
    {
        foreach (string spell in new[] { "invincible", "heal", "fear", "freeze" })
            Arena.OwnLabBuff(BuffCat.Spell, $"spell_{spell}_enhance", 1);
    });

    GameDriver Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EachMeteorImpactDealsHalfItsPowerPastInvincibility()
    {
        var enemy = _arena.Post(false, 10, Dummies.Row with { Hp = 1e6 });
        enemy.Inflict(enemy, SkillType.Invincible, 30);
        Arena.Battle._StartUserSkillItem(UserSkillType.Meteo);
        // Stops at the first loss of health, so the next line measures a single impact. The health
        // of 1e6 keeps the enemy alive through the rest.
        Game.RunUntil(() => enemy.Lost > 0, 5);
        Assert.Equal(Power("meteo", BuffType.SplashDamage) / 2, enemy.Lost, 6);
        Game.RunUntil(() => !Pool_Eff.instance.Spawned.OfType<ItemBase>().Any(), 5);
    }

    [Fact]
    public void InvincibilityIsRefusedByNeitherADebuffNorAShield()
    {
        var (stunned, shielded, enemy) = (_arena.Post(true, 0), _arena.Post(true, 1), _arena.Post(false, 10));
        enemy.Inflict(stunned, SkillType.Stun, 30);
        shielded.Inflict(shielded, SkillType.MagShield, 30);
        Arena.Battle._StartUserSkillItem(UserSkillType.Invincible);
        Game.RunUntil(() => stunned.HasEffect(SkillType.Invincible), 5);
        enemy.Hit(stunned);
        enemy.Hit(shielded);
        // Besides blocking both hits, the spell triples the attack from 100 to 300. Ten seconds
        // later both effects must be gone.
        Assert.Equal((0, 0, 300), (stunned.Lost, shielded.Lost, shielded.CurrCharStat.Atk));
        Assert.False(stunned.HasEffect(SkillType.Stun));

        Game.Run(10);
        enemy.Hit(stunned);
        Assert.Equal((100, 100), (stunned.Lost, stunned.CurrCharStat.Atk));
    }

    [Fact]
    public void HealRestoresFriendsAndStripsEnemyShields()
    {
        var (unit, enemy) = (_arena.Post(true, 0), _arena.Post(false, 10));
        unit.SetDamageByMaxHP(99);
        enemy.DoCharMakeShieldToMe(CharShieldType.PhyShield);
        Arena.Battle._StartUserSkillItem(UserSkillType.Heal);
        // Losing 99% of 1000 leaves 10, so passing 11 means the heal has arrived. Its power is a
        // percentage of full health, and 1% is 10.
        Game.RunUntil(() => unit.Hp > 11, 5);
        Assert.Equal(10 + 10 * Power("heal", BuffType.Heal), unit.Hp, 6);
        Assert.Equal((0, 0), (enemy.skillApplyInfoList.Count, enemy.Auras));
    }

    [Fact]
    public void FearHurtsTroopsButOnlyFrightensABoss()
    {
        var (troop, boss) = (_arena.Post(false, 10), _arena.Post(false, 12, Dummies.Row with { IsBoss = true }));
        Arena.Battle._StartUserSkillItem(UserSkillType.Fear);
        Game.RunUntil(() => troop.HasEffect(SkillType.Fear) && boss.HasEffect(SkillType.Fear), 5);
        Assert.Equal(10 * CommonTable.instance.FearSkillNormalCharHp, troop.Lost, 6);
        Assert.Equal(0, boss.Lost);
    }

    [Fact]
    public void FrozenEnemiesNeitherWalkNorStrikeUntilTheThaw()
    {
        var early = _arena.Spawn(false, 20);
        Arena.Battle._StartUserSkillItem(UserSkillType.Freeze);
        Game.RunUntil(() => early.IsFreeze, 2);
        // This enemy arrives after the cast, yet must take the freeze damage too, as the sum below
        // shows.
        var (unit, late) = (_arena.Post(true, 0), _arena.Spawn(false, 4));
        float x = early.X;
        Game.RunUntil(() => !Arena.Battle.IsInFreeze);
        Assert.Equal(x, early.X, 0.4f);
        Assert.Equal(0, unit.Lost);
        Assert.Equal(10 * (Power("freeze", BuffType.SplashDamage) + CommonTable.instance.FreezeSkillNormalCharHp), late.Lost, 6);

        Game.Run(1);
        // An unhindered walker covers 5 a second, so more than 4 in one second shows that it set
        // off again almost at once.
        Assert.True(early.X < x - 4 && unit.Lost > 0 && early.Auras == 0);
    }

    static double Power(string spell, BuffType type) =>
        LabBuffTable.instance.SpellBuffValue($"spell_{spell}_enhance", type, false);
}
