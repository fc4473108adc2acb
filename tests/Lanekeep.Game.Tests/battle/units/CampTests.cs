/*
 * Exercises the two camps of a battle: the missile they fire, its button and cooldown, the bought
 * blast range, the decorations and the damage numbers shown above them. What a camp can do is
 * settled when the battle loads, so upgrades, lab buffs and the opponent are set in the arena's
 * prepare step. A test then posts motionless targets, fires through the button or SetAtk, and runs
 * the game until damage shows. The arena silences the enemy camp by setting its range to 0, so
 * tests that need it to shoot must restore a range first.
 */
namespace Lanekeep.Game.Tests;

public sealed class CampTests
{
    /// <summary>
    /// With a million health a target outlives the blasts, so its effects and lost health can still
    /// be read afterwards.
    /// </summary>
    static readonly CharInfo Sturdy = Dummies.Row with { Hp = 1e6 };

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void TheButtonChargesAndFiresTheMissileOfTheCampsLevel(int level, bool stuns, bool poisons)
    {
        using var arena = new Arena(() => GameData.instance.userInfo.CampUpgradeCount = UpgradesFor(level));
        var (button, target) = (CampAtkManager.instance, arena.Post(false, 15, Sturdy));
        // A battle starts with the button cooling down, so this click must do nothing; the target
        // is still unhurt when the cooldown ends. The second click fires and starts the cooldown
        // again.
        button.OnCampAtkButtonClick();
        arena.Game.RunUntil(() => !button.IsCoolTime, CommonTable.instance.InitCampAtkCoolTime);
        Assert.Equal(0, target.Lost);

        button.OnCampAtkButtonClick();
        arena.Game.RunUntil(() => target.Lost > 0, 3);
        Assert.Equal((stuns, poisons, true), (target.HasEffect(SkillType.Stun), IsPoisoned(target), button.IsCoolTime));
    }

    [Fact]
    public void TheBoughtBlastRangeReachesTheMissile()
    {
        using var arena = new Arena(() => Arena.OwnLabBuff(BuffCat.Camp, "camp_damagerange", 2));
        var camp = Arena.Camp(isUnit: true);
        // Units stand every 0.5 from 0 to 29.5, so the farthest one hurt measures the blast's
        // reach to within one step.
        var row = Enumerable.Range(0, 60).Select(i => arena.Post(false, i * 0.5f, Sturdy)).ToList();
        camp.SetAtk();
        arena.Game.RunUntil(() => row[0].Lost > 0, 3);
        float impact = Pool_Char.instance.Spawned.OfType<BulletBase>().Single().Position.X;
        // Without the lab buff nobody beyond the row's own DamageRange from the impact would be
        // hurt; the extra 0.5 is one spacing of the row, so rounding to a unit cannot pass for a
        // wider blast.
        Assert.True(row.Last(unit => unit.Lost > 0).X - impact > camp.CharInfo.DamageRange + 0.5f);
    }

    [Fact]
    public void TheBoughtBlastRangeWidensTheStunningMissileToo()
    {
        Assert.True(StunnedAt(labLevel: 5) > StunnedAt(labLevel: 1));

        // Each call boots and disposes its own arena, so the two lab levels are compared from
        // equal starts. The stunned are counted before the arena is disposed.
        static int StunnedAt(int labLevel)
        {
            using var arena = new Arena(() =>
            {
                GameData.instance.userInfo.CampUpgradeCount = UpgradesFor(CampSkill.StunLevel);
                Arena.OwnLabBuff(BuffCat.Camp, "camp_damagerange", labLevel);
            });
            var row = Enumerable.Range(0, 100).Select(i => arena.Post(false, i * 0.5f, Sturdy)).ToList();
            Arena.Camp(isUnit: true).SetAtk();
            arena.Game.RunUntil(() => row[0].Lost > 0, 3);
            return row.Count(unit => unit.HasEffect(SkillType.Stun));
        }
    }

