/*
 * Works out account-wide values from the buffs of the player's deck that target the user.
 * GetTotalStatDetails adds up three sources per character (abilities, reached transcend steps and
 * level skills), limits the sum with Cap and lets Apply turn the percentage into a final value.
 * The returned record keeps the parts beside the result.
 */
namespace Lanekeep.Game;

/// <summary>An account-wide value with the percentages that raised it.</summary>
public readonly record struct TotalBuffStatDetails(
    double lvSkillBuffStat, double evolveTranscendBuffStat, double buffTotal, double total);

/// <summary>The buffs that the deck's characters grant to the whole account, such as game speed.</summary>
public sealed partial class BuffUtils : Node, IUnique
{
    public TotalBuffStatDetails GetTotalStatDetails(BuffTeamType buffTeamType, double orgValue, BuffType buffType)
    {
        double evolve = 0, transcend = 0, lvSkill = 0;
        // Only StageTeam reads the deck. Other teams sum to 0 percent, which leaves most values
        // unchanged but makes the two rebirth floor types 0.
        foreach (var gd_char in buffTeamType == BuffTeamType.StageTeam ? Decks.OfPlayer() : [])
        {
            var charInfo = CharTable.instance.GetCharInfo(gd_char.CharId);
            evolve += charInfo.AbilityBuffs().Total(buffType, StatUtils.IsOnlyUserTarget);
            transcend += charInfo.TranscendBuffs(gd_char.Transcend).Total(buffType, StatUtils.IsOnlyUserTarget);
            lvSkill += GetLvSkillBuffStat(buffType, gd_char, charInfo);
        }

        // The cap limits only the sum; the parts are returned uncapped. Parts of 30 and 40 under a
        // cap of 50 come back as 30 and 40 with a buffTotal of 50.
        var percent = Math.Min(transcend + evolve + lvSkill, Cap(buffType));
        return new(lvSkill, evolve + transcend, percent, Apply(buffType, orgValue, percent));
    }

    /// <summary>
    /// A level skill counts from its trigger level, and counts more once the enhancement has reached that number too.
    /// </summary>
    public static double GetLvSkillBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        var common = CommonTable.instance;
        double sum = 0;
        // Skills and trigger levels are paired by position, so their order matters, and entries
        // beyond the shorter list are ignored.
        foreach (var (buff, trigger) in (charInfo.CharLvSkillBuffInfoList ?? []).Zip(common.LvSkillTriggerCharLv))
        {
            // The bonus replaces the plain value rather than adding to it. With value 10, trigger
            // 20 and a bonus percent of 150, level 25 gives 10 at enhancement 19 and 15 at
            // enhancement 20.
            if (buff.BuffType == buffType && StatUtils.IsOnlyUserTarget(buff.BuffTarget) && gd_char.Level >= trigger)
                sum += gd_char.Enhance < trigger ? buff.BuffValue : buff.BuffValue * common.LvSkillEnhanceBonusPercent * 0.01;
        }

        return sum;
    }

    /// <summary>
    /// Limits are in the same unit as the summed buffs; a type without a limit here is unbounded.
    /// </summary>
    static double Cap(BuffType buffType) => buffType switch
    {
        BuffType.RebirthStartFloor => CommonTable.instance.MaxRebirthStartFloor,
        BuffType.OfflineSpeed => CommonTable.instance.MaxOfflineSpeed,
        BuffType.GameSpeed => CommonTable.instance.MaxGameSpeed,
        BuffType.UserSkillTime => CommonTable.instance.MaxUserSkillTime,
        _ => double.MaxValue,
    };

    /// <summary>
    /// With value 200 and percent 25, the divided types give 160, the rebirth floors 50, StageJump
    /// 225 and the default 250. The cash discount is rounded down before it is subtracted, so 10
    /// percent off 99 takes 9 and leaves 90.
    /// </summary>
    static double Apply(BuffType buffType, double value, double percent) => buffType switch
    {
        // Times and prices, which a buff shortens.
        BuffType.CharInterval or BuffType.RegenTime or BuffType.QuestOpenGold or BuffType.QuestCompleteTime
            or BuffType.QuestLvUpGold or BuffType.DungeonCompleteTime or BuffType.CharLvUpGold or BuffType.UserSkillTime
            or BuffType.DungeonCompleteTimePlus or BuffType.QuestCompleteTimePlus or BuffType.PvPTicketChargeTimePlus
            or BuffType.RaidTicketChargeTimePlus => value / (percent * 0.01 + 1),
        BuffType.RebirthStartFloor or BuffType.RebirthStartFloorPlus => percent * value * 0.01,
        BuffType.StageJump => value + percent,
        BuffType.QuestAutoCashDiscountPlus => value - MathF.Floor((float)(percent * value * 0.01)),
        _ => percent * value * 0.01 + value,
    };
}
