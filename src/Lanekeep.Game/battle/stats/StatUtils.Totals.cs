/*
 * Computes one stat of a character from three parts: a base grown by level, a sum of buff
 * percentages, and a limit. GetTotalStatDetails collects the percentages, takes the grown base
 * from GetLvEnhanceStat and picks the formula that suits the stat. GetTotalStat calls it, keeps
 * only the total and caches that. Nothing is stored here, so a result depends on the arguments and
 * on the tables and managers read during the call.
 */
namespace Lanekeep.Game;

/// <summary>A stat with the shares it was made of. The buff figures are percentages.</summary>
public readonly record struct TotalStatDetails(
    double lvEnhanceStat, double labBuffStat, double evolveTranscendBuffStat, double buffTotal, double total);

// The formulas: growth by level, then one percentage, then the limits.
public sealed partial class StatUtils
{
    public static TotalStatDetails GetTotalStatDetails(
        BuffType buffType, string userId, GD_Char gd_char, CharInfo charInfo, double hpAddBuffOrAtkAddBuff = 0)
    {
        // Non-null only when userId is the current PvP opponent. It decides both where the lab
        // share comes from and which team's ally buffs apply; outside such a battle everything is
        // looked up as for a StageTeam.
        var opponent = BattleManager.current?.otherFirebaseUserInfo is { } other && other.platformUserId == userId ? other : null;
        var lab = opponent is null
            ? GetLabBuffStat(buffType, gd_char, charInfo)
            : GetPvPEnemyLabBuffStat(opponent, buffType, gd_char, charInfo);
        var evolve = GetEvolveAbilityBuffStat(buffType, gd_char, charInfo);
        var transcend = GetTranscendBuffStat(buffType, gd_char, charInfo);
        // Camps get no team buffs. For the rest, the team's grants join the unit's own evolve and
        // transcend shares, filtered by its Tribe.
        if (!charInfo.IsCamp)
        {
            var team = opponent is null ? BuffTeamType.StageTeam : BuffTeamType.PvPTeam;
            var ally = GameMaster.instance.GetAllyBuffInfo(userId, team);
            evolve += GetAllyBuffStatWithBuffInfoListForTeamBuff(buffType, charInfo.Tribe, ally.evolveBuffInfoList);
            transcend += GetAllyBuffStatWithBuffInfoListForTeamBuff(buffType, charInfo.Tribe, ally.transcendBuffInfoList);
        }

        var own = evolve + transcend;
        // All percentages are added before they are applied, so 10 and 15 give 25 and do not
        // compound. The caller's extra bonus counts for Atk and Hp only.
        var percent = lab + own + (buffType is BuffType.Atk or BuffType.Hp ? hpAddBuffOrAtkAddBuff : 0);
        var grown = GetLvEnhanceStat(buffType, gd_char, charInfo);
        if (ChanceLimit(buffType) is { } limit)
        {
            // For chance stats the buffs are points added to the base, not a factor: a base of 5
            // with 12 points gives 17. Points and sum are each held between 0 and the limit, so
            // negative buffs cannot lower the base, and buffTotal reports the clamped points.
            var points = Math.Clamp((float)percent, 0, limit);
            return new(grown, lab, own, points, Math.Clamp((float)grown + points, 0, limit));
        }

        var common = CommonTable.instance;
        // A percent of 25 becomes 1.25. Speed and range are multiplied by it, while times are
        // divided, so 2 seconds become 1.6. For the times the MaxChar values are therefore the
        // shortest time allowed, hence Math.Max. Blood turns its own share into a fraction, 15
        // into 0.15, without the lab share.
        var factor = (float)percent * 0.01f + 1;
        var total = buffType switch
        {
            BuffType.MoveSpeed => Raise(charInfo.MoveSpeed, factor, common.MaxCharMoveSpeed),
            BuffType.AtkRange => Raise(charInfo.AtkRange, factor, common.MaxCharAtkRange),
            BuffType.AtkSpeed => Math.Max(charInfo.AtkSpeed / factor, common.MaxCharAtkSpeed),
            BuffType.CharInterval => Math.Max(charInfo.CharInterval / factor, common.MaxCharInterVal),
            BuffType.RegenTime => Math.Max(common.CharRegenTime / factor, common.MaxCharRegenTime),
            BuffType.Blood => own * 0.01,
            _ when IsAccountStat(buffType) => own,
            _ => grown + grown * percent * 0.01,
        };
        return new(grown, lab, own, percent, total);
    }

    /// <summary>The row's value grown by level, enhancement and piece level, before any buff.</summary>
    public static double GetLvEnhanceStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        var common = CommonTable.instance;
        // Grade counts from 1 and the tables from 0. A Grade of 0 would fail with an index of -1
        // in the arms that read a table by grade.
        var grade = charInfo.Grade - 1;
        return buffType switch
        {
            BuffType.Atk => Grow(PieceType.Atk, common.CharAtkLvUp[grade], common.CharAtkEnhanceUp[grade]),
            BuffType.Hp => Grow(PieceType.Hp, common.CharHpLvUp[grade], common.CharHpEnhanceUp[grade]),
            BuffType.PhyDef => Grow(PieceType.PhyDef, common.CharPhyDefLvUp[grade], common.CharPhyDefEnhanceUp[grade]),
            BuffType.MagDef => Grow(PieceType.MagDef, common.CharMagDefLvUp[grade], common.CharMagDefEnhanceUp[grade]),
            BuffType.Explore => GetBaseStatWithPieceLv(gd_char, charInfo, PieceType.Explore)
                + (common.CharExploreGradeUp[grade] * 0.01 * gd_char.Enhance + 1) + (gd_char.Enhance * 0.01 + 1),
            BuffType.MoveSpeed => charInfo.MoveSpeed,
            BuffType.AtkSpeed => charInfo.AtkDelay + charInfo.AtkAnimClipTime,
            BuffType.CriPercent => common.CharCriPercent,
            BuffType.CriDamage => common.CharCriDamage,
            BuffType.CharInterval => charInfo.CharInterval,
            BuffType.RegenTime => common.CharRegenTime,
            BuffType.AtkRange => charInfo.AtkRange,
            BuffType.Evade => common.CharEvadePercent,
            _ => 0,
        };

        // Level 1 adds nothing. With a base of 100, level 5 at 10 per level and 2 enhancements at
        // 15 each, the result is 100 + 40 + 30 = 170.
        double Grow(PieceType piece, double perLevel, double perEnhance) =>
            GetBaseStatWithPieceLv(gd_char, charInfo, piece) + ((double)gd_char.Level - 1) * perLevel + perEnhance * gd_char.Enhance;
    }

    public static double GetBaseStatWithPieceLv(GD_Char gd_char, CharInfo charInfo, PieceType type) =>
        CharTable.instance.GetStatWithPieceLevel(charInfo, type, GameData.instance.GetPieceLevel(gd_char, type));

    /// <summary>The limit of a stat that is itself a percentage, and to which buffs add points; null for any other.</summary>
    static float? ChanceLimit(BuffType buffType) => buffType switch
    {
        BuffType.CriPercent => CommonTable.instance.MaxCharCriPercent,
        BuffType.CriDamage => CommonTable.instance.MaxCharCriDamage,
        BuffType.Evade => CommonTable.instance.MaxCharEvadePercent,
        _ => null,
    };

    /// <summary>
    /// A factor below 1 leaves the table value as it is, so debuffing percentages never slow a unit
    /// or shorten its range here.
    /// </summary>
    static float Raise(float tableValue, float factor, float max) =>
        factor * tableValue < tableValue ? tableValue : Math.Min(factor * tableValue, max);
}
