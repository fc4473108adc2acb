using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Lanekeep.Packer;

/// <summary>Reads SVG elements as geometry.</summary>
static class SvgShapes
{
    public static bool Is(this XElement element, string className) =>
        element.Attribute("class")?.Value.Split(' ').Contains(className) ?? false;

    public static string? Inherited(this XElement element, string attribute) =>
        element.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value;

    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        Parse(element.Attribute(attribute)?.Value, fallback);

    public static float Parse(string? text, float fallback) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>The element's outline before its own transform, or null for what is no plain shape.</summary>
    public static SKPath? Geometry(this XElement e)
    {
        using var builder = new SKPathBuilder();
        switch (e.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(e.Attribute("d")?.Value ?? "");
            case "polygon":
                return SKPath.ParseSvgPathData($"M{e.Attribute("points")?.Value}Z");
            case "circle" or "ellipse":
                var (rx, ry) = (e.Number("rx", e.Number("r")), e.Number("ry", e.Number("r")));
                builder.AddOval(SKRect.Create(e.Number("cx") - rx, e.Number("cy") - ry, 2 * rx, 2 * ry));
                return builder.Detach();
            case "rect":
                var box = SKRect.Create(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"));
                builder.AddRoundRect(box, e.Number("rx"), e.Number("ry", e.Number("rx")));
                return builder.Detach();
            default:
                return null;
        }
    }

    /// <summary>The area that a round pen of this width covers along the path.</summary>
    public static SKPath Thickened(this SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        var area = pen.GetFillPath(path, 4f) ?? path;
        return area.Simplify() ?? area;
    }

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference) ?? new SKPath();

    /// <summary>What a shape leaves uncovered of itself when it slides: a crescent on the side it slides away from.</summary>
    public static SKPath Crescent(this SKPath path, Vector2 slide)
    {
        using var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(slide.X, slide.Y));
        return path.Minus(moved);
    }

    /// <summary>Twice the area over the perimeter: a disc's radius, or a strip's width, whichever way it lies.</summary>
    public static float Thickness(this SKPath path)
    {
        const int Steps = 48;
        using var measure = new SKPathMeasure(path, forceClosed: true);
        var corners = Enumerable.Range(0, Steps + 1).Select(i => measure.GetPosition(measure.Length * i / Steps)).ToList();
        var doubleArea = corners.Zip(corners.Skip(1), (a, b) => a.X * b.Y - a.Y * b.X).Sum();
        return measure.Length > 0 ? Math.Abs(doubleArea) / measure.Length : 0;
    }

    public static XElement ToElement(this SKPath path) =>
        new(SvgFile.Namespace + "path", new XAttribute("d", path.ToSvgPathData()), new XAttribute("fill-rule", "evenodd"));

    /// <summary>Makes the element a path in place, so that whatever refers to it still does.</summary>
    public static void Become(this XElement element, SKPath path)
    {
        element.Name = SvgFile.Namespace + "path";
        element.RemoveNodes();
        element.SetAttributeValue("d", path.ToSvgPathData());
        element.SetAttributeValue("fill-rule", path.FillType == SKPathFillType.EvenOdd ? "evenodd" : "nonzero");
    }

    public static XElement With(this XElement element, string attribute, object? value)
    {
        element.SetAttributeValue(attribute, value);
        return element;
    }
}
