namespace Lanekeep.Engine;

/// <summary>A picture that is decoded only when a renderer first draws it, so a windowless run never pays for pixels.</summary>
public sealed class Texture(string name, int width, int height, Action<Span<byte>> loadPixels)
{
    public static readonly Texture White = new("white", 4, 4, pixels => pixels.Fill(255));

    public Texture(string name, int width, int height, Func<byte[]> getPixels)
        : this(name, width, height, pixels => getPixels().CopyTo(pixels))
    {
    }

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public int ByteCount => width * height * 4;

    /// <summary>The renderer's own note of where it keeps this picture.</summary>
    public object? Residence { get; set; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public void LoadPixels(Span<byte> pixels) => loadPixels(pixels);

    public byte[] LoadPixels()
    {
        var pixels = new byte[ByteCount];
        loadPixels(pixels);
        return pixels;
    }
}
