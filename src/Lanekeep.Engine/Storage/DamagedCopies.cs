using System.Text;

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

    /// <summary>Ends the name of a copy that is still being written; it never counts as kept.</summary>
    const string PartSuffix = ".part";

    /// <summary>
    /// Keeps a text whole or not at all: it is written under another name and takes its own once complete, so that a full
    /// disk leaves no empty or partial copy. A text that a kept file holds already is not kept again.
    /// </summary>
    /// <param name="durable">Whether the text reaches the disk before it takes its name.</param>
    /// <returns>The path of the file that holds the text.</returns>
    public static string Write(string folder, string name, string text, bool durable = false)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (In(folder).FirstOrDefault(kept => Holds(kept, bytes)) is { } already)
            return already;

        var file = FreeName(folder, name);
        var part = PartOf(file);
        try
        {
            using (var stream = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: durable);
            }
            File.Move(part, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A file beyond what the file system allows is refused as an argument.
            TryDelete(part);
            throw;
        }
        Prune(folder);
        return file;
    }

    /// <summary>Moves whatever has the name out of the way, be it a file, a link or a folder.</summary>
    /// <returns>Where it went.</returns>
    public static string MoveAside(string path)
    {
        var aside = FreeName(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        MoveEntry(path, aside);
        Prune(Path.GetDirectoryName(aside)!);
        return aside;
    }

    /// <summary>Renames a file, a link or a folder, whichever has the name.</summary>
    public static void MoveEntry(string path, string to)
    {
        if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    /// <summary>The kept files, oldest first.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.GetFiles(folder, Prefix + "*").Order(StringComparer.Ordinal);

    /// <summary>The time to the millisecond, as the names begin with it.</summary>
    public static string Stamp() => $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";

    /// <summary>
    /// The time, then a number for those made within the same millisecond, so that the names sort as they came.
    /// </summary>
    static string FreeName(string folder, string name)
    {
        var stamp = Prefix + Stamp();
        for (int i = 1; ; i++)
        {
            var file = Path.Combine(folder, $"{stamp}-{i:D2}-{name}");
            if (!Path.Exists(file) && !File.Exists(file) && !File.Exists(PartOf(file)))
                return file;
        }
    }

    /// <summary>Hidden, and outside the kept names, so that nothing takes it for a copy.</summary>
    static string PartOf(string file) => Path.Combine(Path.GetDirectoryName(file)!, "." + Path.GetFileName(file) + PartSuffix);

    static bool Holds(string file, byte[] bytes)
    {
        try
        {
            return new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps the last few that hold something: an empty file rescues nothing and pushes out none, and goes once as many newer
    /// ones are there. A copy left half-written by a kill goes at once. Folders that were in the way are never deleted; they
    /// may hold anything.
    /// </summary>
    static void Prune(string folder)
    {
        var kept = In(folder).ToList();
        var empty = kept.Where(IsEmpty).ToHashSet();
        var withText = kept.Where(file => !empty.Contains(file)).TakeLast(MostKept);
        var stays = kept.TakeLast(MostKept).Where(empty.Contains).Concat(withText).ToHashSet();
        foreach (var old in kept.Where(file => !stays.Contains(file))
                     .Concat(Directory.GetFiles(folder, "." + Prefix + "*" + PartSuffix)))
            TryDelete(old);
    }

    static bool IsEmpty(string file)
    {
        try
        {
            var info = new FileInfo(file);
            return info.LinkTarget is null && info.Length == 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
