/*
 * Checks the tables the game really loads and the values worked out from them, read through their
 * shared instances after a boot. Some tests hold the shipped content itself to rules, so a change
 * of content can break them. Others first put in their own rows, constants or camp steps, so that
 * the expected numbers don't depend on tuning.
 */
namespace Lanekeep.Game.Tests;

public sealed class ShippedTablesTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static CharTable Chars => CharTable.instance;
    static CampUpgradeTable Camp => CampUpgradeTable.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCastUsesEveryRoleAndProjectileAndTheCampaignEveryEnemy()
    {
        var projectiles =
            Chars.tableList.Select(info => info.BulletType).Concat(SkillTable.instance.Skills.Select(s => s.BulletType));
        var fielded = StageTable.instance.tableList.SelectMany(stage => stage.EnemySpawnInfoList.Select(wave => wave.E_CharId)
            .Concat([stage.BossSpawnInfo.Boss_CharId, stage.CampSpawnInfo.Camp_CharId]));

        // None must be the only value left over: a role nobody has fails this, and so does a
        // roster entry with None.
        Assert.Equal([CharType.None], Enum.GetValues<CharType>().Except(Chars.Roster.Select(info => info.CharType)));
        Assert.Empty(Enum.GetValues<BulletType>().Except(projectiles));
        Assert.Empty(Chars.charDict.Keys.Where(id => id.StartsWith("E_")).Except(fielded));
        Assert.Equal(CharTable.RosterCount, Chars.GetCharListFromBelowChapter(StageTable.ChapterCount).Count);
    }

    [Fact]
    public void EachChapterHasItsOwnCampAndTheCampaignAWideCast()
    {
        var stages = StageTable.instance.tableList;
        var waves = stages.SelectMany(stage => stage.EnemySpawnInfoList.Select(wave => wave.E_CharId)).Distinct();
        var bosses = stages.Select(stage => stage.BossSpawnInfo.Boss_CharId).Where(id => id != TableRow.None).Distinct();
        var camps = stages
            .GroupBy(stage => (stage.DifficultyType, stage.Chapter), stage => stage.CampSpawnInfo.Camp_CharId)
            .ToList();

        Assert.Equal([Tribe.None], Enum.GetValues<Tribe>().Except(Chars.Roster.Select(info => info.Tribe)));
        Assert.InRange(waves.Count(), 30, int.MaxValue);
        Assert.InRange(bosses.Count(), 10, int.MaxValue);
        Assert.All(camps, chapter => Assert.Single(chapter.Distinct()));
        // The first id can stand for its chapter because the check above proved there is only one.
        // Chapters must differ within a difficulty, but two difficulties may share a camp.
        Assert.All(camps.GroupBy(chapter => chapter.Key.DifficultyType), difficulty =>
            Assert.Equal(StageTable.ChapterCount, difficulty.Select(chapter => chapter.First()).Distinct().Count()));
    }

    [Fact]
    public void ABattlesCopyOfAStageNeverReachesTheTable()
    {
        var stages = StageTable.instance;
        var copy = stages.GetStageInfo(20);

        // All three changes are made in nested objects, which a shallow copy would share with the
        // table.
        copy.EnemySpawnInfoList[0].E_Count = -1;
        copy.BossSpawnInfo.Boss_Lv = -1;
        copy.CampSpawnInfo.Camp_Lv = -1;

        var stored = stages.GetStageInfoSimple(20);
        Assert.DoesNotContain(
            -1, new[] { stored.EnemySpawnInfoList[0].E_Count, stored.BossSpawnInfo.Boss_Lv, stored.CampSpawnInfo.Camp_Lv });
        // Each difficulty has 200 stages, 20 to a chapter, so chapter 3 of Hard ends at 200 + 3 ×
        // 20 = 260. Chapter 11 is past the last one and gives -1.
        Assert.Equal([200, 400, 600], Enumerable.Range(1, 600).Where(stages.IsLastStage));
        Assert.Equal(260, stages.GetChapterLastStageNum(3, DifficultyType.Hard));
        Assert.Equal(-1, stages.GetChapterLastStageNum(11, DifficultyType.Easy));
    }

    [Fact]
    public void PieceLevelsCompoundAndBuffsReadWithTwoDecimals()
    {
        // Grade 2 picks the second entry, 5 percent. Level 2 applies it twice, 1000 × 1.05 × 1.05
        // = 1102.5, where plain adding would give 1100.
        CommonTable.instance.PieceAtkUpGrade = [0, 5];
        var info = new CharInfo { Grade = 2, Atk = 1000 };

        Assert.Equal(1102.5, Chars.GetStatWithPieceLevel(info, PieceType.Atk, 2), precision: 9);
        Assert.Equal(-1, Chars.GetStatWithPieceLevel(info, PieceType.None, 2));
        Assert.Equal("Team: attack +10.00%", Chars.GetCharAbilityString(new(BuffType.Atk, TargetType.AllyAll, 10)));
        Assert.Equal("Self: health -5.00%", Chars.GetCharAbilityString(new(BuffType.Hp, TargetType.Me, -5)));
    }

    [Fact]
    public void AnOwnedUpgradeIsWorthItsSavedRowTruncated()
    {
        var lab = LabBuffTable.instance;
        // The with expression makes a separate row, so the table keeps its own values and only the
        // saved row can lead to 12.
        var row = lab.GetLabBuff("camp_atk") with
        {
            LabBuffDetailsInfoList = [new() { BuffType = BuffType.CampAtk, InitBuffValue = 5, IncBuffValue = 2.5 }],
        };
        Assert.Equal(0, lab.CampBuffValue("camp_atk", BuffType.CampAtk));

        GameData.instance.userInfo.LabCampBuffs.Add(new LabUserBuffInfo { LabBuff = row, BuffLv = 4 });

        // 5 + 2.5 × (4 - 1) = 12.5, cut to 12.
        Assert.Equal(12, lab.CampBuffValue("camp_atk", BuffType.CampAtk));
        Assert.Equal(0, lab.CampBuffValue("camp_atk", BuffType.CampHp));
        Assert.Equal(0, lab.BattleBuffValue("camp_atk", BuffType.CampAtk));
        Assert.Empty(row.LegendGetList);
    }

    [Theory]
    [InlineData(4, 0, 1000, 1000, 0, 1000)]
    [InlineData(5, 1, 1100, 1000, 0, 1000)]
    [InlineData(15, 3, 1100, 1200, 0, 1000)]
    [InlineData(25, 5, 1100, 1200, 400, 1500)]
    public void EachCampStepAddsItsOwnEffect(int upgrades, int level, int campAtk, int campHp, int poison, int unitAtk)
    {
        UseEvenCampSteps();
        GameData.instance.userInfo.CampUpgradeCount = upgrades;
        // The camp calls must leave their argument alone: at 25 upgrades AddCampCharBuff gives
        // 1500 from 1000, whereas an attack raised to 1100 by the first call would give 1650.
        var stat = new CharStat { Atk = 1000, Hp = 1000 };

        var camp = Camp.AddCampSelfBuff(stat);

        Assert.Equal(level, Camp.GetCurrentCampLevel());
        // Since step n is worth 10n percent, the numbers show which step acts: 1 on camp attack, 2
        // on camp health, 4 on poison and 5 on unit attack. Four upgrades fall short of step 1.
        Assert.Equal((campAtk, campHp), (camp.Atk, camp.Hp));
        Assert.Equal(poison, Camp.GetCampPoisonDebuffValue(1000));
        Assert.Equal(unitAtk, Camp.AddCampCharBuff(stat).Atk);
        Assert.Equal(1000, Camp.AddCampSelfBuffByOtherUser(stat).Atk);
    }

    [Fact]
    public void AnOpponentsCampGainsFromEvolvedMembersAndSkipsOnesWithoutARecord()
    {
        UseEvenCampSteps();
        BuffInfo[] buffs = [new(BuffType.Atk, TargetType.Camp, 10), new(BuffType.Atk, TargetType.Me, 99)];
        Chars.charDict["helper"] = new CharInfo { AbilityBuffInfoList = buffs, TranscendBuffInfoList = [new(buffs), new(buffs)] };
        BattleManager.instance.otherFirebaseUserInfo = new FirebaseUserInfo
        {
            campUpgradeCount = 5,
            pvpTeam = ["missing", "evolved", "plain"],
            charList =
            [
                new() { objectId = "evolved", CharId = "helper", IsEvolve = true, Transcend = 1 },
                new() { objectId = "plain", CharId = "helper", Transcend = 2 },
            ],
        };

        // The evolved member's ability and first transcend buff add up to 20 percent, and five
        // upgrades reach step 1 for 10 percent: 1000 × 1.2 × 1.1 = 1320. The 99 is aimed at the
        // character itself, and the plain member adds nothing despite Transcend 2.
        Assert.Equal(1320, Camp.AddCampSelfBuffByOtherUser(new CharStat { Atk = 1000 }).Atk);
    }

    /// <summary>Step n takes 5n upgrades and is worth 10n percent, so that tuning the real steps breaks nothing here.</summary>
    static void UseEvenCampSteps()
    {
        List<CampUpgradeDetailsInfo> slots =
            [.. Enumerable.Range(1, 5).Select(n => new CampUpgradeDetailsInfo { BuffValue = 10 * n })];
        // Replaces rows in place, so the table must be loaded and have at least five of them.
        for (var row = 0; row < slots.Count; row++)
            Camp.campUpgradeList[row] =
                new CampUpgradeInfo { LabBuffUpgrade = 5 * (row + 1), CampUpgradeDetailsInfoList = slots };
    }
}
