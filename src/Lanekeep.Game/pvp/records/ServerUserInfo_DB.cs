namespace Lanekeep.Game;

/// <summary>A player's PvP record on the wire. The names and the order of the fields are the wire form.</summary>
public sealed record ServerUserInfo_DB
{
    public const int MaxTeamSize = 8;
    const int MaxTextLength = 128;

    public string userName = "";
    public string platformUserId = "";
    public string platform = "";
    public string country = "";
    public int pvpPoint;
    public int pvpTeamPower;
    public PvPChannelId pvpChannelId;
    public double dateSortValue;

    /// <summary>Null when the sender left it out, which is not the same as an empty team.</summary>
    public List<string>? pvpTeam;

    public List<GD_Char_DB> charList = [];
    public List<LabBuffInfo_DB> labBattleBuffs = [];
    public List<LabBuffInfo_DB> labLegendBuffs = [];
    public List<LabBuffInfo_DB> labCampBuffs = [];
    public int campUpgradeCount;

    /// <summary>The record in a text, or null when it holds no whole one. Whether the tables know its ids is not asked.</summary>
    public static ServerUserInfo_DB? Parse(string json) =>
        StoredJson.TryRead<ServerUserInfo_DB>(json, out var record) && record.IsWhole() ? record : null;

    bool IsWhole() =>
        platformUserId.Length > 0
        && new[] { userName, platformUserId, platform, country }.All(text => text.Length <= MaxTextLength)
        && double.IsFinite(dateSortValue)
        && pvpTeam is { Count: <= MaxTeamSize }
        && pvpTeam.TrueForAll(id => charList.Exists(member => member.objectId == id));
}

public struct GD_Char_DB()
{
    public string objectId = "";
    public string CharId = "";
    public int Level;
    public bool IsEvolve;
    public int Enhance;
    public int Transcend;
}

public struct LabBuffInfo_DB()
{
    public string BuffId = "";
    public int BuffLv;
}

public sealed class PvPPoint_DB
{
    public required int pvpPoint;
}
