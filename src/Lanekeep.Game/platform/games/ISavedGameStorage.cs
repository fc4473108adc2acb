namespace Lanekeep.Game;

/// <summary>Where the games service keeps a player's saved games.</summary>
public interface ISavedGameStorage
{
    /// <returns>Null when there is no such saved game, or it can't be read.</returns>
    byte[]? Read(string name);

    /// <returns>Whether it was stored.</returns>
    bool Write(string name, byte[] bytes);
}
