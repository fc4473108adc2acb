/*
 * Searches for the least growth fraction at which a team reaches a wanted power. GrowTo tries
 * fractions in rising order, and At builds a whole team from each: Member sets the characters,
 * Buffs the laboratory levels, and PowerOf then rates each character. PowerOf reads the team's
 * buffs, character list and camp count, so At must fill these before it averages the power.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Grows a team as a player would: levels, enhancement, evolution and the laboratory all in step.</summary>
sealed class HouseTeamGrowth(TableSet tables, List<string> ids)
{
    /// <summary>
    /// Growth rises by 1/300 from 0 to 299/300; full growth is left to the fallback in GrowTo.
    /// </summary>
    const int Steps = 300;

    readonly CommonTable _common = tables.Get<CommonTable>();
    readonly CharTable _chars = tables.Get<CharTable>();
    readonly CampUpgradeTable _camp = tables.Get<CampUpgradeTable>();

    /// <summary>The least grown team that has this power, or else the fully grown one.</summary>
    public FirebaseUserInfo GrowTo(double power) =>
        Enumerable.Range(0, Steps).Select(step => At((double)step / Steps)).FirstOrDefault(team => team.pvpTeamPower >= power)
        ?? At(1);

    /// <param name="growth">From 0, a new player, to 1, one who has bought everything.</param>
    FirebaseUserInfo At(double growth)
    {
        var team = new FirebaseUserInfo
        {
            pvpTeam = ids,
            charList = ids.ConvertAll(id => Member(id, growth)),
            labBattleBuffs = Buffs(BuffCat.Battle, growth),
            labLegendBuffs = Buffs(BuffCat.Legend, growth),
            labCampBuffs = Buffs(BuffCat.Camp, growth),
        };
        team.campUpgradeCount = team.labCampBuffs.Sum(buff => buff.BuffLv);
        // The cast drops the fraction, so an average of 1234.8 counts as 1234 and misses a target
        // of 1234.5.
        team.pvpTeamPower = (int)team.charList.Average(member => PowerOf(member, team));
        return team;
    }

    GD_Char Member(string id, double growth)
    {
        var grade = _chars.GetCharInfo(id).Grade - 1;
        var enhance = (int)(growth * _common.CharMaxEnhanceGrade[grade]);
        int[][] needs = [_common.TranscendEnhanceGrade1, _common.TranscendEnhanceGrade2, _common.TranscendEnhanceGrade3];
        // Transcend counts the thresholds reached: if the grade needs 3, 6 and 9, an enhancement
        // of 7 gives 2.
        var member = new GD_Char
        {
            objectId = id,
            CharId = id,
            Level = (int)double.Lerp(1, _common.TranscendMaxLvGrade3[grade], growth),
            Enhance = enhance,
            Transcend = needs.Count(need => enhance >= need[grade]),
        };
        return enhance >= _common.EvolveEnhanceGrade[grade] ? UpgradeRules.Evolved(member) : member;
    }

    /// <summary>
    /// Levels round down and rows at level 0 are left out, so a row with 5 upgrades first appears
    /// at growth 0.2.
    /// </summary>
    List<LabUserBuffInfo> Buffs(BuffCat category, double growth) =>
    [
        .. tables.Get<LabBuffTable>().GetLabBuffInfoList(category)
            .Where(row => category != BuffCat.Legend || ids.Contains(row.LegendCharId))
            .Select(row => new LabUserBuffInfo { LabBuff = row, BuffLv = (int)(growth * row.MaxUpgrade) })
            .Where(buff => buff.BuffLv > 0),
    ];

    /// <summary><see cref="TeamPower.OfChar"/> from its parts, since that one reads a running game.</summary>
    int PowerOf(GD_Char member, FirebaseUserInfo team)
    {
        var info = _chars.GetCharInfo(member.CharId);
        // Grades count from 1 but the arrays from 0, and level 1 adds nothing to the base stats.
        var (grade, levels) = (info.Grade - 1, member.Level - 1);
        var stat = new CharStat
        {
            Atk = (info.Atk + levels * _common.CharAtkLvUp[grade] + member.Enhance * _common.CharAtkEnhanceUp[grade])
                * Factor(BuffType.Atk),
            Hp = (info.Hp + levels * _common.CharHpLvUp[grade] + member.Enhance * _common.CharHpEnhanceUp[grade])
                * Factor(BuffType.Hp),
        };
        // A buff divides this figure, so the limit is a floor: 2 with a 25% buff becomes 1.6,
        // unless MaxCharAtkSpeed is higher.
        var atkSpeed = Math.Max(info.AtkSpeed / (float)Factor(BuffType.AtkSpeed), _common.MaxCharAtkSpeed);
        return TeamPower.Of(_camp.AddCampCharBuff(stat, team.campUpgradeCount), atkSpeed);

        // The percentages are summed before they are applied: 10, 5, 0 and 20 give 1.35.
        double Factor(BuffType type) => 1 + 0.01 * (StatUtils.GetPvPEnemyLabBuffStat(team, type, member, info)
            + StatUtils.GetEvolveAbilityBuffStat(type, member, info) + StatUtils.GetTranscendBuffStat(type, member, info)
            + StatUtils.GetAllyBuffStatWithBuffInfoListForTeamBuff(type, info.Tribe, team.charList.SelectMany(AllyBuffsOf)));
    }

    /// <summary>
    /// Only evolved members contribute, and their buffs are offered to the whole team, themselves
    /// included.
    /// </summary>
    IEnumerable<BuffInfo> AllyBuffsOf(GD_Char member) => _chars.GetCharInfo(member.CharId) is { IsEvolve: true } info
        ? StatUtils.GetAbilityAllyBuffInfoList(info).Concat(StatUtils.GetTranscendAllyBuffInfoList(member, info))
        : [];
}
