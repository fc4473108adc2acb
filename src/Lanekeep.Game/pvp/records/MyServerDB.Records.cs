namespace Lanekeep.Game;

// A record in its two forms: whole characters and rows in the game, ids and levels on the wire.
public sealed partial class MyServerDB
{
    /// <summary>What every record says, whatever the game runs on.</summary>
    public const string PlatformName = "Android";

    const double SortSecondsPerChannel = 10_000_000_000;

    public static FirebaseUserInfo MakeMyFullUserInfo()
    {
        var (data, power) = (GameData.instance, TeamPower.GetTeamPower());
        var (team, channel) = (data.GetCurrentTeamExceptNone(), GetPvPChannelIdFromTeamPower(power));
        return new()
        {
            userName = MyAuthManager.Instance.UserName ?? "",
            platformUserId = UserId,
            platform = PlatformName,
            country = MyPluginManager.GetCountryCode(),
            pvpPoint = PPManager.GetUserPvPPoint(),
            pvpTeamPower = power,
            pvpChannelId = channel,
            dateSortValue = GetSortValue(channel),
            pvpTeam = team,
            charList = data.charList.FindAll(owned => team.Contains(owned.objectId)),
            labBattleBuffs = data.userInfo.LabBattleBuffs,
            labLegendBuffs = data.userInfo.LabLegendBuffs,
            labCampBuffs = data.userInfo.LabCampBuffs,
            campUpgradeCount = data.userInfo.CampUpgradeCount,
        };
    }

    /// <summary>Never Challenge, which goes by points.</summary>
    public static PvPChannelId GetPvPChannelIdFromTeamPower(int teamPower) => PvPChannelTable.instance.pvpChannelList
        .FindLast(row => row.PvPChannelId != PvPChannelId.Challenge && row.Power <= teamPower).PvPChannelId;

    public static ServerUserInfo_DB ConvertFirebaseUserInfoToDB(FirebaseUserInfo info) => new()
    {
        userName = info.userName,
        platformUserId = info.platformUserId,
        platform = info.platform,
        country = info.country,
        pvpPoint = info.pvpPoint,
        pvpTeamPower = info.pvpTeamPower,
        pvpChannelId = info.pvpChannelId,
        dateSortValue = info.dateSortValue,
        pvpTeam = info.pvpTeam,
        charList = info.charList.ConvertAll(member => new GD_Char_DB
        {
            objectId = member.objectId,
            CharId = member.CharId,
            Level = member.Level,
            IsEvolve = member.IsEvolve,
            Enhance = member.Enhance,
            Transcend = member.Transcend,
        }),
        labBattleBuffs = info.labBattleBuffs.ConvertAll(ToWire),
        labLegendBuffs = info.labLegendBuffs.ConvertAll(ToWire),
        labCampBuffs = info.labCampBuffs.ConvertAll(ToWire),
        campUpgradeCount = info.campUpgradeCount,
    };

    /// <summary>A buff that the table does not hold gets an empty row, which makes the record unfit as an opponent.</summary>
    public static FirebaseUserInfo ConvertFirebaseUserInfoFromDB(ServerUserInfo_DB info) => new()
    {
        userName = info.userName,
        platformUserId = info.platformUserId,
        platform = info.platform,
        country = info.country,
        pvpPoint = info.pvpPoint,
        pvpTeamPower = info.pvpTeamPower,
        pvpChannelId = info.pvpChannelId,
        dateSortValue = info.dateSortValue,
        pvpTeam = info.pvpTeam ?? [],
        charList = info.charList.ConvertAll(member => GD_Char.Fresh(member.objectId, count: 0) with
        {
            CharId = member.CharId,
            Level = member.Level,
            IsEvolve = member.IsEvolve,
            Enhance = member.Enhance,
            Transcend = member.Transcend,
        }),
        labBattleBuffs = info.labBattleBuffs.ConvertAll(FromWire),
        labLegendBuffs = info.labLegendBuffs.ConvertAll(FromWire),
        labCampBuffs = info.labCampBuffs.ConvertAll(FromWire),
        campUpgradeCount = info.campUpgradeCount,
    };

    static double GetSortValue(PvPChannelId channel) =>
        (int)channel + (Platform.Current.Device.Now.DateTime - DateTime.UnixEpoch).TotalSeconds / SortSecondsPerChannel;

    static LabBuffInfo_DB ToWire(LabUserBuffInfo buff) => new() { BuffId = buff.LabBuff.BuffId, BuffLv = buff.BuffLv };

    static LabUserBuffInfo FromWire(LabBuffInfo_DB buff) =>
        new() { LabBuff = LabBuffTable.instance.labBuffDict.GetValueOrDefault(buff.BuffId, new()), BuffLv = buff.BuffLv };
}
