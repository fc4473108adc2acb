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

    /// <returns>The picture's size; its premultiplied pixels fill the start of <paramref name="pixels"/>.</returns>
    /// <exception cref="InvalidDataException">The file is no picture, cannot be decoded whole, or does not fit.</exception>
    public static (int Width, int Height) Decode(byte[] png, Span<byte> pixels)
    {
        using var codec = SKCodec.Create(new MemoryStream(png)) ?? throw new InvalidDataException("it is no picture");
        var info = Layout(codec.Info.Width, codec.Info.Height);
        if (info.BytesSize > pixels.Length)
            throw new InvalidDataException($"it is {info.Width}×{info.Height}, larger than its place");
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
            throw new InvalidDataException($"it cannot be decoded ({result})");
        bitmap.GetPixelSpan().CopyTo(pixels);
        return (info.Width, info.Height);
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
