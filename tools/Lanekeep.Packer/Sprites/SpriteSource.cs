/*
 * Finds the sprites in an SVG file and rasterizes them. In yields the symbols directly under the
 * root, or the whole file if there are none. Render works out the size, pivot and slice borders
 * from the element's attributes before it draws.
 */
using System.Xml.Linq;

namespace Lanekeep.Packer;

/// <summary>The drawing of one sprite: a whole SVG file, or one symbol of a sheet.</summary>
public sealed record SpriteSource(string Name, SvgFile File, XElement Element)
{
    // Finer than the canvas so that it stays sharp in a large window; large illustrations would only cost memory.
    const float Density = 1.5f;
    const float LargeSide = 1000;

    public static IEnumerable<SpriteSource> In(SvgFile file)
    {
        var symbols = file.Root.Elements(SvgFile.Namespace + "symbol").ToList();
        // One symbol is enough to make the file a sheet, and then the root is no sprite itself.
        if (symbols.Count == 0)
            return [new SpriteSource(Path.GetFileNameWithoutExtension(file.Path), file, file.Root)];
        return symbols.Select(symbol =>
            new SpriteSource(symbol.Attribute("id")?.Value ?? throw file.Error(symbol, "a symbol needs an id"), file, symbol));
    }

    public SpriteImage Render()
    {
        var box = File.Numbers(Element, "viewBox", 4);
        // A written width or height wins over the viewBox; with neither, Length throws.
        var size = new Vector2(Length("width", box?[2]), Length("height", box?[3]));
        var viewBox = box is null ? Rect.Between(Vector2.Zero, size) : new Rect(box[0], box[1], box[2], box[3]);
        var pivot = new Vector2(File.Numbers(Element, "data-pivot", 2) ?? [0.5f, 0.5f]);
        var border = File.Numbers(Element, "data-slice", 4) is [var left, var top, var right, var bottom]
            ? new Edges(left, top, right, bottom)
            : default;
        if (border.Left + border.Right > size.X || border.Top + border.Bottom > size.Y)
            throw Error("has a data-slice that is larger than itself");

        var longest = Math.Max(size.X, size.Y);
        // A side of 400 is drawn at 600 texels. From LargeSide up the density is at most 1, and
        // lower where the longest side would pass MaxSpriteSide: twice that limit gives 0.5.
        var density = longest < LargeSide ? Density : Math.Min(1, AtlasBuilder.MaxSpriteSide / longest);
        // A very thin sprite would otherwise round to 0 texels.
        var texels = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        var raster = SvgRasterizer.Render(File, Element.Elements(), viewBox, (int)texels.X, (int)texels.Y);
        // The image keeps its size in drawing units, so the density does not change how large the
        // sprite counts.
        return raster.IsBlank ? throw Error("draws nothing") : new SpriteImage(Name, raster, size, pivot, border);
    }

    public ContentException Error(string reason) => File.Error(Element, $"the sprite \"{Name}\" {reason}");

    /// <summary>
    /// The fallback only stands in for an absent attribute; a written 0 is refused even if the
    /// viewBox has a size.
    /// </summary>
    float Length(string attribute, float? fallback) =>
        (File.Numbers(Element, attribute, 1)?[0] ?? fallback) is > 0 and var length
            ? length
            : throw Error($"needs a positive {attribute} or a viewBox");
}
