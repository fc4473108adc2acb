using System.Xml.Linq;

namespace Lanekeep.Packer;

sealed partial class Drawing
{
    // Texels per pixel: the lobby shows its walkers half as large again as a battle does.
    const float Density = 1.5f;

    readonly Dictionary<string, Picture?> _rendered = [];

    /// <summary>By skin, layer and frame. Skins that look alike in a layer share one picture.</summary>
    public Picture?[][][] Pictures { get; private set; } = [];

    /// <summary>What shows at rest in any skin, the shadow aside.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>How far it falls to reach the ground, in pixels.</summary>
    public float Altitude { get; set; }

    /// <summary>Large figures take longer strides, though not in full proportion.</summary>
    public float MotionScale { get; set; } = 1;

    public void Render(string[] skins)
    {
        Pictures = [.. skins.Select(Dressed).Select(root => Layers.Select((_, index) => RenderLayer(root, index)).ToArray())];
        Bounds = Cover(part => part.Name != Shadow && !part.Lineage.Any(p => p.IsHidden))
            ?? Cover(_ => true) ?? throw _file.Error(_file.Root, "nothing is drawn");
        Altitude = Math.Max(0, -Bounds.Max.Y);
        foreach (var part in Parts.Skip(2))
        {
            part.Pivot = _file.Numbers(part.Element, "data-pivot", 2) is [var x, var y]
                ? new Vector2(x, y)
                : (Cover(p => p == part) ?? Cover(p => p.Lineage.Contains(part)))?.Center ?? default;
        }
    }

    /// <summary>The area that some parts cover at rest, in one skin or in any; null when they show nothing.</summary>
    public Rect? Cover(Func<Part, bool> isIncluded, int? onlySkin = null) => Pictures
        .Where((_, skin) => skin == (onlySkin ?? skin))
        .SelectMany(skin => skin.Where((_, layer) => isIncluded(Layers[layer].Part)))
        .Select(frames => frames[0]?.Area)
        .Aggregate((Rect?)null, (all, area) => area is { } more ? all?.Union(more) ?? more : all);

    /// <summary>The figure at rest, within the square around its "face" mark, or in skin 2 its "evolvedFace".</summary>
    public Raster RenderFace(string skin, int side)
    {
        var face = Marks.Find(mark => mark.Name == EvolvedFace && skin == "2") ?? Marks.Find(mark => mark.Name == Face)
            ?? throw _file.Error(_file.Root, "a unit needs <circle id=\"face\">");
        return RenderAtRest(skin, Rect.Around(face.At, new Vector2(2 * face.Radius)), side);
    }

    public Raster RenderAtRest(string skin, Rect square, int side)
    {
        var root = Dressed(skin);
        root.Descendants()
            .Where(e => e.Is("hidden") || e.Attribute(FrameTag) != null || e.Attribute("id")?.Value == Shadow)
            .Remove();
        return SvgRasterizer.Render(_file, root.Elements(), square, side, side);
    }

    XElement Dressed(string skin)
    {
        var root = new XElement(_file.Root);
        root.Descendants().Where(e => SkinsOf(e)?.Contains(skin) == false).Remove();
        return root;

        static string[]? SkinsOf(XElement e) =>
            e.Is("evolved") ? ["2"] : e.Is("basic") ? ["1"] : e.Attribute("data-skin")?.Value.Split(' ');
    }

    Picture?[] RenderLayer(XElement root, int layer)
    {
        var byFrame = root.Descendants().Where(e => (int?)e.Attribute(LayerTag) == layer)
            .ToLookup(e => e.Attribute(FrameTag)?.Value ?? "");
        return [.. Layers[layer].Part.Frames.Select(frame => byFrame.Contains(frame) ? RenderOnce([.. byFrame[frame]]) : null)];
    }

    Picture? RenderOnce(List<XElement> shapes)
    {
        var key = string.Concat(shapes);
        if (!_rendered.TryGetValue(key, out var picture))
            _rendered[key] = picture = RenderTrimmed(shapes);
        return picture;
    }

    Picture? RenderTrimmed(List<XElement> shapes)
    {
        var view = _file.Numbers(_file.Root, "viewBox", 4) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw _file.Error(_file.Root, "the root needs a viewBox");

        // Room to spare, so that an outline or a spear tip over the edge of the view box is not cut off.
        view = Rect.Around(view.Center, view.Size * 1.4f);
        var density = Math.Min(Density, AtlasBuilder.MaxSpriteSide / Math.Max(view.Width, view.Height));
        var (columns, rows) = ((int)(view.Width * density), (int)(view.Height * density));
        view = view with { Width = columns / density, Height = rows / density };
        return Trim(SvgRasterizer.Render(_file, shapes, view, columns, rows), view.Min, density);
    }

    static Picture? Trim(Raster whole, Vector2 corner, float density)
    {
        var inked = Enumerable.Range(0, whole.Height).Where(y => whole.Row(y).ContainsAnyExcept(0u)).ToList();
        if (inked.Count == 0)
            return null;

        // A clear texel is kept all round, so that a turned part has smooth edges.
        var left = Math.Max(0, inked.Min(y => whole.Row(y).IndexOfAnyExcept(0u)) - 1);
        var right = Math.Min(whole.Width, inked.Max(y => whole.Row(y).LastIndexOfAnyExcept(0u)) + 2);
        var (top, bottom) = (Math.Max(0, inked[0] - 1), Math.Min(whole.Height, inked[^1] + 2));
        var raster = new Raster(right - left, bottom - top);
        for (var y = top; y < bottom; y++)
            whole.Row(y)[left..right].CopyTo(raster.Row(y - top));
        var area = Rect.Between(corner + new Vector2(left, top) / density, corner + new Vector2(right, bottom) / density);
        return new Picture(raster, area);
    }
}
