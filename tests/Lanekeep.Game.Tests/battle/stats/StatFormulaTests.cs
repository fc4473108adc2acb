/*
 * Checks the numbers that come out of the stat calculation: a character row plus an owned record
 * go in, and the expected totals are worked out by hand. Each test first writes its own rates and
 * limits into the shared tables, then asks for a stat, mostly through the Details helper. The
 * tables, user data and managers are global instances, so the driver has to be booted before they
 * are touched and disposed after each test. With builds a row carrying one ability buff, and
 * Enlist registers a character where team effects look for it.
 */
namespace Lanekeep.Game.Tests;

public sealed class StatFormulaTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();
    /// <summary>
    /// The base record adds no growth of its own at level 1, and its objectId differs from "None",
    /// which is what lets the row's ability buffs count. Tests vary it through copies.
    /// </summary>
    readonly GD_Char _owned = new() { objectId = "dummy", CharId = "dummy", Level = 1 };

    static CommonTable Common => CommonTable.instance;

    static GD_UserInfo User => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Attack_grows_with_level_and_enhancement_and_is_spread_over_the_hits_in_battle()
    {
        (Common.CharAtkLvUp[0], Common.CharAtkEnhanceUp[0], Common.CharCriDamage) = (5, 20, 50);
        // Base attack is 100. Level 5 adds 4 x 5 = 20% and enhancement 4 adds 4 x 20 = 80%, summed
        // to give 200; the 50% ability then multiplies that to 300. The bullet's count of 3
        // divides the battle value, not AtkCount 2, so each hit does 100 and a critical 150. With
        // objectId "None" the ability drops out and 200 remains.
        var row = With(BuffType.Atk, 50) with { AtkCount = 2, HasBullet = true, BulletAtkCount = 3 };
        var record = _owned with { Level = 5, Enhance = 4 };

        var inBattle = StatUtils.instance.GetBattleCharStat(StatUseType.StageBattle, User.UserId, row, record);

        Assert.Equal(300, Details(row, record).Atk);
        Assert.Equal((100, 150), (inBattle.Atk, inBattle.CriAtk));
        Assert.Equal(200, Details(row, record with { objectId = "None" }).Atk);
    }

    [Theory]
    [InlineData(BuffType.MoveSpeed, -50, 100)]
    [InlineData(BuffType.MoveSpeed, 50, 150)]
    [InlineData(BuffType.MoveSpeed, 900, 400)]
    [InlineData(BuffType.AtkSpeed, -50, 3)]
    [InlineData(BuffType.AtkSpeed, 5000, 0.25)]
    [InlineData(BuffType.CriPercent, -20, 5)]
    [InlineData(BuffType.CriPercent, 20, 25)]
    [InlineData(BuffType.CriPercent, 200, 80)]
    [InlineData(BuffType.Blood, 25, 0.25)]
    public void Each_stat_takes_its_percentage_within_its_limits(BuffType stat, double percent, double expected)
    {
        (Common.MaxCharMoveSpeed, Common.MaxCharAtkSpeed, Common.CharCriPercent, Common.MaxCharCriPercent) = (400, 0.25f, 5, 80);

        // Negative percentages leave the base untouched: 100 speed at -50% stays 100. Movement at
        // +900% would be 1000 and stops at 400. Attack speed is an interval, so its "maximum" 0.25
        // is a floor. Critical chance adds points (5 + 20 = 25) instead of scaling, and Blood
        // comes back as a fraction.
        Assert.Equal(expected, StatUtils.GetTotalStatDetails(stat, User.UserId, _owned, With(stat, percent)).total, 4);
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1100)]
    [InlineData(9, 1300)]
    public void Transcending_counts_the_steps_reached_that_exist(int transcend, double hp)
    {
        // Reached steps add up: 1 gives 10%, and 9 runs past the two that exist, so it gives 10 +
        // 20 = 30% and not an index error.
        var row = Dummies.Row with { TranscendBuffInfoList = [Step(10), Step(20)] };

        Assert.Equal(hp, Details(row, _owned with { Transcend = transcend }).Hp, 6);

        static TranscendBuffInfo Step(double percent) => new([new BuffInfo(BuffType.Hp, TargetType.Me, percent)]);
    }

    [Fact]
    public void Laboratory_buffs_reach_their_role_and_their_owner_only()
    {
        var detail = new LabBuffDetailsInfo
        {
            BuffType = BuffType.Hp,
            BuffTarget = TargetType.Dealer,
            InitBuffValue = 2,
            IncBuffValue = 2,
        };
        var buff = new LabBuffInfo { LabBuffDetailsInfoList = [detail] };
        // Level 5 is worth 2 + 2 x (5 - 1) = 10%, hence 1100 from 1000 for the dealer. The buff
        // belongs to the player alone, so the same row asked for under "rival" stays at 1000, as
        // do a tanker and a camp.
        User.LabLegendBuffs.Add(new LabUserBuffInfo { LabBuff = buff, BuffLv = 5 });
        BattleManager.instance.otherFirebaseUserInfo = new FirebaseUserInfo { platformUserId = "rival" };
        var dealer = Dummies.Row with { CharType = CharType.Dealer };

        Assert.Equal(1100, Details(dealer, _owned).Hp, 6);
        Assert.Equal(1000, Details(dealer with { CharType = CharType.Tanker }, _owned).Hp);
        Assert.Equal(1000, Details(dealer with { IsCamp = true }, _owned).Hp);
        Assert.Equal(1000, StatUtils.GetTotalStatDetails(BuffType.Hp, "rival", _owned, dealer).total);
    }

    [Fact]
    public void No_level_wraps_around_to_the_other_end_of_the_numbers()
    {
        Common.CharAtkLvUp[0] = 5;
        var detail = new LabBuffDetailsInfo { BuffType = BuffType.Hp, InitBuffValue = 2, IncBuffValue = 2 };

        // Subtracting 1 from int.MinValue in int arithmetic would wrap to int.MaxValue and turn a
        // huge penalty into a huge bonus. The 1.0 in the expected value keeps the sum in double,
        // giving -4294967296.
        Assert.Equal(2 + 2 * (int.MinValue - 1.0), detail.ValueAt(int.MinValue));
        Assert.Equal(0, detail.ShownAt(int.MinValue));
        Assert.True(Details(With(BuffType.Atk, 50), _owned with { Level = int.MinValue }).Atk < 0);
    }

    [Fact]
    public void An_evolved_member_buffs_its_team_once_the_records_are_rebuilt()
    {
        Enlist(With(BuffType.Hp, 10, TargetType.AllyAll) with { IsEvolve = true }, _owned);
        var mate = Dummies.Row with { Tribe = Tribe.Devil };
        Assert.Equal(1000, Details(mate, _owned).Hp);

        // Enlisting alone changes nothing; ally buffs are read from a list that this call
        // rebuilds. Afterwards the 10% reaches a mate with a tribe, while one with Tribe.None
        // stays at 1000.
        GameMaster.instance.UpdateAllyBuffInfoList();

        Assert.Equal(1100, Details(mate, _owned).Hp, 6);
        Assert.Equal(1000, Details(mate with { Tribe = Tribe.None }, _owned).Hp);
    }

    [Theory]
    [InlineData(9, 0, 10, 2)]
    [InlineData(10, 0, 10, 2.2)]
    [InlineData(10, 10, 10, 2.3)]
    [InlineData(10, 0, 250, 4)]
    public void Level_skills_raise_the_battle_speed_up_to_its_cap(int level, int enhance, double percent, double speed)
    {
        (Common.LvSkillTriggerCharLv, Common.LvSkillEnhanceBonusPercent, Common.MaxGameSpeed) = ([10], 150, 100);
        // The skill needs level 10, so level 9 leaves speed at 2. At level 10 its 10% gives 2.2;
        // enhancement 10 scales the percentage by 150%, so 15% gives 2.3. MaxGameSpeed caps the
        // bonus, not the speed: 250% is cut to 100%, which doubles 2 to 4.
        var row = Dummies.Row with { CharLvSkillBuffInfoList = [new BuffInfo(BuffType.GameSpeed, TargetType.User, percent)] };
        Enlist(row, _owned with { Level = level, Enhance = enhance });

        BattleManager.instance.ChangeBattleSpeed(2);

        Assert.Equal(speed, BattleManager.instance.BattleSpeed, 4);
    }

    [Fact]
    public void A_battle_keeps_the_first_total_of_an_owned_character_and_the_lobby_does_not()
    {
        var stronger = Dummies.Row with { Hp = 2000 };
        // The discarded result matters: this first call stores 1000 for the record. The lobby
        // recalculates, so the next line sees 2000, but once IsMenu is false the stored 1000 is
        // returned until the cache is cleared.
        Details(Dummies.Row, _owned);
        Assert.Equal(2000, Details(stronger, _owned).Hp);

        MenuManager.instance.IsMenu = false;
        Assert.Equal(1000, Details(stronger, _owned).Hp);
        BuffCacheManager.instance.StatUtils_Clear_GetTotalStat();
        Assert.Equal(2000, Details(stronger, _owned).Hp);
    }

    [Theory]
    [InlineData(CharStatType.AtkSpeed, 1.2, 0.5, -0.5)]
    [InlineData(CharStatType.AtkSpeed, 1.2, 1.1, -0.95)]
    [InlineData(CharStatType.AtkSpeed, 1.2, -9, 3.8)]
    [InlineData(CharStatType.SkillTrigger, 60, 30, 10)]
    [InlineData(CharStatType.MoveSpeed, 100, -500, -500)]
    public void A_stat_skill_stops_at_the_limits(CharStatType stat, double current, double add, double applied)
    {
        (Common.MaxCharAtkSpeed, Common.MinCharAtkSpeed) = (0.25f, 5);

        // The result is the change to apply, not the new value. For attack speed a positive add
        // shortens the interval: 1.2 - 1.1 would be 0.1, so only -0.95 is applied to land on 0.25,
        // and -9 stops at 5 with +3.8. A skill trigger of 60 can take just 10 of 30, while
        // movement has no lower stop here.
        Assert.Equal(applied, SkillUtils.GetDiffAddValueForCharStatMax(current, add, stat), 6);
    }

    static CharInfo With(BuffType type, double percent, TargetType target = TargetType.Me) =>
        Dummies.Row with { AbilityBuffInfoList = [new BuffInfo(type, target, percent)] };

    /// <summary>
    /// Asks for the lobby's character-details view, where attack is not divided over the hits.
    /// </summary>
    static CharStat Details(CharInfo row, GD_Char record) =>
        StatUtils.instance.GetBattleCharStat(StatUseType.CharDetails, User.UserId, row, record);

    /// <summary>
    /// Makes the record the sole member of the first team, replacing whoever was there, and
    /// overwrites the table row of the same CharId so that lookups by id find the test's row.
    /// </summary>
    static void Enlist(CharInfo row, GD_Char record)
    {
        CharTable.instance.charDict[row.CharId] = row;
        GameData.instance.charList.Add(record);
        User.Team1 = [record.objectId];
    }
}
