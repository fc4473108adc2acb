using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>One file on the list: its length in bytes and the SHA-256 digest of all of it, in hex.</summary>
public sealed record ListedFile(long Size, string Sha256)
{
    // A file that is read again unchanged, as by every start of the windowless game in one process, is not hashed again.
    static readonly ConcurrentDictionary<(string Path, long Size, DateTime Written), string> Digests = new();

    public static ListedFile Of(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
            file = target;
        var key = (file.FullName, file.Length, file.LastWriteTimeUtc);
        return new(file.Length, Digests.GetOrAdd(key, static key =>
        {
            using var stream = File.OpenRead(key.Path);
            return Convert.ToHexString(SHA256.HashData(stream));
        }));
    }
}

/// <summary>
/// Every file that the game needs beyond its code: the bundles and the fonts, each by name with its size and digest. The
/// build writes it beside the executable, and every start holds the files against it.
/// </summary>
public sealed record FileList(SortedDictionary<string, ListedFile> Bundles, SortedDictionary<string, ListedFile> Fonts)
{
    public const string FileName = "files.json";

    /// <summary>The folder of the fonts, beside the executable.</summary>
    public const string FontFolder = "fonts";

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Options) + "\n";

    /// <exception cref="JsonException">The text is no list of files.</exception>
    public static FileList Parse(string json) =>
        JsonSerializer.Deserialize<FileList>(json, Options) ?? throw new JsonException("It holds no list.");
}
