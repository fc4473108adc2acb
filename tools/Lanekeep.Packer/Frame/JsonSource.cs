using System.Text.Json;

namespace Lanekeep.Packer;

public static class JsonSource
{
    /// <summary>The file's bytes, once they are known to be well-formed JSON that names no key twice.</summary>
    public static byte[] Read(string path)
    {
        if (!File.Exists(path))
            throw new ContentException(path, "the file is missing");
        var bytes = File.ReadAllBytes(path);
        try
        {
            JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowDuplicateProperties = false }).Dispose();
            return bytes;
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
    }
}
