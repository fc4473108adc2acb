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

    public JsonObject? ReadPrevious() => Read(PreviousPath);

    /// <summary>The newest readable copy. A damaged file is set aside, so that it never displaces the good one.</summary>
    public JsonObject? ReadNewest()
    {
        if (Read(path) is { } current)
            return current;
        var previous = ReadPrevious();
        if (previous is not null && File.Exists(path))
            File.Move(path, $"{path}.damaged-{DateTime.UtcNow.Ticks}");
        return previous;
    }

    public void Write(JsonObject values) => SafeFile.Write(path, stream =>
    {
        using var writer = new Utf8JsonWriter(stream, Format);
        values.WriteTo(writer);
    }, durable);

    static JsonObject? Read(string file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
