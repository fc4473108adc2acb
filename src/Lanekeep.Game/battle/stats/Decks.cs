namespace Lanekeep.Game;

/// <summary>The records behind a deck's ids, in slot order. An id with no record or no table row is left out.</summary>
public static class Decks
{
    public static IEnumerable<GD_Char> OfPlayer() =>
        Resolve(GameData.instance.GetCurrentTeamExceptNone(), GameData.instance.charList);

    public static IEnumerable<GD_Char> Of(FirebaseUserInfo opponent) => Resolve(opponent.pvpTeam, opponent.charList);

    static IEnumerable<GD_Char> Resolve(IEnumerable<string> objectIds, IEnumerable<GD_Char> roster) =>
        objectIds.Where(id => id != MyStrings.None)
            .SelectMany(id => roster.Where(member => member.objectId == id).Take(1))
            .Where(member => CharTable.instance.IsExistChar(member.CharId));
}
