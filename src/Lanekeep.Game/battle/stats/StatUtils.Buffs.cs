namespace Lanekeep.Game;

// The shares of a stat's percentage: laboratory, own abilities, team mates.
public sealed partial class StatUtils
{
    public static double GetLabBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        var user = GameData.instance.userInfo;
        return SumLab(user.LabBattleBuffs.Concat(user.LabLegendBuffs), buffType, gd_char, charInfo);
    }

    public static double GetPvPEnemyLabBuffStat(
        FirebaseUserInfo opponent, BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        SumLab(opponent.labBattleBuffs.Concat(opponent.labLegendBuffs), buffType, gd_char, charInfo);

    public static double GetEvolveAbilityBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        SumOwn(charInfo.AbilityBuffs(), buffType, gd_char);

    public static double GetTranscendBuffStat(BuffType buffType, GD_Char gd_char, CharInfo charInfo) =>
        SumOwn(charInfo.TranscendBuffs(gd_char.Transcend), buffType, gd_char);

    public static double GetAllyBuffStatWithBuffInfoListForTeamBuff(
        BuffType buffType, Tribe tribe, IEnumerable<BuffInfo> buffs) =>
        tribe == Tribe.None ? 0 : buffs.Total(buffType, target => IsAllyBuffIncludeTargetMatchTribe(tribe, target));

    /// <summary>The ability buffs that a character grants to its team.</summary>
    public static IEnumerable<BuffInfo> GetAbilityAllyBuffInfoList(CharInfo charInfo) =>
        ForAllies(charInfo.AbilityBuffs(), charInfo);

    /// <summary>The transcend buffs that a character grants to its team.</summary>
    public static IEnumerable<BuffInfo> GetTranscendAllyBuffInfoList(GD_Char gd_char, CharInfo charInfo) =>
        ForAllies(charInfo.TranscendBuffs(gd_char.Transcend), charInfo);

    public static bool IsOnlyUserTarget(TargetType target) => target == TargetType.User;

    public static bool IsOnlyMeTarget(TargetType target) => target == TargetType.Me;

    public static bool IsAllyBuffTarget(TargetType target) => target is TargetType.Ally or TargetType.AllyAll;

    public static bool IsOnlyCampTarget(TargetType target) => target == TargetType.Camp;

    public static bool IsAllyBuffIncludeTargetMatchTribe(Tribe tribe, TargetType target) =>
        IsAllyBuffTarget(target) || (tribe, target) is (Tribe.Heaven, TargetType.HeavenAlly)
            or (Tribe.Middle, TargetType.MiddleAlly) or (Tribe.Devil, TargetType.DevilAlly);

    public static bool IsBuffTargetMatchCharType(CharType type, TargetType target) =>
        (type, target) is (CharType.Balance, TargetType.Balance) or (CharType.Dealer, TargetType.Dealer)
            or (CharType.Healer, TargetType.Healer) or (CharType.Tanker, TargetType.Tanker)
            or (CharType.Sprinter, TargetType.Sprinter);

    /// <summary>Enemies and previews belong to nobody: they get no owner's buffs and are never cached.</summary>
    public static bool IsOwned(GD_Char gd_char) => gd_char.objectId != MyStrings.None;

    static bool IsAccountStat(BuffType buffType) =>
        buffType is BuffType.OfflineSpeed or BuffType.RebirthSoul or BuffType.RebirthStartFloor;

    static IEnumerable<BuffInfo> ForAllies(IEnumerable<BuffInfo> buffs, CharInfo charInfo) =>
        buffs.Where(buff => charInfo.IsCamp ? IsOnlyCampTarget(buff.BuffTarget) : IsAllyBuffTarget(buff.BuffTarget));

    static double SumOwn(IEnumerable<BuffInfo> buffs, BuffType buffType, GD_Char gd_char) =>
        IsOwned(gd_char)
            ? buffs.Total(buffType, target => IsOnlyMeTarget(target) || (IsAccountStat(buffType) && IsOnlyUserTarget(target)))
            : 0;

    static double SumLab(IEnumerable<LabUserBuffInfo> owned, BuffType buffType, GD_Char gd_char, CharInfo charInfo)
    {
        if (!IsOwned(gd_char) || charInfo.IsCamp || buffType is not ((>= BuffType.Atk and <= BuffType.Evade) or BuffType.Explore))
            return 0;
        return (from buff in owned
                from detail in buff.LabBuff.LabBuffDetailsInfoList
                where detail.BuffType == buffType
                where detail.BuffTarget == TargetType.AllyAll || IsBuffTargetMatchCharType(charInfo.CharType, detail.BuffTarget)
                select detail.ValueAt(buff.BuffLv)).Sum();
    }
}
