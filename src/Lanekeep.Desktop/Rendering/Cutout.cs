using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

/// <summary>A copy of one region of a texture, perhaps shrunk, inside a rim of repeated edge texels.</summary>
readonly record struct Cutout(uint[] Texels, int Width, int Height)
{
    public const int Rim = 1;

    /// <summary>With at most 256 texels in a block, two channels can be summed in one integer.</summary>
    public const int MostHalvings = 4;

    const uint EvenChannels = 0x00FF00FF;

    /// <summary>How many of the <see cref="Texels"/> are in use.</summary>
    public int Count => Width * Height;

    /// <param name="room">Holds the texels in place of a new array, if they fit.</param>
    public static Cutout Of(ReadOnlySpan<byte> pixels, int stride, Rect region, int halvingsX, int halvingsY, uint[]? room = null)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels)[((int)region.Y * stride + (int)region.X)..];
        var (lastX, lastY) = ((int)region.Width - 1, (int)region.Height - 1);
        var (columns, rows) = ((lastX >> halvingsX) + 1, (lastY >> halvingsY) + 1);
        var (width, height) = (columns + 2 * Rim, rows + 2 * Rim);
        var shift = halvingsX + halvingsY;
        var texels = room?.Length >= width * height ? room : new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var top = Math.Clamp(y - Rim, 0, rows - 1) << halvingsY;
            for (var x = 0; x < width; x++)
            {
                var left = Math.Clamp(x - Rim, 0, columns - 1) << halvingsX;
                uint even = 0, odd = 0;
                for (var i = 0; i < 1 << shift; i++)
                {
                    var (across, down) = (i & ((1 << halvingsX) - 1), i >> halvingsX);
                    var texel = source[Math.Min(top + down, lastY) * stride + Math.Min(left + across, lastX)];
                    even += texel & EvenChannels;
                    odd += (texel >> 8) & EvenChannels;
                }
                texels[y * width + x] = ((even >> shift) & EvenChannels) | (((odd >> shift) & EvenChannels) << 8);
            }
        }
        return new Cutout(texels, width, height);
    }
}
