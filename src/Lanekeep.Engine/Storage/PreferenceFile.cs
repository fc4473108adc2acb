using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanekeep.Engine;

/// <summary>One JSON object on disk, replaced atomically, with the copy it replaced kept beside it.</summary>
/// <param name="durable">Whether a write waits for the disk, which survives a power cut and is too slow for a bot.</param>
sealed partial class PreferenceFile(string path, bool durable)
{
    static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>How far into a damaged copy a text is looked for; a save names its small keys first.</summary>
    const int SalvagedBytes = 64 * 1024;

    readonly List<(string Name, string Text)> _toKeep = [];
    bool _isCurrentInTheWay;
    bool _keepsPrevious;

    string PreviousPath => SafeFile.PreviousOf(path);

    string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>Whether either copy is there, whether it can be read or not: a broken link and a folder count.</summary>
    public bool Exists => IsThere(path) || IsThere(PreviousPath);

    /// <summary>The current copy was missing or could not be read, and <see cref="ReadNewest"/> read the previous one.</summary>
    public bool WentBack { get; private set; }

    /// <summary>Where the unreadable current copy was moved by the first write, which must not take its name before.</summary>
    public string? SetAside { get; private set; }

    /// <summary>The files beside the save that hold what was asked to be kept, and the copy set aside, once written.</summary>
    public List<string> Kept { get; } = [];

    /// <summary>Something is to be kept, or set aside, that no write has managed to yet.</summary>
    public bool IsKeepingPending => _toKeep.Count > 0 || _isCurrentInTheWay;

    public JsonObject? ReadPrevious() => Read(PreviousPath);

    /// <summary>
    /// The newest readable copy. An unreadable current copy stays where it is until the first write moves it aside, so
    /// that it never displaces the good previous one, and a start that writes nothing leaves the folder as it was.
    /// </summary>
    public JsonObject? ReadNewest()
    {
        if (Read(path) is { } current)
            return current;
        var previous = ReadPrevious();
        WentBack = previous is not null;
        _isCurrentInTheWay = WentBack && IsThere(path);
        return previous;
    }

    /// <summary>Has a text kept in a file of its own beside the save before the next write, which it must not miss.</summary>
    public void KeepBeside(string name, string text) => _toKeep.Add((name, text));

    /// <summary>The next write replaces the current copy alone, so that the previous one stays as it is.</summary>
    public void KeepPreviousAtNextWrite() => _keepsPrevious = true;

    /// <summary>
    /// First keeps what was asked to be kept and moves an unreadable current copy aside; a failure there fails the write,
    /// so that nothing is written over a text that is not kept yet. Each value goes out as soon as it is written, so that no
    /// more than one waits in memory and a save too large stops at the value that takes it past the limit.
    /// </summary>
    /// <exception cref="IOException">Also when the save would be too large to be read back.</exception>
    public void Write(JsonObject values)
    {
        while (_toKeep.Count > 0)
        {
            Kept.Add(DamagedCopies.Write(Folder, _toKeep[0].Name, _toKeep[0].Text, durable));
            _toKeep.RemoveAt(0);
        }
        if (_isCurrentInTheWay)
        {
            SetAside = DamagedCopies.MoveAside(path);
            Kept.Add(SetAside);
            _isCurrentInTheWay = false;
        }
        SafeFile.Write(path, stream =>
        {
            using var writer = new Utf8JsonWriter(new LimitedStream(stream, Preferences.MostBytes), Format);
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is null)
                    writer.WriteNullValue();
                else
                    value.WriteTo(writer);
                writer.Flush();
            }
            writer.WriteEndObject();
        }, durable, _keepsPrevious);
        _keepsPrevious = false;
    }

    /// <summary>
    /// Moves both copies out of the way under names that begin with a word of their own, which no pruning touches, as for
    /// a new game beside a save that cannot be read. Nothing is deleted.
    /// </summary>
    /// <returns>Where they went, the current copy first; a copy that is not there is not named.</returns>
    public List<string> MoveBothAside(string prefix)
    {
        var stamp = DamagedCopies.Stamp();
        List<string> moved = [];
        foreach (var copy in (string[])[path, PreviousPath])
        {
            if (!IsThere(copy))
                continue;
            var aside = Path.Combine(Folder, $"{prefix}{stamp}-{Path.GetFileName(copy)}");
            DamagedCopies.MoveEntry(copy, aside);
            moved.Add(aside);
        }
        return moved;
    }

    /// <summary>
    /// The text that a copy holds under a key, read from the start of the file as it stands, for when the copy as a whole
    /// cannot be read: a damaged save still names the player's language near its start.
    /// </summary>
    public static string? Salvage(string file, string key)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
            var start = new byte[SalvagedBytes];
            int length = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
            var text = Encoding.UTF8.GetString(start, 0, length);
            return KeyedText().Matches(text).FirstOrDefault(found => found.Groups[1].Value == key)?.Groups[2].Value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public string? SalvageFromEither(string key) => Salvage(path, key) ?? Salvage(PreviousPath, key);

    /// <summary>A file beyond the limit is no save of this game, and is refused before it is read.</summary>
    /// <returns>Null for a copy that is missing or cannot be read, whatever the reason.</returns>
    static JsonObject? Read(string file)
    {
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length > Preferences.MostBytes)
                return null;
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether anything has the name: a file, a folder or a link, even one that leads nowhere.</summary>
    static bool IsThere(string file)
    {
        try
        {
            _ = File.GetAttributes(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [GeneratedRegex("\"([A-Za-z0-9_]+)\"\\s*:\\s*\"([^\"\\\\]{0,64})\"")]
    private static partial Regex KeyedText();

    /// <summary>Passes writes on until they add up to more than a number of bytes.</summary>
    sealed class LimitedStream(Stream inner, long mostBytes) : Stream
    {
        long _written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _written;

        public override long Position
        {
            get => _written;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            _written += buffer.Length;
            if (_written > mostBytes)
                throw new SaveTooLargeException(mostBytes);
            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}

/// <summary>A save that would be too large to be read back, which is refused before it replaces one that can be.</summary>
public sealed class SaveTooLargeException(long mostBytes)
    : IOException($"The save would be larger than {mostBytes / (1024 * 1024)} MB.")
{
    public int MostMegabytes { get; } = (int)(mostBytes / (1024 * 1024));
}
