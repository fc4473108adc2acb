using System.Text.Json.Serialization;

namespace Lanekeep.Game;

/// <summary>One owned character. The order of the fields is the stored form. A failed lookup has an empty id.</summary>
public struct GD_Char()
{
    /// <summary>The character's base id; it never changes, and decks refer to it.</summary>
    public string objectId = "";

    /// <summary>The table row, which gains the "Ev_" prefix when the character evolves.</summary>
    public string CharId = "";

    public int Level;

    /// <summary>Spare copies, spent by enhancing.</summary>
    public int Count;

    public bool IsEvolve;
    public int Enhance;
    public int Transcend;
    public bool IsNew;
    public List<string> Equip = [];
    public bool Lock;
    public int GetFrom;

    [JsonIgnore]
    public DateTime GetTime;

    public int PieceAtkLv;
    public int PieceHpLv;
    public int PiecePhyDefLv;
    public int PieceMagDefLv;
    public int PieceExploreLv;

    /// <summary>A level-1 character as it is first obtained.</summary>
    public static GD_Char Fresh(string charId, int count) => new()
    {
        objectId = charId,
        CharId = charId,
        Level = 1,
        Count = count,
        Equip = [MyStrings.None, MyStrings.None, MyStrings.None, MyStrings.None],
        GetFrom = (int)Game.GetFrom.Default,
        GetTime = MyDeviceTime.DateTimeNow(),
    };
}

/// <summary>The stored form of the character list.</summary>
public sealed class GD_CharInfoList
{
    public List<GD_Char> charList = [];
}
