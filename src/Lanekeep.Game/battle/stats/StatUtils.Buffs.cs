/*
 * Computes the separate percentages that buffs add to one stat of one character. Laboratory buffs
 * come from the player's or a PvP opponent's lists through SumLab, own buffs from the character's
 * ability and transcend lists, and team buffs from a list the caller supplies. Each source filters
 * by stat and by target, and the target predicates here decide who is reached. The ForAllies
 * queries supply the lists that GameMaster stores for each team.
 */
namespace Lanekeep.Game;

// The shares of a stat's percentage: laboratory, own abilities, team mates.
public sealed partial class StatUtils
{
    /// <summary>
    /// Reads the local player's laboratory, so it suits only the player's own characters;
    /// GetPvPEnemyLabBuffStat does the same sum for an opponent.
    /// </summary>
    public static double GetLabBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        var user = GameData.instance.userInfo;
        return SumLab(user.LabBattleBuffs, user.LabLegendBuffs, buffType, gd_char, charInfo);
    }

    public static double GetPvPEnemyLabBuffStat(
        FirebaseUserInfo opponent, BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        SumLab(opponent.labBattleBuffs, opponent.labLegendBuffs, buffType, gd_char, charInfo);

    /// <summary>
    /// A unit without an owner gets 0. OwnTargets chooses which targets count: Me, plus User for
    /// account stats.
    /// </summary>
    public static double GetEvolveAbilityBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        IsOwned(gd_char) ? CharBuffs.AddUp(0, charInfo.AbilityBuffInfoList, buffType, OwnTargets(buffType)) : 0;

    /// <summary>
    /// Counts only the steps the character has reached: at Transcend 2, the first two steps add up
    /// and later ones are ignored.
    /// </summary>
    public static double GetTranscendBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        IsOwned(gd_char) ? CharBuffs.AddUpTranscend(0, charInfo, gd_char.Transcend, buffType, OwnTargets(buffType)) : 0;

    /// <summary>
    /// The list may hold buffs for several stats and targets, so both are filtered here. A
    /// character of Tribe.None gets nothing, not even from AllyAll buffs.
    /// </summary>
    public static double GetAllyBuffStatWithBuffInfoListForTeamBuff(
        BuffType buffType, Tribe tribe, IEnumerable<BuffInfo> buffs) =>
        tribe == Tribe.None ? 0 : buffs.Total(buffType, AllyTargets(tribe));

    /// <summary>The ability buffs that a character grants to its team.</summary>
    public static IEnumerable<BuffInfo> GetAbilityAllyBuffInfoList(CharInfo charInfo) =>
        ForAllies(charInfo.AbilityBuffs(), charInfo);

    /// <summary>The transcend buffs that a character grants to its team.</summary>
    public static IEnumerable<BuffInfo> GetTranscendAllyBuffInfoList(GD_Char gd_char, CharInfo charInfo) =>
        ForAllies(charInfo.TranscendBuffs(gd_char.Transcend), charInfo);

    public static bool IsOnlyUserTarget(TargetType target) => target == TargetType.User;

    public static bool IsOnlyMeTarget(TargetType target) => target == TargetType.Me;

    /// <summary>
    /// Covers only the tribe-independent targets; HeavenAlly, MiddleAlly and DevilAlly need the
    /// tribe check below.
    /// </summary>
    public static bool IsAllyBuffTarget(TargetType target) => target is TargetType.Ally or TargetType.AllyAll;

    public static bool IsOnlyCampTarget(TargetType target) => target == TargetType.Camp;

    /// <summary>
    /// Ally and AllyAll reach every tribe, while a tribe target needs its own: HeavenAlly reaches
    /// Heaven but not Devil.
    /// </summary>
    public static bool IsAllyBuffIncludeTargetMatchTribe(Tribe tribe, TargetType target) =>
        IsAllyBuffTarget(target) || (tribe, target) is (Tribe.Heaven, TargetType.HeavenAlly)
            or (Tribe.Middle, TargetType.MiddleAlly) or (Tribe.Devil, TargetType.DevilAlly);

    /// <summary>
    /// AllyAll does not match here, which is why SumLab tests it separately.
    /// </summary>
    public static bool IsBuffTargetMatchCharType(CharType type, TargetType target) =>
        (type, target) is (CharType.Balance, TargetType.Balance) or (CharType.Dealer, TargetType.Dealer)
            or (CharType.Healer, TargetType.Healer) or (CharType.Tanker, TargetType.Tanker)
            or (CharType.Sprinter, TargetType.Sprinter);

    /// <summary>Enemies and previews belong to nobody: they get no owner's buffs and are never cached.</summary>
    public static bool IsOwned(GD_Char gd_char) => gd_char.objectId != MyStrings.None;

    /// <summary>
    /// For these stats a buff aimed at the user also counts as the character's own; see OwnTargets.
    /// </summary>
    static bool IsAccountStat(BuffType buffType) =>
        buffType is BuffType.OfflineSpeed or BuffType.RebirthSoul or BuffType.RebirthStartFloor;

    /// <summary>
    /// Camps and characters mark team buffs differently: a camp passes on only its Camp buffs, a
    /// character only Ally and AllyAll. The query is lazy and runs when the caller walks it.
    /// </summary>
    static IEnumerable<BuffInfo> ForAllies(IEnumerable<BuffInfo> buffs, CharInfo charInfo) =>
        buffs.Where(buff => charInfo.IsCamp ? IsOnlyCampTarget(buff.BuffTarget) : IsAllyBuffTarget(buff.BuffTarget));

    /// <summary>The targets of a team mate's buff that reach a character of the tribe.</summary>
    static Func<TargetType, bool> AllyTargets(Tribe tribe) => tribe switch
    {
        Tribe.Heaven => static target => IsAllyBuffIncludeTargetMatchTribe(Tribe.Heaven, target),
        Tribe.Middle => static target => IsAllyBuffIncludeTargetMatchTribe(Tribe.Middle, target),
        Tribe.Devil => static target => IsAllyBuffIncludeTargetMatchTribe(Tribe.Devil, target),
        _ => IsAllyBuffTarget,
    };

    /// <summary>What a unit's own buffs give itself: account stats also count those meant for the player.</summary>
    static Func<TargetType, bool> OwnTargets(BuffType buffType) =>
        IsAccountStat(buffType) ? static target => IsOnlyMeTarget(target) || IsOnlyUserTarget(target) : IsOnlyMeTarget;

    /// <summary>The laboratory's share, summed in order through both lists.</summary>
    static double SumLab(
        List<LabUserBuffInfo> battle, List<LabUserBuffInfo> legend, BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        // The laboratory gives nothing to unowned units or camps, nor for stats outside this set.
        // The range compares enum numbers, so a member inserted between Atk and Evade in BuffType
        // would join it.
        if (!IsOwned(gd_char) || charInfo.IsCamp || buffType is not ((>= BuffType.Atk and <= BuffType.Evade) or BuffType.Explore))
            return 0;
        // The battle total is the starting value for the legend list. Keeping one running sum in a
        // fixed order makes the double result repeatable.
        return AddUp(AddUp(0, battle), legend);

        double AddUp(double sum, List<LabUserBuffInfo> owned)
        {
            foreach (var buff in owned)
            {
                // Every matching effect of a buff counts, whereas OwnedBuffs.ValueOf reads only
                // the first. Two matching effects worth 3 and 2 plus a legend effect worth 5 give
                // 10.
                foreach (var detail in buff.LabBuff.LabBuffDetailsInfoList)
                {
                    if (detail.BuffType == buffType && (detail.BuffTarget == TargetType.AllyAll
                        || IsBuffTargetMatchCharType(charInfo.CharType, detail.BuffTarget)))
                    {
                        // The value depends on the level the user has reached in this buff, not on
                        // the character's level.
                        sum += detail.ValueAt(buff.BuffLv);
                    }
                }
            }
            return sum;
        }
    }
}
