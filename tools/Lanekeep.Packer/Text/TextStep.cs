/*
 * Plans the text bundles; a sheet is read and checked only when the callback of its folder's job
 * runs. The parse serves as a check alone: the blob holds the bytes just as JsonSource returned
 * them.
 */
using System.Text.Json;

namespace Lanekeep.Packer;

/// <summary>One bundle for each language folder, with a blob for each sheet.</summary>
public sealed class TextStep : IPackStep
{
    public IEnumerable<string> Code => ["tools/Lanekeep.Packer/Text"];

    public IEnumerable<PackJob> Plan(ContentTree content) =>
        from folder in content.Folders("text")
        select new PackJob(Language.BundleName(Path.GetFileName(folder)), [folder], blobs =>
        {
            foreach (var sheet in content.Files(folder, "*.json"))
                blobs.Add(Path.GetFileNameWithoutExtension(sheet), ReadSheet(sheet));
        });

    static byte[] ReadSheet(string path)
    {
        var bytes = JsonSource.Read(path);
        var sheet = JsonElement.Parse(bytes);
        if (sheet.ValueKind != JsonValueKind.Object)
            throw new ContentException(path, "a sheet must be one object of keys and texts");
        // The body throws on the first entry found, so a number, a null or a nested object ends
        // the job, while an empty object passes.
        foreach (var entry in sheet.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.String))
            throw new ContentException(path, $"\"{entry.Name}\" must be a text");
        return bytes;
    }
}
