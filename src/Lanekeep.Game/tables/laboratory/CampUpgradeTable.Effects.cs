namespace Lanekeep.Game;

// A step's position decides its effect. The "ByOtherUser" forms read the PvP opponent, and change nothing without one.
public sealed partial class CampUpgradeTable
{
    const int CampAtkRow = 0;
    const int CampHpRow = 1;
    const int PoisonRow = 3;
    const int UnitAtkRow = 4;

    static int OwnCount => GameData.instance.userInfo.CampUpgradeCount;

    static FirebaseUserInfo? Opponent => BattleManager.current?.otherFirebaseUserInfo;

    public int GetCurrentCampLevel() => GetCampLevel(OwnCount);

    public int GetCurrentCampLevelByOtherUser() => Opponent is { } other ? GetCampLevel(other.campUpgradeCount) : 0;

    public CharStat AddCampSelfBuff(CharStat stat) =>
        AddCampSelfBuff(stat, OwnCount, GameData.instance.GetCurrentTeamExceptNone(), GameData.instance.charList);

    public CharStat AddCampSelfBuffByOtherUser(CharStat stat) =>
        Opponent is { } other ? AddCampSelfBuff(stat, other.campUpgradeCount, other.pvpTeam, other.charList) : stat;

    public CharStat AddCampCharBuff(CharStat stat) => AddCampCharBuff(stat, OwnCount);

    public CharStat AddCampCharBuffByOtherUser(CharStat stat) =>
        Opponent is { } other ? AddCampCharBuff(stat, other.campUpgradeCount) : stat;

    /// <summary>One tick of the player's camp poison on a unit with this much full health.</summary>
    public double GetCampPoisonDebuffValue(double hp) => Percent(PoisonRow, OwnCount) * hp * 0.01;

    /// <summary>The same for a camp of either side, by its level.</summary>
    public double GetCampPoisonDebuffValue(double hp, int campLevel) =>
        campLevel > PoisonRow ? ValueOf(PoisonRow) * hp * 0.01 : 0;

    public CharStat AddCampCharBuff(CharStat stat, int count) =>
        stat with { Atk = Raise(stat.Atk, Percent(UnitAtkRow, count)) };

    CharStat AddCampSelfBuff(CharStat stat, int count, List<string> team, List<GD_Char> records)
    {
        // A team entry without a record finds nothing here, and so adds nothing.
        var buffs = team
            .SelectMany(objectId => records.Where(record => record.objectId == objectId).Take(1))
            .Where(member => member.IsEvolve)
            .SelectMany(BuffsOf)
            .ToList();
        return stat with
        {
            Atk = Raise(Raise(stat.Atk, Percent(CampAtkRow, count)), buffs.Total(BuffType.Atk, StatUtils.IsOnlyCampTarget)),
            Hp = Raise(Raise(stat.Hp, Percent(CampHpRow, count)), buffs.Total(BuffType.Hp, StatUtils.IsOnlyCampTarget)),
        };
    }

    static IEnumerable<BuffInfo> BuffsOf(GD_Char member)
    {
        var info = CharTable.instance.GetCharInfo(member.CharId);
        return info.AbilityBuffInfoList.Concat(info.TranscendBuffs(member.Transcend));
    }

    double Percent(int row, int count) => count >= campUpgradeList[row].LabBuffUpgrade ? ValueOf(row) : 0;

    double ValueOf(int row) => campUpgradeList[row].CampUpgradeDetailsInfoList[row].BuffValue;

    static double Raise(double value, double percent) => value + value * percent * 0.01;
}
