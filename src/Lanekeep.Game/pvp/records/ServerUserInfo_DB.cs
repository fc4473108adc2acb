namespace Lanekeep.Game;

/// <summary>A PvP record on the wire: only ids and levels.</summary>
public sealed class ServerUserInfo_DB : PvPRecord<GD_Char_DB, LabBuffInfo_DB>
{
    public const int MaxTeamSize = DeckRules.SlotCount;
    const int MaxTextLength = 128;

    /// <summary>The record in a text, or null when it holds no whole one. Whether the tables know its ids is not asked.</summary>
    public static ServerUserInfo_DB? Parse(string json) =>
        StoredJson.TryRead<ServerUserInfo_DB>(json, out var record) && record.IsWhole() ? record : null;

    bool IsWhole() =>
        platformUserId.Length > 0
        && new[] { userName, platformUserId, platform, country }.All(text => text.Length <= MaxTextLength)
        && double.IsFinite(dateSortValue)
        && pvpTeam.Count <= MaxTeamSize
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
