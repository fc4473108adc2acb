namespace Lanekeep.Engine;

/// <summary>
/// What a repair replaced, kept in files of their own beside the save, so that the save's own size stays its own. Their
/// names start alike and then tell the time, and only the last few are kept.
/// </summary>
public static class DamagedCopies
{
    public const string Prefix = "damaged-";

    /// <summary>Enough for the texts of a few repairs, each of which keeps one to three.</summary>
    public const int MostKept = 8;

    /// <returns>The path of the new file.</returns>
    public static string Write(string folder, string name, string text)
    {
        var file = FreeName(folder, name);
        File.WriteAllText(file, text);
        Prune(folder);
        return file;
    }

    /// <summary>Moves whatever has the name out of the way, be it a file, a link or a folder.</summary>
    /// <returns>Where it went.</returns>
    public static string MoveAside(string path)
    {
        var aside = FreeName(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Prune(Path.GetDirectoryName(aside)!);
        return aside;
    }

    /// <summary>The kept files, oldest first.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.GetFiles(folder, Prefix + "*").Order(StringComparer.Ordinal);

    /// <summary>The time, then a number for those made within the same millisecond, so that the names sort as they came.</summary>
    static string FreeName(string folder, string name)
    {
        var stamp = $"{Prefix}{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        for (int i = 1; ; i++)
        {
            var file = Path.Combine(folder, $"{stamp}-{i:D2}-{name}");
            if (!Path.Exists(file) && !File.Exists(file))
                return file;
        }
    }

    /// <summary>Folders that were in the way are never deleted; they may hold anything.</summary>
    static void Prune(string folder)
    {
        foreach (var old in In(folder).SkipLast(MostKept))
        {
            try
            {
                File.Delete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
