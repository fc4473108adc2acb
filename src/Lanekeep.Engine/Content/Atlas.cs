using System.Runtime.CompilerServices;

namespace Lanekeep.Engine;

/// <summary>The sprites of one bundle, stored as an index and one PNG per page.</summary>
public sealed class Atlas
{
    const string IndexBlob = "atlas";

    // One atlas per bundle means that a renderer uploads each page once.
    static readonly ConditionalWeakTable<Bundle, Atlas> Loaded = [];

    readonly string _name;
    readonly Dictionary<string, Sprite> _sprites = [];

    Atlas(Bundle bundle)
    {
        _name = bundle.Name;
        using var reader = new BinaryReader(new MemoryStream(bundle.Read(IndexBlob)));
        var pages = new Texture[reader.ReadInt32()];
        for (var i = 0; i < pages.Length; i++)
        {
            var blob = PageBlob(i);
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            pages[i] = new Texture($"{_name}/{blob}", width, height, pixels => Png.Decode(bundle.Read(blob), pixels));
        }
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var name = reader.ReadString();
            var sprite = _sprites[name] = new Sprite(
                name,
                pages[reader.ReadInt32()],
                new Rect(Next(), Next(), Next(), Next()),
                new Vector2(Next(), Next()),
                new Vector2(Next(), Next()),
                new Edges(Next(), Next(), Next(), Next()));
            sprite.Texture.Regions.Add(sprite.Source);
        }

        float Next() => reader.ReadSingle();
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public static bool IsIn(Bundle bundle) => bundle.Contains(IndexBlob);

    public static Atlas Load(Bundle bundle) => Loaded.GetValue(bundle, key => new Atlas(key));

    /// <summary>Adds the blobs that <see cref="Load"/> reads back.</summary>
    public static void Write(IReadOnlyCollection<Sprite> sprites, IDictionary<string, byte[]> blobs)
    {
        var pages = sprites.Select(sprite => sprite.Texture).Distinct().ToList();
        var index = new MemoryStream();
        using var writer = new BinaryWriter(index);
        writer.Write(pages.Count);
        foreach (var (number, page) in pages.Index())
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
            blobs.Add(PageBlob(number), Png.Encode(page));
        }
        writer.Write(sprites.Count);
        foreach (var (name, page, source, size, pivot, border) in sprites)
        {
            writer.Write(name);
            writer.Write(pages.IndexOf(page));
            float[] numbers =
            [
                source.X, source.Y, source.Width, source.Height, size.X, size.Y, pivot.X, pivot.Y,
                border.Left, border.Top, border.Right, border.Bottom,
            ];
            Array.ForEach(numbers, writer.Write);
        }
        blobs.Add(IndexBlob, index.ToArray());
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public Sprite Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas \"{_name}\" has no sprite \"{name}\".");

    static string PageBlob(int number) => $"atlas.{number}.png";
}
