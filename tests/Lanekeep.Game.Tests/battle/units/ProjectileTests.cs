/*
 * Checks how projectiles fly, strike and return to their pool, and how a skill they carry takes
 * effect. Shooter registers a projectile rig and spawns a fighter that uses it, AwaitBullet picks
 * up the shot once it is in the pool's Spawned list, and FireSkill joins the two for skills. The
 * tests then run the game clock and compare damage and stats. xUnit builds a new instance for each
 * test, so each has its own arena.
 */
namespace Lanekeep.Game.Tests;

public sealed class ProjectileTests : IDisposable
{
    readonly Arena _arena = new();

    GameDriver Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The clips decide how a shot can strike: only "hit" and "play" carry a strike event, so rows
    /// without them cover shots that must land with no event to tell them when. The last two
    /// numbers are the damage to the targets at 9 and 15.
    /// </summary>
    [Theory]
    [InlineData(BulletType.Arrow, "move hit end", 100, 0)]
    [InlineData(BulletType.Arrow, "start move", 100, 0)]
    [InlineData(BulletType.PassThroughArrow, "move", 100, 100)]
    [InlineData(BulletType.Bomb, "move hit", 0, 100)]
    [InlineData(BulletType.SmartBomb, "move", 100, 0)]
    [InlineData(BulletType.Missile, "hit", 100, 0)]
    [InlineData(BulletType.Missile, "idle", 100, 0)]
    [InlineData(BulletType.Spawn, "play", 100, 0)]
    [InlineData(BulletType.Spawn, "move", 100, 0)]
    public void EveryProjectileHitsAfterItsShooterDiedAndGoesBackToThePool(BulletType type, string clips, double near, double far)
    {
        var targets = new[] { _arena.Post(false, 9), _arena.Post(false, 15) };
        var shooter = Shooter(type, clips, "dummy_bullet");
        shooter.SetAtk();
        var bullet = AwaitBullet();
        // The shooter dies while its shot is in the air, so the damage below cannot depend on a
        // living shooter.
        shooter.SetDie();
        Game.RunUntil(() => !bullet.IsSpawned, 3);
        Assert.Equal([near, far], targets.Select(target => target.Lost));
    }

    [Theory]
    [InlineData(BulletType.Arrow)]
    [InlineData(BulletType.Missile)]
    [InlineData(BulletType.TweenMissile)]
    public void AProjectileWithNothingToHitLeaves(BulletType type)
    {
        var shooter = Shooter(type, "move", "dummy_bullet");
        var bullet = Arena.Battle.SpawnBullet(shooter, null, Arena.At(0), false, BulletAnimOpt.None, 1);
        Game.RunUntil(() => !bullet.IsSpawned, 2);
    }

    /// <summary>
    /// The copy replaces the shooter's 100 with the target's 400, and the later buff adds 50% of
    /// the starting 100, giving 450. When the copy ends after 3 seconds only that buff remains,
    /// giving 150.
    /// </summary>
    [Fact]
    public void ACopiedAttackOutlastsItsProjectileAndSparesOtherBuffs()
    {
        _arena.Post(false, 9, Dummies.Row with { Atk = 400 });
        var shooter = FireSkill(Dummies.Item(SkillType.AtkCopy, seconds: 3));
        shooter.OnStatSkill(Dummies.Item(SkillType.Atk, 50, 30));
        Assert.Equal(450, shooter.CurrCharStat.Atk);
        Game.Run(3);
        Assert.Equal(150, shooter.CurrCharStat.Atk);
    }

    /// <summary>
    /// Both strike events of the skill rig deal 100, so 200 is lost, but the 10% cut applies once
    /// and leaves 90, not 80.
    /// </summary>
    [Fact]
    public void ASkillThatStrikesTwiceChangesAStatOnce()
    {
        var target = _arena.Post(false, 9);
        FireSkill(Dummies.Item(SkillType.Atk, -10, 9), Dummies.Item(SkillType.Damage, 100));
        Assert.Equal((90, 200), (target.CurrCharStat.Atk, target.Lost));
    }

