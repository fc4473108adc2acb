using System.Globalization;

namespace Lanekeep.Game;

/// <summary>The numbers that every screen shows for a character. None of them needs a screen.</summary>
public static class CharRules
{
    static CommonTable Common => CommonTable.instance;

    /// <param name="isFake">The record only shows a character, and belongs to nobody.</param>
    public static GD_Char DefaultSetGDChar(CharInfo charInfo, int count, bool isFake) =>
        GD_Char.Fresh(charInfo.CharId, count) with { objectId = isFake ? MyStrings.None : charInfo.CharId };

    public static string FaceSprite(CharInfo info) => $"{MyStrings.GetCharAtlasCharId(info.CharId)}_{(info.IsEvolve ? 2 : 1)}";

    /// <summary>How many duplicates the next enhancement takes.</summary>
    public static int EnhanceCountByGrade(int enhance, int grade)
    {
        var step = Common.CharCountEnhanceUp[grade - 1];
        return Common.InitCharCountEnhance[grade - 1] + Common.IncCharCountEnhance[grade - 1] * (step == 0 ? 0 : enhance / step);
    }

    public static int MaxEnhanceByGrade(int grade) => Common.CharMaxEnhanceGrade[grade - 1];

    public static bool CanEnhance(GD_Char gd_char, int grade) =>
        gd_char.Count >= EnhanceCountByGrade(gd_char.Enhance, grade) && gd_char.Enhance < MaxEnhanceByGrade(grade);

    public static int TranscendCashByGradeAndIdx(int grade, int idx) => grade switch
    {
        1 => Common.TranscendCashGrade1[idx],
        2 => Common.TranscendCashGrade2[idx],
        3 => Common.TranscendCashGrade3[idx],
        4 => Common.TranscendCashGrade4[idx],
        5 => Common.TranscendCashGrade5[idx],
        6 => Common.TranscendCashGrade6[idx],
        _ => 0,
    };

    /// <summary>The MP price of a summon, less the reductions of the player's deck and the character's own.</summary>
    public static int SummonCost(GD_Char gd_char, CharInfo info)
    {
        var allies = GameMaster.instance.GetAllyBuffInfo(GameData.instance.userInfo.UserId, BuffTeamType.StageTeam);
        var own = gd_char.IsEvolve ? info.AbilityBuffs().Concat(info.TranscendBuffs(gd_char.Transcend)) : [];
        var percent = allies.evolveBuffInfoList.Concat(allies.transcendBuffInfoList)
            .Concat(own.Where(buff => buff.BuffTarget == TargetType.Me))
            .Where(buff => buff.BuffType == BuffType.CharMp)
            .Sum(buff => buff.BuffValue);
        return Math.Max(0, (int)(info.MP - info.MP * Math.Min(percent, Common.MaxCharMp) * 0.01));
    }

    /// <summary>The skill's description with its values filled in. An evolved form shares its base form's.</summary>
    public static string SkillText(string charId)
    {
        var baseId = MyStrings.GetAnimCharId(charId);
        if (!SkillTable.instance.GetSkillInfo(baseId, out var skill))
            return "";
        object[] values = [.. skill.SkillItemList
            .Select(item => item.SkillValue == 0 ? "" : Math.Abs(item.SkillValue).ToString(CultureInfo.InvariantCulture))];
        return Language.Format(baseId, MyStrings.LanSheet_SkillDesc, values);
    }
}
