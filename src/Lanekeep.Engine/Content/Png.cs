using SkiaSharp;

namespace Lanekeep.Engine;

/// <summary>Between picture files and a <see cref="Texture"/>'s premultiplied pixels.</summary>
public static class Png
{
    const int LargestForeignSide = 4000;

    public static byte[] Encode(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.LoadPixels());
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new InvalidDataException($"The picture {texture.Name} cannot be encoded.");
    }

    public static void Decode(byte[] png, Span<byte> pixels)
    {
        var bounds = SKBitmap.DecodeBounds(png);
        using var bitmap = SKBitmap.Decode(png, Layout(bounds.Width, bounds.Height));
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    /// <summary>A picture from outside the game; null when it is damaged, cut short or too large to draw.</summary>
    public static Texture? TryRead(string name, byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec is { Info: { Width: <= LargestForeignSide and var width, Height: <= LargestForeignSide and var height } }
            && codec.GetPixels(Layout(width, height), out _) == SKCodecResult.Success
                ? new Texture(name, width, height, pixels => Decode(file, pixels))
                : null;
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
