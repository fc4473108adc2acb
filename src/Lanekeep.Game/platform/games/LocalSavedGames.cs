namespace Lanekeep.Game;

/// <summary>The saved games of a desktop: files beside the save. The copy that a write replaces is kept.</summary>
sealed class LocalSavedGames : ISavedGameStorage
{
    public byte[]? Read(string name) => ServiceFile.TryRead(Platform.Current.PathOf(name));

    public bool Write(string name, byte[] bytes) => ServiceFile.TryWrite(Platform.Current.PathOf(name), bytes);
}
