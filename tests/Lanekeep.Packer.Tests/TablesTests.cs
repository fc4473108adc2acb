/*
 * Packs the repository's shipped tables, English texts and settings through the table step and its
 * check, in a temporary repository that the constructor fills anew for each test. One test packs
 * that copy as it is and reads the stages back through the game's own StageTable. The other spoils
 * one place in one file and expects an error that names the place and the reason.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Lanekeep.Game;

namespace Lanekeep.Packer.Tests;

/// <summary>Each test starts from a copy of the game's own tables and English texts.</summary>
public class TablesTests : Workshop
{
    /// <summary>
    /// Shared by the tests and only read from; changes go through Write into the test's own folder.
    /// </summary>
    internal static readonly ContentTree Shipped = new(RepositoryRoot());

    public TablesTests() : base(new TablesStep(), new TablesCheck())
    {
        // Paths stay relative to the content root, so settings.json, one level above it, lands one
        // level above the copy's root too.
        foreach (var file in Shipped.Files("tables").Concat(Shipped.Files("text/EN")).Append(Shipped.PathOf("../settings.json")))
            Write(Path.GetRelativePath(Shipped.PathOf("."), file), File.ReadAllText(file));
    }

    /// <summary>
    /// The compiler fills in this source file's path. The first ".." drops the file name, the next
    /// two the project folder and "tests".
    /// </summary>
    static string RepositoryRoot([CallerFilePath] string thisFile = "") => Path.Combine(thisFile, "../../..");

    [Fact]
    public void TheCampaignBecomesSixHundredEncipheredStages()
    {
        Assert.Equal(18, Pack().Count);
        var stages = new StageTable();

        // The table asks for each bundle by name, and the text inside bears the same name.
        stages.InitTable(name => Open(name).ReadText(name));

        Assert.Equal(Enumerable.Range(1, 600), stages.tableList.Select(stage => stage.StageNum));
        // Holds both ways: a boss on stages 10 and 20 of a chapter, and none on the others.
        Assert.All(stages.tableList, stage =>
            Assert.Equal(stage.ChapterStageNum is 10 or 20, stage.BossSpawnInfo.Boss_CharId != TableRow.None));
        // Waves stay in stage order and DistinctBy keeps the first of each unit, so E_New must
        // mark a unit's first appearance and no later one.
        var waves = stages.tableList.SelectMany(stage => stage.EnemySpawnInfoList).ToList();
        Assert.Equal(waves.DistinctBy(wave => wave.E_CharId), waves.Where(wave => wave.E_New == 1));
    }

    /// <summary>
    /// The place can differ from the spoiled file: a FearCoolTime of 9 in constants.csv is reported
    /// against laboratory.csv.
    /// </summary>
    [Theory]
    [InlineData("tables/gifts.csv", "^GiftId", "\uFEFFGiftId", "gifts.csv(1)", "byte-order mark")]
    [InlineData("tables/gifts.csv", @"Gold,\d+", "Gold,", "gifts.csv(2)", "is not a whole number")]
    [InlineData("tables/constants.csv", "MaxMPStep.*\n", "", "constants.csv", "MaxMPStep is missing")]
    [InlineData("tables/constants.csv", "(?<=CapsuleRewardOpenRate,)\".*\"", "\"50,30,30\"", "constants.csv", "sum to 100")]
    [InlineData("tables/constants.csv", @"(?<=CharHpLvUp,"")\d+,", "", "constants.csv", "needs 6 entries")]
    [InlineData("tables/constants.csv", @"(?<=FearCoolTime,)\d+", "9", "laboratory.csv", "cooldown")]
    [InlineData("tables/constants.csv", @"(?<=MaxMPStep,)\d+", "0", "characters.csv", "stalls auto battle")]
    [InlineData("tables/characters.csv", "E_grub,", "E_scamp,", "characters.csv", "\"camp\" occurs")]
    [InlineData("tables/characters.csv", "E_grub,", "E_skunkweed,", "characters.csv", "mistake")]
    [InlineData("tables/characters.csv", @"\d+(?=,None,0)", "1", "characters.csv(2)", "cannot reach")]
    [InlineData("tables/evolutions.csv", "Atk Me", "AtkSpeed Me", "evolutions.csv(2)", "would do nothing")]
    [InlineData("tables/skills.csv", ",Damage,", ",GoldGet,", "skills.csv(2)", "would do nothing")]
    [InlineData("tables/skills.csv", ",OneKill,", ",Damage,", "skills.csv", "no one has the skill OneKill")]
    [InlineData("tables/waves.csv", "E_grub", "E_grubb", "waves.csv(2)", "Easy_1_1: \"E_grubb\" is no unit")]
    [InlineData("tables/waves.csv", "1,First steps.*\n", "", "chapters.csv(2)", "stage 1 needs exactly one mix")]
    [InlineData("tables/first_clears.csv", "CharId,", "CharId,Ev_", "waves.csv", "base id")]
    [InlineData("tables/laboratory.csv", "battle_atk_up,Battle", "battle_population_up,Camp", "laboratory.csv", "do nothing")]
    [InlineData("tables/gem_shop.csv", "gems_1", "gem_package", "gem_shop.csv(2)", "product ids")]
    [InlineData("tables/missions.csv", "ChestOpen", "CampUpgrade", "missions.csv", "nothing counts")]
    [InlineData("text/EN/SkillDesc.json", @"\{0\}", "{1}", "SkillDesc.json", "placeholders")]
    [InlineData("text/EN/CharName.json", "Ev_pudding", "Ev_custard", "CharName.json", "\"Ev_pudding\" is missing")]
    public void BrokenContentIsRefusedWithItsPlaceAndReason(
        string file, string pattern, string broken, string place, string reason)
    {
        // Only the first match is replaced, so a loose pattern such as "E_grub," still makes a
        // single change.
        Write(file, new Regex(pattern).Replace(File.ReadAllText(Shipped.PathOf(file)), broken, count: 1));

        Assert.Contains(Run().Errors, error => error.ToString().Contains(place) && error.Reason.Contains(reason));
    }
}
