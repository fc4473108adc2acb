/*
 * Expands each campaign row, a curve from First to Last values, into one row for every stage of a
 * chapter. Stage joins the curve's values for its place with the chapter's bosses and camp, the
 * one wave mix that lists the place, and a first-clear reward if there is one; SetWave then fills
 * the numbered waves. The stage number and the set of met enemies run on through all curves, so
 * the order of the campaign rows matters and an instance serves for one Compose.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Spells out the 600 stages from the campaign's description; docs/tables.md explains its columns.</summary>
sealed class StageRows(List<SourceRow> chapters, List<SourceRow> mixes, List<SourceRow> firstClears, ICollection<string> tips)
{
    const int Length = StageTable.StagesPerChapter;
    const int MidBossStage = Length / 2;
    const double MidBossHpShare = 0.55;
    const int BossWaitSeconds = 20;

    // What a coin of the boss and of the camp is worth, in coins of a wave unit.
    const int BossCoinValue = 4;
    const int CampCoinValue = 3;

    /// <summary>
    /// Enemies of the waves so far. Add is true only the first time, so E{n}_New marks an enemy's
    /// first wave in the whole campaign.
    /// </summary>
    readonly HashSet<string> _met = [];
    int _stageNum;

    public List<SourceRow> Compose(List<SourceRow> campaign) =>
        [.. campaign.SelectMany(curve => Enumerable.Range(1, Length).Select(place => Stage(curve, place)))];

    SourceRow Stage(SourceRow curve, int place)
    {
        var chapter = chapters.Find(row => row["Chapter"] == curve["Chapter"])
            ?? throw curve.Fault("chapters.csv lacks this chapter");
        var ownMixes = mixes.FindAll(row => row["Chapter"] == curve["Chapter"]);
        // Places are compared as whole text: "1" does not match "10", and a space after a comma in
        // Stages would prevent a match.
        var mix = ownMixes.FindAll(row => row["Stages"].Split(',').Contains($"{place}")) is [var only]
            ? only
            : throw chapter.Fault($"stage {place} needs exactly one mix in waves.csv");

        var id = $"{curve["DifficultyType"]}_{curve["Chapter"]}_{place}";
        var level = Along(curve, "Level", place);
        var gold = Along(curve, "Gold", place);
        var buff = Along(curve, "Buff", place);
        // The last stage has the chapter's boss and the middle one its mid-boss; the others have
        // none.
        var boss = place == Length ? chapter["Boss"] : place == MidBossStage ? chapter["MidBoss"] : TableRow.None;
        // With a buff of 50 and a BossHp of 1000, the last boss gets 150 * 1000 / 100 - 100 =
        // 1400. The mid-boss counts 55 percent of BossHp, so 150 * 550 / 100 - 100 = 725.
        var bossHp = Compound(buff, curve.Number("BossHp") * (place == MidBossStage ? MidBossHpShare : 1));
        var reward = FirstClear(curve, place);
        // Errors in the finished row are blamed on the mix's line. A boss takes one of the five
        // capsule cells, and a stage without a first-clear row gets the reward None with 0.
        var row = mix.Blank().Set(
            ("StageId", id), ("Chapter", curve["Chapter"]), ("DifficultyType", curve["DifficultyType"]),
            ("ChapterStageNum", place), ("StageNum", ++_stageNum), ("EnemyRewardGold", gold),
            ("BossRewardGold", gold * BossCoinValue), ("CampRewardGold", gold * CampCoinValue),
            ("MaxCapsuleCount", TableRules.CapsuleCells - (boss == TableRow.None ? 0 : 1)),
            ("SpRewardType", reward?["SpRewardType"] ?? TableRow.None), ("SpRewardValue", reward?["SpRewardValue"] ?? "0"),
            ("SpRewardCount", reward?["SpRewardCount"] ?? "0"), ("StageTip", tips.Contains(id)),
            ("Boss_CharId", boss), ("Boss_Move", BossWaitSeconds), ("Boss_Lv", level), ("Boss_Scale", 1),
            ("BossCharShield", CharShieldType.None), ("Camp_CharId", chapter["Camp"]), ("Camp_Lv", level),
            ("StageLength", chapter["StageLength"]), ("E_HpAddBuff", buff), ("E_AtkAddBuff", buff),
            ("Boss_HpAddBuff", bossHp), ("Boss_AtkAddBuff", buff), ("Camp_HpAddBuff", Compound(buff, curve.Number("CampHp"))),
            ("Camp_AtkAddBuff", buff));

        // The curve's extra wave comes after the mix's own and uses up one slot, so the mix may
        // then hold one wave fewer.
        string[][] extra = curve.Entries("ExtraWave", 4, 5, 1);
        string[][] waves = [.. mix.Entries("Waves", 4, 5, StageInfo.WaveSlots - extra.Length), .. extra];
        for (var n = 1; n <= StageInfo.WaveSlots; n++)
            SetWave(row, n, waves.ElementAtOrDefault(n - 1), level, curve.Number("Crowd") / 100);
        return row;
    }

    /// <summary>A crowd factor packs more units into the same stretch of time.</summary>
    void SetWave(SourceRow row, int n, string[]? wave, double level, double crowd)
    {
        // An empty slot gets only its CharId, None; ToCsv leaves its other columns empty.
        row.Set(($"E{n}_CharId", wave?[0] ?? TableRow.None));
        if (wave is not [var enemy, var start, var interval, var count, .. var shield])
            return;
        // A Crowd of 150 arrives here as 1.5 and turns 10 units at an interval of 3 into 15 at an
        // interval of 2, which still fills 30. A wave of four words has no shield.
        row.Set(
            ($"E{n}_Start", start), ($"E{n}_Interval", Math.Round(row.ToNumber(interval) / crowd, 1)),
            ($"E{n}_Count", Math.Round(row.ToNumber(count) * crowd)), ($"E{n}_Lv", level),
            ($"E{n}_Shield", shield.FirstOrDefault(TableRow.None)), ($"E{n}_New", _met.Add(enemy)));
    }

    /// <summary>The last matching row counts, so a chapter's own row overrides an "Any" row above it.</summary>
    SourceRow? FirstClear(SourceRow curve, int place) => firstClears.FindLast(row =>
        row["DifficultyType"] == curve["DifficultyType"] && row.Number("ChapterStageNum") == place
        && (row["Chapter"] == "Any" || row["Chapter"] == curve["Chapter"]));

    /// <summary>The buff that gives <paramref name="percent"/> of what <paramref name="buff"/> gives.</summary>
    static double Compound(double buff, double percent) => Math.Round((100 + buff) * percent / 100 - 100);

    /// <summary>
    /// Place 1 gives the First value and the last place the Last value, with even steps between,
    /// rounded to whole numbers. The 1.0 matters: integer division would give 0 for each place but
    /// the last.
    /// </summary>
    static double Along(SourceRow curve, string quantity, int place) =>
        Math.Round(double.Lerp(curve.Number($"First{quantity}"), curve.Number($"Last{quantity}"), (place - 1.0) / (Length - 1)));
}
