/*
 * Draws chosen elements of an SVG file into a premultiplied RGBA raster. Isolate builds a small
 * document from the elements, their ancestors' attributes and the definitions that SvgFile finds;
 * Render sets the region and size on its root and has it drawn. The elements must share a parent,
 * since only the first one's ancestors are used.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanekeep.Packer;

public static class SvgRasterizer
{
    static readonly string[] NotInherited = ["id", "x", "y", "width", "height", "viewBox", "preserveAspectRatio", "overflow"];

    /// <summary>Draws sibling elements, styled and transformed by their ancestors as they are in the file.</summary>
    /// <param name="viewBox">The region to draw, in the file's coordinates (y down).</param>
    public static Raster Render(SvgFile file, IEnumerable<XElement> elements, Rect viewBox, int width, int height)
    {
        var drawing = elements.ToList();
        var origin = drawing.FirstOrDefault()?.Parent ?? file.Root;
        var document = Isolate(file, drawing, origin);
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        // The region is stretched to fill the picture: 10 by 10 units on 20 by 40 pixels scale by
        // 2 across and 4 down.
        document.SetAttributeValue("preserveAspectRatio", "none");
        document.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{viewBox.X} {viewBox.Y} {viewBox.Width} {viewBox.Height}"));

        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            canvas.DrawPicture(svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)));
        }
        catch (Exception exception)
        {
            throw file.Error(origin, $"cannot be drawn: {exception.Message}");
        }
        return new Raster(width, height, bitmap.Bytes);
    }

    /// <summary>The drawing with only what it needs, so that a large sheet is not parsed once per sprite.</summary>
    static XElement Isolate(SvgFile file, List<XElement> drawing, XElement origin)
    {
        var styles = file.Root.Descendants(SvgFile.Namespace + "style").ToList();
        object body = drawing;
        var shells = new List<XElement>();
        // This goes from the nearest ancestor outwards, so each pass wraps the body in the next
        // outer group and transforms nest as in the file.
        foreach (var ancestor in origin.AncestorsAndSelf())
        {
            var inherited = ancestor.Attributes()
                .Where(attribute => !attribute.IsNamespaceDeclaration && !NotInherited.Contains(attribute.Name.LocalName))
                .ToList();
            // Empty copies stand in for the ancestors in the dependency search; the real ones
            // would bring in all their descendants.
            shells.Add(new XElement(SvgFile.Namespace + "g", inherited));
            body = new XElement(SvgFile.Namespace + "g", inherited, body);
        }
        var definitions = file.Dependencies([.. drawing, .. styles, .. shells]);
        return new XElement(SvgFile.Namespace + "svg", new XElement(SvgFile.Namespace + "defs", styles, definitions), body);
    }
}
