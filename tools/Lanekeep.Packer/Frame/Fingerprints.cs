using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Lanekeep.Packer;

/// <summary>Remembers what each result was made from, by content hash, in a folder of its own.</summary>
sealed class Fingerprints(ContentTree content, string folder)
{
    readonly ConcurrentDictionary<string, string> _fileHashes = new();

    /// <summary>Covers the names and contents of the files, and of all files in the folders.</summary>
    public string Of(IEnumerable<string> paths)
    {
        var files = paths
            .Select(path => Path.Combine(content.RepositoryRoot, path))
            .SelectMany(path => Directory.Exists(path) ? content.Files(path, recursive: true) : [path]);
        var lines = files.Select(file => $"{file} {_fileHashes.GetOrAdd(file, HashFile)}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    public bool Matches(string result, string fingerprint) =>
        File.Exists(PathOf(result)) && File.ReadAllText(PathOf(result)) == fingerprint;

    public void Record(string result, string fingerprint) => File.WriteAllText(PathOf(result), fingerprint);

    public void Forget(string result) => File.Delete(PathOf(result));

    string PathOf(string result) => Path.Combine(folder, result + ".hash");

    static string HashFile(string path)
    {
        if (!File.Exists(path))
            return "absent";
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }
}