    [Fact]
    public void ASkillBombWithNoHitClipStrikesOnceAndFliesOnForAMoment()
    {
        var target = _arena.Post(false, 15);
        var shooter = Shooter(BulletType.Bomb, "move", "dummy_bullet_skill");
        SkillItem[] items = [Dummies.Item(SkillType.Damage, 100)];
        Arena.Teach(shooter, new() { BulletType = BulletType.Bomb, BulletMoveSpeed = 30, SkillItemList = items });
        var bullet = Arena.Battle.SpawnBullet(shooter, null, Arena.At(0), true, BulletAnimOpt.None, 1);
        shooter.SetDie();
        Game.RunUntil(() => target.Lost > 0, 1);
        float x = bullet.Position.X;
        Game.Run(0.2f);
        // At speed 30 the bomb covers 6 in 0.2 seconds, which shows that it keeps flying after its
        // strike.
        Assert.Equal(x + 6, bullet.Position.X, 0.01f);
        Game.RunUntil(() => !bullet.IsSpawned, 0.2f);
        Assert.Equal(100, target.Lost);
    }

    [Theory]
    [InlineData(100, 1, 0.7634f, 72.53f)]
    [InlineData(100, 2, 0.5398f, 51.28f)]
    [InlineData(30, 1, 0.3f, 7.5f)]
    public void TheArcEndsWhenItsHeightSaysSo(float targetX, float speed, float reachTime, float endX)
    {
        var arc = new TweenMissileArc(new Vector2(0, 10), targetX, speed);
        Assert.Equal(reachTime, arc.reachTime, 0.001f);
        // Dividing by 1.5 times the speed turns the arc's own time into one game step that reaches
        // its end: 0.7634 / 1.5 is about 0.509 for the first row.
        Assert.Equal(endX, arc.Advance(arc.reachTime / (1.5f * speed), targetX).X, 0.02f);
    }

    CharBase Shooter(BulletType type, string clips, string rigName)
    {
        string[] strikes = rigName.EndsWith("skill") ? ["skill1", "skill2"] : ["atk1"];
        var timed = clips.Split(' ').Select(clip => Dummies.Clip(clip, clip is "hit" or "play" ? strikes : []));
        var rig = Dummies.Rig(rigName, [.. timed]);
        // The template must be in the pool before the shooter fires, since the pool builds the
        // projectile from it.
        Pool_Char.instance.AddTemplate(new Template(rigName, () => new BulletBase(rig)));
        float blast = type == BulletType.SmartBomb ? 6 : 2;
        var row = Dummies.Row with { HasBullet = true, BulletType = type, AtkRange = 20, DamageRange = blast };
        return _arena.Spawn(true, 0, row);
    }

    CharBase FireSkill(params SkillItem[] items)
    {
        var shooter = Shooter(BulletType.Spawn, "play", "dummy_bullet_skill");
        // With no range and no speed the shooter neither lands a plain attack nor walks off; the
        // skill brings its own range of 20.
        shooter.SetCurrCharStat(CharStatType.AtkRange, 0);
        shooter.SetCurrCharStat(CharStatType.MoveSpeed, 0);
        Arena.Teach(shooter, new() { AtkRange = 20, HasBullet = true, BulletType = BulletType.Spawn, SkillItemList = items });
        shooter.SetSkill();
        var bullet = AwaitBullet();
        Game.RunUntil(() => !bullet.IsSpawned, 1);
        return shooter;
    }

    BulletBase AwaitBullet()
    {
        // OfType is lazy, so each poll looks through Spawned again. Single then fails if more than
        // one projectile is out.
        var bullets = Pool_Char.instance.Spawned.OfType<BulletBase>();
        Game.RunUntil(bullets.Any, 1);
        return bullets.Single();
    }
}
