/*
 * Looks up owned characters and answers questions about the teams. The searches go through
 * charList from the start and yield an index, or -1, which CharAt turns into a blank character. An
 * objectId stays the same for good, while a CharId changes when the character evolves, so a search
 * by CharId tries both forms.
 */
namespace Lanekeep.Game;

// Lookups hand out copies: a change reaches the list only through SetGDChar.
public sealed partial class GameData
{
    public GD_Char GetGDCharFromObjectId(string objectId) => CharAt(IndexOfObjectId(objectId));

    /// <summary>
    /// Finds the same as GetGDCharFromObjectId, but logs an id that is not owned before it returns
    /// the blank character.
    /// </summary>
    public GD_Char GetGDCharIncludeOtherUserTeam(string objectId)
    {
        int index = IndexOfObjectId(objectId);
        if (index < 0)
            MyDebug.LogError($"GetGDCharIncludeOtherUserTeam objectId: {objectId}");

        return CharAt(index);
    }

    /// <summary>Finds the character in its base form, else in its evolved form.</summary>
    public GD_Char GetGDCharFromCharId(string charId) => CharAt(IndexOfEitherForm(charId));

    public bool IsExistGDCharFromCharId(string charId) => IndexOfEitherForm(charId) >= 0;

    /// <summary>
    /// Completes a change: fetch a copy, alter it, pass it here. The whole entry is replaced, and
    /// an unknown objectId is ignored rather than added. The copies are shallow, so Equip in a copy
    /// is still the same list as in charList.
    /// </summary>
    public void SetGDChar(GD_Char gd_char)
    {
        if (IndexOfObjectId(gd_char.objectId) is >= 0 and var index)
            charList[index] = gd_char;
    }

    /// <summary>
    /// Any other type gives -1, which sets it apart from a level of 0.
    /// </summary>
    public int GetPieceLevel(GD_Char gd_char, PieceType type) => type switch
    {
        PieceType.Atk => gd_char.PieceAtkLv,
        PieceType.Hp => gd_char.PieceHpLv,
        PieceType.PhyDef => gd_char.PiecePhyDefLv,
        PieceType.MagDef => gd_char.PieceMagDefLv,
        PieceType.Explore => gd_char.PieceExploreLv,
        _ => -1,
    };

    /// <summary>
    /// CurrentTeam 1 means Team2, and every other value Team1. The result is a new list, so
    /// changing it leaves the team alone.
    /// </summary>
    public List<string> GetCurrentTeamExceptNone() =>
        (userInfo.CurrentTeam == 1 ? userInfo.Team2 : userInfo.Team1).FindAll(id => id != MyStrings.None);

    /// <summary>
    /// Counts without the empty places: in a team of A, none, B, the index of B is 1, not 2. An id
    /// outside the team gives -1.
    /// </summary>
    public int GetCharIndexInCurrentTeam(string charObjectId) => GetCurrentTeamExceptNone().IndexOf(charObjectId);

    /// <summary>
    /// Takes an index counted in the same way, and throws if it is outside the filtered list.
    /// </summary>
    public string GetCharObjectIdInCurrentTeam(int index) => GetCurrentTeamExceptNone()[index];

    /// <summary>
    /// Team2 counts only while OpenTeam has a second entry and it is true; a shorter list fails the
    /// pattern instead of throwing.
    /// </summary>
    public bool IsCharInDeck(string charObjectId) =>
        userInfo.Team1.Contains(charObjectId) || (userInfo.OpenTeam is [_, true, ..] && userInfo.Team2.Contains(charObjectId));

    public bool IsCharInDeckFromCharId(string charId) =>
        userInfo.Team1.Contains(charId) || userInfo.Team1.Contains(MyStrings.Ev_ + charId);

    /// <summary>
    /// Here new() runs the struct's field initialisers, which default would skip, so a blank
    /// character has an empty Equip list and not null.
    /// </summary>
    GD_Char CharAt(int index) => index >= 0 ? charList[index] : new();

    int IndexOfObjectId(string objectId) => charList.FindIndex(owned => owned.objectId == objectId);

    int IndexOfCharId(string charId) => charList.FindIndex(owned => owned.CharId == charId);

    /// <summary>
    /// The base form wins if both are present. The prefixed id is searched for only when the first
    /// search finds nothing.
    /// </summary>
    int IndexOfEitherForm(string charId) =>
        IndexOfCharId(charId) is >= 0 and var index ? index : IndexOfCharId(MyStrings.Ev_ + charId);
}
