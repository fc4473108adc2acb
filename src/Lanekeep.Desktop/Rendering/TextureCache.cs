using Microsoft.Xna.Framework.Graphics;
using Slots = System.Collections.Generic.Dictionary<(int Region, int HalvingsX, int HalvingsY), Lanekeep.Desktop.Slot>;
using Texture = Lanekeep.Engine.Texture;

namespace Lanekeep.Desktop;

/// <summary>
/// Copies each sprite into a shared page when it is first drawn, so that a frame seldom changes texture. A sprite drawn small
/// gets a shrunken copy, which keeps it from shimmering; unlike a mipmap, that never blends it with its neighbours.
/// </summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>Backdrops get pages of their own, so that units, widgets and glyphs can all share one.</summary>
    const int BackdropTexels = 400_000;

    const int MostDecodedBytes = 64 << 20;

    /// <summary>Filtering is crispest while a pixel covers from this many texels to twice as many.</summary>
    const float FewestTexelsPerPixel = 1.1f;

    readonly PageSet _sprites = new(device, firstSide: 4096, usualPages: 1);
    readonly PageSet _backdrops = new(device, firstSide: PageSet.Side, usualPages: 3);
    readonly DecodedAtlases _decoded = new(MostDecodedBytes);
    readonly uint[] _cuttingRoom = new uint[PageSet.Side * PageSet.Side];

    public void BeginFrame()
    {
        _sprites.BeginFrame();
        _backdrops.BeginFrame();
    }

    /// <returns>The page that holds the quad's picture, and its place there from 0 to 1.</returns>
    public (Texture2D Page, Rect Area) Find(in Quad quad)
    {
        var (texture, source) = (quad.Texture, quad.Source);
        if (texture.Residence is not Slots slots)
            texture.Residence = slots = [];

        var (index, region) = RegionOf(texture, source);
        var (halvingsX, halvingsY) = (Halvings(source.Width, quad.Across), Halvings(source.Height, quad.Down));
        var key = (index, halvingsX, halvingsY);
        if (!slots.TryGetValue(key, out var slot) || slot.Page.IsDisposed)
        {
            var pixels = texture.Regions.Count > 0 ? _decoded.PixelsOf(texture) : texture.LoadPixels();
            var cutout = Cutout.Of(pixels, texture.Width, region, halvingsX, halvingsY, _cuttingRoom);
            slots[key] = slot = (cutout.Count < BackdropTexels ? _sprites : _backdrops).Add(cutout);
        }

        var shrink = new Vector2(1 << halvingsX, 1 << halvingsY);
        var corner = (slot.Corner + (source.Min - region.Min) / shrink) / slot.Page.Width;
        var size = source.Size / shrink / slot.Page.Width;
        return (slot.Page, new Rect(corner.X, corner.Y, size.X, size.Y));
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _backdrops.Dispose();
    }

    static (int Index, Rect Region) RegionOf(Texture texture, Rect source)
    {
        var centre = source.Center;
        for (var i = 0; i < texture.Regions.Count; i++)
        {
            if (texture.Regions[i].Contains(centre))
                return (i, texture.Regions[i]);
        }
        return (-1, new Rect(0, 0, texture.Width, texture.Height));
    }

    static int Halvings(float texels, Vector2 edge) =>
        Math.Clamp(MathF.ILogB(Math.Abs(texels) / edge.Length() / FewestTexelsPerPixel), 0, Cutout.MostHalvings);
}
