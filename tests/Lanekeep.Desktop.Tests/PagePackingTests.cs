/*
 * Checks two steps of packing sprites: placing rectangles on a page, and averaging a cutout down
 * without letting in the texels around it.
 */
using System.Runtime.InteropServices;

namespace Lanekeep.Desktop.Tests;

public class PagePackingTests
{
    [Fact]
    public void PicturesFillAPageWithoutOverlapping()
    {
        var page = new Skyline(512);
        var random = new Random(1);
        var taken = new List<Rect>();
        for (var i = 0; i < 600; i++)
        {
            var (width, height) = (random.Next(3, 60), random.Next(3, 60));
            // Take gives null when a picture finds no room. Smaller ones may still fit after it,
            // so the loop goes on.
            if (page.Take(width, height) is not var (x, y))
                continue;
            var place = new Rect(x, y, width, height);
            Assert.Equal(place, place.Intersect(new Rect(0, 0, 512, 512)));
            Assert.DoesNotContain(taken, place.Overlaps);
            taken.Add(place);
        }
        Assert.InRange(taken.Sum(place => place.Width * place.Height) / (512 * 512), 0.7f, 1);
    }

    [Fact]
    public void AShrunkenCutoutAveragesItsOwnTexelsAndNoNeighbours()
    {
        const uint Other = 0xFFFFFFFF;
        uint[] atlas =
        [
            Other, Other, Other, Other, Other,
            Other, 0x80402010, 0, 0xFF0000FF, Other,
            Other, 0x80402010, 0, 0xFF0000FF, Other,
        ];
        var cutout = Cutout.Of(MemoryMarshal.AsBytes(atlas.AsSpan()).ToArray(), stride: 5, new Rect(1, 1, 3, 2), 1, 1);

        // Columns 1 and 2 average to 0x40201008, half of each byte; column 3 has no partner and
        // stays as it is. The edges are repeated outward, which makes 4 by 3 texels.
        uint[] row = [0x40201008, 0x40201008, 0xFF0000FF, 0xFF0000FF];
        Assert.Equal([.. row, .. row, .. row], cutout.Texels);
    }
}
