/*
 * Makes the player's record and converts records between the game's form and the wire's.
 * MakeMyFullUserInfo gathers the current team, laboratory and camp; ConvertFirebaseUserInfoToDB
 * reduces them to ids and levels for the upload. ConvertFirebaseUserInfoFromDB goes the other way
 * and looks the buffs up in this game's own table, so both machines need the same ids.
 */
namespace Lanekeep.Game;

// A record in its two forms: whole characters and rows in the game, ids and levels on the wire.
public sealed partial class MyServerDB
{
    /// <summary>What every record says, whatever the game runs on.</summary>
    public const string PlatformName = "Android";

    /// <summary>
    /// Large enough to keep the time part of a sort value below 1: 1,700,000,000 seconds give 0.17.
    /// </summary>
    const double SortSecondsPerChannel = 10_000_000_000;

    public static FirebaseUserInfo MakeMyFullUserInfo()
    {
        // The power is taken once, so the record's power and its channel agree.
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

    /// <summary>
    /// ToWire and FromWire each have two overloads; the compiler picks the one for characters or
    /// for buffs by the parameter's type.
    /// </summary>
    public static ServerUserInfo_DB ConvertFirebaseUserInfoToDB(FirebaseUserInfo info) =>
        info.Convert<ServerUserInfo_DB, GD_Char_DB, LabBuffInfo_DB>(ToWire, ToWire);

    /// <summary>A buff that the table does not hold gets an empty row, which makes the record unfit as an opponent.</summary>
    public static FirebaseUserInfo ConvertFirebaseUserInfoFromDB(ServerUserInfo_DB info) =>
        info.Convert<FirebaseUserInfo, GD_Char, LabUserBuffInfo>(FromWire, FromWire);

    /// <summary>
    /// The whole part is the channel and the fraction the device's time, so values order by channel
    /// first and then by age. Channel number 2 at 1,700,000,000 seconds gives 2.17, still below any
    /// value of channel 3.
    /// </summary>
    static double GetSortValue(PvPChannelId channel) =>
        (int)channel + (Platform.Current.Device.Now.DateTime - DateTime.UnixEpoch).TotalSeconds / SortSecondsPerChannel;

    static GD_Char_DB ToWire(GD_Char member) => new()
    {
        objectId = member.objectId,
        CharId = member.CharId,
        Level = member.Level,
        IsEvolve = member.IsEvolve,
        Enhance = member.Enhance,
        Transcend = member.Transcend,
    };

    /// <summary>
    /// Starts from a fresh character because the wire carries just these fields; whatever else a
    /// character holds keeps its fresh value.
    /// </summary>
    static GD_Char FromWire(GD_Char_DB sent) => GD_Char.Fresh(sent.objectId, count: 0) with
    {
        CharId = sent.CharId,
        Level = sent.Level,
        IsEvolve = sent.IsEvolve,
        Enhance = sent.Enhance,
        Transcend = sent.Transcend,
    };

    /// <summary>
    /// Id and level are enough, since the receiver finds the row by its id.
    /// </summary>
    static LabBuffInfo_DB ToWire(LabUserBuffInfo buff) => new() { BuffId = buff.LabBuff.BuffId, BuffLv = buff.BuffLv };

    /// <summary>
    /// An unknown id gives an empty row instead of an exception. The level is kept, but the id that
    /// was sent is lost.
    /// </summary>
    static LabUserBuffInfo FromWire(LabBuffInfo_DB buff) =>
        new() { LabBuff = LabBuffTable.instance.labBuffDict.GetValueOrDefault(buff.BuffId, new()), BuffLv = buff.BuffLv };
}
