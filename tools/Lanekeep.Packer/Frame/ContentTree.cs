namespace Lanekeep.Packer;

/// <summary>The content folder. Paths go in relative to it and come out in full, in the same order on every machine.</summary>
public sealed class ContentTree(string repositoryRoot)
{
    public string RepositoryRoot { get; } = Path.GetFullPath(repositoryRoot);

    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(RepositoryRoot, "content", relative));

    public IReadOnlyList<string> Files(string folder, string pattern = "*", bool recursive = false) =>
        List(folder, path => Directory.GetFiles(path, pattern, new EnumerationOptions { RecurseSubdirectories = recursive }));

    public IReadOnlyList<string> Folders(string folder) => List(folder, Directory.GetDirectories);

    string[] List(string folder, Func<string, string[]> entries) =>
        Directory.Exists(PathOf(folder)) ? [.. entries(PathOf(folder)).Order(StringComparer.Ordinal)] : [];
}
