using System.Runtime.CompilerServices;

namespace Lanekeep.Engine;

/// <summary>
/// The sprites of one bundle, stored as an index and one PNG each. The renderer gathers what is on screen onto pages of its
/// own, and so never has to decode a picture that is not shown.
/// </summary>
public sealed class Atlas
{
    const string IndexBlob = "atlas";

    /// <summary>Twice what the packer makes, so that a damaged size is caught before its pixels are asked for.</summary>
    const int LargestSide = 4096;

    // One atlas per bundle means that a renderer uploads each sprite once.
    static readonly ConditionalWeakTable<Bundle, Atlas> Loaded = [];

    readonly string _name;
    readonly Dictionary<string, Sprite> _sprites = [];

    Atlas(Bundle bundle)
    {
        _name = bundle.Name;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bundle.Read(IndexBlob)));
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
                var blob = PictureBlob(name);
                if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide || !bundle.Contains(blob))
                    throw new InvalidDataException($"the sprite \"{name}\" has no picture of {width}×{height}");
                var texture = new Texture(name, width, height, pixels => Decode(bundle, blob, width, height, pixels));
                _sprites[name] = Sprite.Of(texture) with
                {
                    Size = new Vector2(Next(), Next()),
                    Pivot = new Vector2(Next(), Next()),
                    Border = new Edges(Next(), Next(), Next(), Next()),
                };
            }
            if (reader.BaseStream.Position != reader.BaseStream.Length)
                throw new InvalidDataException("it goes on after its last sprite");

            float Next() => reader.ReadSingle();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or KeyNotFoundException or ArgumentException)
        {
            throw fault as BundleException ?? bundle.Damaged("its sprite index", fault);
        }
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public static Atlas Load(Bundle bundle) => Loaded.GetValue(bundle, key => new Atlas(key));

    /// <summary>Adds the blobs that <see cref="Load"/> reads back. Each sprite is the whole of its texture.</summary>
    public static void Write(IReadOnlyCollection<Sprite> sprites, IDictionary<string, byte[]> blobs)
    {
        var index = new MemoryStream();
        using var writer = new BinaryWriter(index);
        writer.Write(sprites.Count);
        foreach (var (name, texture, _, size, pivot, border) in sprites)
        {
            blobs.Add(PictureBlob(name), Png.Encode(texture));
            writer.Write(name);
            writer.Write(texture.Width);
            writer.Write(texture.Height);
            float[] numbers = [size.X, size.Y, pivot.X, pivot.Y, border.Left, border.Top, border.Right, border.Bottom];
            Array.ForEach(numbers, writer.Write);
        }
        blobs.Add(IndexBlob, index.ToArray());
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public Sprite Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas \"{_name}\" has no sprite \"{name}\".");

    static string PictureBlob(string sprite) => $"atlas/{sprite}.png";

    /// <summary>A picture that cannot be decoded leaves the pixels clear and names its bundle.</summary>
    static void Decode(Bundle bundle, string blob, int width, int height, Span<byte> pixels)
    {
        try
        {
            if (Png.Decode(bundle.Read(blob), pixels) != (width, height))
                throw new InvalidDataException($"it is not the {width}×{height} of its sprite");
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            pixels[..Math.Min(pixels.Length, width * height * 4)].Clear();
            throw fault as BundleException ?? bundle.Damaged($"the picture \"{blob}\"", fault);
        }
    }
}
