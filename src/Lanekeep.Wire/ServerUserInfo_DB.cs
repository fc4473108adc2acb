namespace Lanekeep.Wire;

/// <summary>A PvP record on the wire: only ids and levels.</summary>
public sealed class ServerUserInfo_DB : PvPRecord<GD_Char_DB, LabBuffInfo_DB>
{
    /// <summary>The longest name, id, platform or country that a record may hold.</summary>
    public const int MaxTextLength = 128;

    /// <summary>The record in a text, or null when it holds no whole one. Whether it keeps the game's limits is not asked.</summary>
    public static ServerUserInfo_DB? Parse(string json) => Parse(json, out _);

    /// <param name="problem">Why the text holds no whole record, naming the field at fault; null when it holds one.</param>
    public static ServerUserInfo_DB? Parse(string json, out string? problem)
    {
        if (!StoredJson.TryRead<ServerUserInfo_DB>(json, out var record, out problem))
            return null;
        problem = record.platformUserId.Length == 0 ? "It names no platformUserId."
            : !double.IsFinite(record.dateSortValue) ? "Its dateSortValue is no number."
            : null;
        return problem is null ? record : null;
    }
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
