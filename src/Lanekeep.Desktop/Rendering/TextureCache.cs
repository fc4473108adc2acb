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

    /// <summary>Filtering is crispest while a pixel covers from this many texels to twice as many.</summary>
    const float FewestTexelsPerPixel = 1.1f;

    const int HalvingsPerSide = Cutout.MostHalvings + 1;

    readonly PageSet _sprites = new(device, firstSide: 4096, usualPages: 1);
    readonly PageSet _backdrops = new(device, firstSide: PageSet.Side, usualPages: 3);

    // Arrays of a backdrop's size would be garbage large enough to set off a full collection, so these two are used again.
    readonly byte[] _decoded = GC.AllocateUninitializedArray<byte>(PageSet.Side * PageSet.Side * 4);
    readonly uint[] _cutOut = GC.AllocateUninitializedArray<uint>(PageSet.Side * PageSet.Side);

    public void BeginFrame()
    {
        _sprites.BeginFrame();
        _backdrops.BeginFrame();
    }

    /// <returns>The page that holds the quad's picture, and its place there from 0 to 1.</returns>
    public (Texture2D Page, Rect Area) Find(in Quad quad)
    {
        var (texture, source) = (quad.Texture, quad.Source);

        // A texture's copies, one for each pair of halvings across and down; a missing one has no page.
        if (texture.Residence is not Slot[] slots)
            texture.Residence = slots = new Slot[HalvingsPerSide * HalvingsPerSide];

        var (halvingsX, halvingsY) = (Halvings(source.Width, quad.Across), Halvings(source.Height, quad.Down));
        ref var slot = ref slots[halvingsX * HalvingsPerSide + halvingsY];
        if (slot.Page is null || slot.IsStale)
            slot = Upload(texture, halvingsX, halvingsY);

        var page = slot.Page.Texture;
        var texelsPerUnit = 1f / page.Width;
        var shrink = new Vector2(texelsPerUnit / (1 << halvingsX), texelsPerUnit / (1 << halvingsY));
        var corner = slot.Corner * texelsPerUnit + source.Min * shrink;
        var size = source.Size * shrink;
        return (page, new Rect(corner.X, corner.Y, size.X, size.Y));
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _backdrops.Dispose();
    }

    static int Halvings(float texels, Vector2 edge) =>
        Math.Clamp(MathF.ILogB(Math.Abs(texels) / edge.Length() / FewestTexelsPerPixel), 0, Cutout.MostHalvings);

    Slot Upload(Texture texture, int halvingsX, int halvingsY)
    {
        var pixels = texture.ByteCount <= _decoded.Length ? _decoded : new byte[texture.ByteCount];
        try
        {
            texture.LoadPixels(pixels);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            // A damaged bundle's picture: the game shows what broke instead, and the page gets no stray bytes meanwhile.
            pixels.AsSpan(0, texture.ByteCount).Clear();
            ErrorLog.Record(fault);
        }
        var cutout =
            Cutout.Of(pixels, texture.Width, new Rect(0, 0, texture.Width, texture.Height), halvingsX, halvingsY, _cutOut);
        return (cutout.Count < BackdropTexels ? _sprites : _backdrops).Add(cutout);
    }
}
