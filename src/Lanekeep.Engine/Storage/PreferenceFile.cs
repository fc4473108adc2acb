using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanekeep.Engine;

/// <summary>One JSON object on disk, replaced atomically, with the copy it replaced kept beside it.</summary>
/// <param name="durable">Whether a write waits for the disk, which survives a power cut and is too slow for a bot.</param>
sealed class PreferenceFile(string path, bool durable)
{
    static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    string PreviousPath => SafeFile.PreviousOf(path);

    public bool Exists => File.Exists(path) || File.Exists(PreviousPath);

    /// <summary>Where the last unreadable copy was moved, if <see cref="ReadNewest"/> set one aside.</summary>
    public string? SetAside { get; private set; }

    public JsonObject? ReadPrevious() => Read(PreviousPath);

    /// <summary>The newest readable copy. A damaged file is set aside, so that it never displaces the good one.</summary>
    public JsonObject? ReadNewest()
    {
        if (Read(path) is { } current)
            return current;
        var previous = ReadPrevious();
        if (previous is not null && File.Exists(path))
        {
            SetAside = $"{path}.damaged-{DateTime.UtcNow.Ticks}";
            File.Move(path, SetAside);
        }
        return previous;
    }

    /// <summary>
    /// Each value goes out as soon as it is written, so that no more than one waits in memory and a save too large stops at
    /// the value that takes it past the limit.
    /// </summary>
    /// <exception cref="IOException">Also when the save would be too large to be read back.</exception>
    public void Write(JsonObject values) => SafeFile.Write(path, stream =>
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
    }, durable);

    /// <summary>A file beyond the limit is no save of this game, and is refused before it is read.</summary>
    static JsonObject? Read(string file)
    {
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length > Preferences.MostBytes)
                return null;
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
                throw new IOException($"The save would be larger than {mostBytes / (1024 * 1024)} MB.");
            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
