/*
 * Replaces shorthand elements in place with plain SVG shapes, so that Inker and Drawing.Split need
 * to know nothing of them. Expand walks the tree once for limbs, merged shapes and text, then
 * styles the shadow and adds crosses to the eyes. It has to run before inking, because the results
 * are outlined and shaded like other shapes unless they opt out with "none".
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lanekeep.Packer;

/// <summary>Spells out a drawing's shorthands: limbs, merged shapes, lettering, the shadow and knocked-out eyes.</summary>
static class Shorthands
{
    public const string Font = "fonts/Nunito-Black.ttf";

    public static void Expand(SvgFile file, ContentTree content)
    {
        // Reversed document order handles children before their parents, so a limb inside a merge
        // is already an area when the merge reads it and drops its children.
        foreach (var element in file.Root.Descendants().Reverse().ToList())
        {
            if (element.Is("limb"))
                Limb(element, Shape(file, element));
            else if (element.Is("merge"))
                element.Become(element.Elements().Select(e => Shape(file, e)).Aggregate((a, b) => a.Op(b, SKPathOp.Union) ?? a));
            else if (element.Name.LocalName == "text")
                Lettering(element, content);
        }
        Own(file, Drawing.Shadow)?.With("stroke", "none").With("fill", Inker.Plum).With("opacity", 0.22f);
        // A "ko" frame among the direct children of the eyes takes the place of the generated
        // crosses.
        if (Own(file, "eyes") is { } eyes && !eyes.Elements().Any(e => e.Attribute("data-frame")?.Value == "ko"))
            eyes.Add(Crosses(eyes));
    }

    static XElement? Own(SvgFile file, string id) => file.Find(id) is { } e && e.Ancestors().Contains(file.Root) ? e : null;

    /// <summary>
    /// Geometry leaves out an element's own transform, so a merged shape that had one would land in
    /// the wrong place.
    /// </summary>
    static SKPath Shape(SvgFile file, XElement element) =>
        element.Parent?.Is("merge") == true && element.Attribute("transform") != null
            ? throw file.Error(element, "a shape that is merged cannot have a transform")
            : element.Geometry() ?? throw file.Error(element, "this must be a valid path, circle, ellipse, rect or polygon");

    /// <summary>
    /// The outline later covers half its width inside each edge. A limb of width 12 is made 17.5
    /// wide, and with the default outline 12 stay visible.
    /// </summary>
    static void Limb(XElement element, SKPath line) =>
        element.Become(line.Thickened(SvgShapes.Parse(element.Inherited("data-width"), 12) + Inker.OutlineWidth));

    static void Lettering(XElement element, ContentTree content)
    {
        using var face = SKTypeface.FromFile(content.PathOf(Font));
        using var font = new SKFont(face, SvgShapes.Parse(element.Inherited("font-size"), 48));
        // The x attribute is the middle of the text: at x 100, letters 60 wide start at 70.
        var start = new SKPoint(element.Number("x") - font.MeasureText(element.Value) / 2, element.Number("y"));
        var letters = font.GetTextPath(element.Value, start);

        // The outline goes behind the letters, or it would eat their strokes.
        element.Name = SvgFile.Namespace + "g";
        // The stroke is doubled because the fill on top hides its inner half. With no fill on one
        // copy and no stroke on the other, Inker leaves both alone.
        element.ReplaceNodes(
            letters.ToElement().With("fill", "none").With("stroke-width", 2 * Inker.OutlineWidth),
            letters.ToElement().With("fill-rule", "nonzero").With("stroke", "none"));
    }

    /// <summary>A cross for each eye, an eye being any cluster of filled shapes that touch.</summary>
    static IEnumerable<XElement> Crosses(XElement eyes)
    {
        List<SKRect> found = [];
        var shapes = eyes.Descendants()
            .Where(e => e.Inherited("fill") != "none" && !e.AncestorsAndSelf().Any(a => a.Is("inside")));
        // The tallest box comes first and any box that meets a kept one is dropped, so a pupil
        // goes with its eye.
        foreach (var box in shapes.Select(e => e.Geometry()?.TightBounds).OfType<SKRect>().OrderByDescending(box => box.Height))
        {
            if (!found.Any(box.IntersectsWith))
                found.Add(box);
        }
        return found.Select(eye =>
        {
            // An eye 30 wide and 40 high gives r = 10.8 and a cross 21.6 across; the floor of 16
            // keeps tiny eyes readable.
            var r = 0.36f * Math.Max(16, Math.Min(eye.Width, eye.Height));
            var (left, top, side) = (eye.MidX - r, eye.MidY - r, 2 * r);
            var cross = FormattableString.Invariant($"M{left} {top}l{side} {side}m0 {-side}l{-side} {side}");
            return new XElement(SvgFile.Namespace + "path").With("d", cross).With("data-frame", "ko").With("fill", "none")
                .With("stroke", Inker.Plum).With("stroke-width", Inker.OutlineWidth);
        });
    }
}
