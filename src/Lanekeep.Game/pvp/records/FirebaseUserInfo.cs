using System.Text.Json.Serialization;

namespace Lanekeep.Game;

/// <summary>A player's PvP record as the game uses it: whole characters and whole laboratory rows.</summary>
public sealed class FirebaseUserInfo
{
    public string userName = "";
    public string platformUserId = "";
    public string platform = "";
    public string country = "";
    public int pvpPoint;
    public int pvpTeamPower;
    public PvPChannelId pvpChannelId;
    public double dateSortValue;

    /// <summary>Object ids in slot order; their records are in <see cref="charList"/>.</summary>
    [JsonRequired]
    public List<string> pvpTeam = [];

    public List<GD_Char> charList = [];
    public List<LabUserBuffInfo> labBattleBuffs = [];
    public List<LabUserBuffInfo> labLegendBuffs = [];
    public List<LabUserBuffInfo> labCampBuffs = [];
    public int campUpgradeCount;
}
