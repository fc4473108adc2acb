using Microsoft.Xna.Framework.Graphics;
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

    const long MostDecodedBytes = 192 << 20;

    /// <summary>Filtering is crispest while a pixel covers from this many texels to twice as many.</summary>
    const float FewestTexelsPerPixel = 1.1f;

    readonly PageSet _sprites = new(device, usualPages: 1);
    readonly PageSet _backdrops = new(device, usualPages: 2);
    readonly Queue<Residence> _decoded = [];
    long _decodedBytes;

    public void BeginFrame()
    {
        _sprites.BeginFrame();
        _backdrops.BeginFrame();
    }

    /// <returns>The page that holds the quad's picture, and its place there from 0 to 1.</returns>
    public (Texture2D Page, Rect Area) Find(in Quad quad)
    {
        var (texture, source) = (quad.Texture, quad.Source);
        if (texture.Residence is not Residence residence)
            texture.Residence = residence = new Residence();

        var (index, region) = RegionOf(texture, source);
        var (halvingsX, halvingsY) = (Halvings(source.Width, quad.Across), Halvings(source.Height, quad.Down));
        var key = (index, halvingsX, halvingsY);
        if (!residence.Slots.TryGetValue(key, out var slot) || slot.Page.IsDisposed)
        {
            var cutout = Cutout.Of(PixelsOf(texture, residence), texture.Width, region, halvingsX, halvingsY);
            residence.Slots[key] = slot = (cutout.Texels.Length < BackdropTexels ? _sprites : _backdrops).Add(cutout);
        }

        var shrink = new Vector2(1 << halvingsX, 1 << halvingsY);
        var corner = (slot.Corner + (source.Min - region.Min) / shrink) / PageSet.Side;
        var size = source.Size / shrink / PageSet.Side;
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

    /// <summary>An atlas stays decoded for a while, since its other sprites tend to follow.</summary>
    byte[] PixelsOf(Texture texture, Residence residence)
    {
        if (residence.Pixels != null)
            return residence.Pixels;
        var pixels = texture.LoadPixels();
        if (texture.Regions.Count == 0)
            return pixels;

        for (_decodedBytes += pixels.Length; _decodedBytes > MostDecodedBytes && _decoded.TryDequeue(out var oldest);)
        {
            _decodedBytes -= oldest.Pixels?.Length ?? 0;
            oldest.Pixels = null;
        }
        _decoded.Enqueue(residence);
        return residence.Pixels = pixels;
    }

    sealed class Residence
    {
        public Dictionary<(int Region, int HalvingsX, int HalvingsY), Slot> Slots { get; } = [];
        public byte[]? Pixels { get; set; }
    }
}