    [Fact]
    public void ACampWithNoSkillHasAnEmptyEffectList()
    {
        using var arena = new Arena();
        Assert.Empty(Arena.Camp(isUnit: true).CurrSkillInfo.SkillItemList);
        // Both a camp without upgrades and a fighter flagged as a camp must have an empty list,
        // not null, which Assert.Empty would reject.
        Assert.Empty(arena.Post(false, 15, Sturdy with { IsCamp = true }).CurrSkillInfo.SkillItemList);
    }

    [Fact]
    public void TheOpponentsCampFiresByItsOwnLevel()
    {
        using var arena = new Arena(() => Arena.Battle.otherFirebaseUserInfo = new FirebaseUserInfo
        {
            platformUserId = "rival",
            campUpgradeCount = UpgradesFor(4),
        });
        var (camp, target) = (Arena.Camp(isUnit: false), arena.Post(true, 0, Sturdy));
        // The target is placed 30 before the enemy camp, inside the range of 50 set next. The
        // player's own camp gets no upgrades, so poison can come just from the opponent's level 4.
        target.Position = target.Position with { X = camp.X - 30 };
        camp.SetCurrCharStat(CharStatType.AtkRange, 50);
        camp.SetAtk();
        arena.Game.RunUntil(() => target.Lost > 0, 3);
        double afterBlast = target.Lost;
        // The missile's blow is over by now, so any further loss comes from the poison ticking.
        arena.Game.Run(1.1f);
        Assert.True(IsPoisoned(target) && target.Lost > afterBlast);
    }

    [Fact]
    public void AStagesCampShootsByItself()
    {
        using var arena = new Arena();
        var (camp, target) = (Arena.Camp(isUnit: false), arena.Post(true, 0, Sturdy));
        target.Position = target.Position with { X = camp.X - 20 };
        // Gives back the range that the arena took away. No attack is ordered here: the camp has
        // to find the target itself.
        camp.SetCurrCharStat(CharStatType.AtkRange, camp.OrgCharStat.AtkRange);
        arena.Game.RunUntil(() => target.Lost > 0, 10);
    }

    [Fact]
    public void TheCampGainsItsDecorationsStepByStep()
    {
        using var arena = new Arena();
        var skins = Arena.Camp(isUnit: true).FindAll<CampSkinUtils>().Single();
        // Levels 2 and 6 add no visible part to the level before them, and the final 0 checks that
        // going back hides what was added.
        int[] shown = [.. new[] { 0, 1, 2, 3, 4, 5, 6, 0 }.Select(level =>
        {
            skins.SetSkinLevel(level);
            return skins.Children.Count(part => part.Active);
        })];
        Assert.Equal([3, 4, 4, 5, 6, 7, 7, 3], shown);
    }

    [Fact]
    public void NumbersOverACrowdedCampStandApartAndALoneOneComesBackToItsPlace()
    {
        using var arena = new Arena();
        var (camp, hitter) = (Arena.Camp(isUnit: false), arena.Post(true, 0, Sturdy));
        List<Vector2> Numbers() => [.. Pool_Battle.instance.Spawned.OfType<DamageText>().Select(number => number.Position)];
        for (var i = 0; i < 4; i++)
        {
            hitter.Hit(camp);
            arena.Game.Step();
        }
        var crowd = Numbers();
        Assert.Equal(4, crowd.Count);
        Assert.All(crowd.SelectMany(a => crowd.Where(b => b != a), Vector2.Distance), gap => Assert.True(gap > 2));

        // By now the four numbers have expired and freed their places, so a new one must appear
        // where the first of the crowd stood instead of being pushed aside.
        arena.Game.Run(1.5f);
        Assert.Empty(Numbers());
        hitter.Hit(camp);
        Assert.Equal(crowd[0], Numbers().Single());
    }

    /// <summary>
    /// Camp level is not stored directly; it follows from the number of upgrades, so this looks up
    /// the count that belongs to the level.
    /// </summary>
    static int UpgradesFor(int level) => CampUpgradeTable.instance.GetCampUpgradeInfoByStep(level).LabBuffUpgrade;

    /// <summary>
    /// Poison is recognised by its effect node hanging on the unit, found by name.
    /// </summary>
    static bool IsPoisoned(CharBase unit) => unit.Find(MyStrings.debuff_poison_dot) is not null;
}
