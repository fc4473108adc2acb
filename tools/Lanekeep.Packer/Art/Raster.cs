using System.Runtime.InteropServices;

namespace Lanekeep.Packer;

/// <param name="Pixels">Premultiplied RGBA, top row first.</param>
public sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public Raster(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept((byte)0);

    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Slice(y * Width, Width);

    /// <summary>Lays a picture of the same size over this one.</summary>
    public void Overlay(Raster top)
    {
        for (var i = 0; i < Pixels.Length; i++)
            Pixels[i] = (byte)(top.Pixels[i] + Pixels[i] * (255 - top.Pixels[i | 3]) / 255);
    }
}
