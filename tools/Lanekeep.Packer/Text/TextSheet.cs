using System.Text.Json;

namespace Lanekeep.Packer;

/// <summary>One sheet of one language, as the checks see it. A sheet that is not there has no texts.</summary>
sealed record TextSheet(string Path, IReadOnlyDictionary<string, string> Texts)
{
    public static TextSheet Read(string path)
    {
        var texts = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) : null;
        return new TextSheet(path, texts ?? []);
    }

    /// <summary>Each translated sheet beside its English one, also where only one of the two exists.</summary>
    public static IEnumerable<(TextSheet English, TextSheet Translated)> Pairs(ContentTree content)
    {
        var english = content.PathOf($"text/{Language.English}");
        return from folder in content.Folders("text")
               where folder != english
               from name in Names(english).Union(Names(folder))
               select (Read($"{english}/{name}"), Read($"{folder}/{name}"));

        IEnumerable<string> Names(string folder) => content.Files(folder, "*.json").Select(file => new FileInfo(file).Name);
    }
}
