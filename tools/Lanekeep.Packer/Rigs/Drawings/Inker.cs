/*
 * Rewrites each filled and outlined shape as a group that stacks its fill, its markings, its tones
 * and its outline. Ink puts default strokes on the root, has Paint rebuild the shapes one by one,
 * then looks for markings that no shape took up. Sizes and tones are reckoned from the shape's
 * geometry before its own transform, which stays on the group.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lanekeep.Packer;

/// <summary>Gives a drawing the game's look: the plum outline, and a shade and a highlight on each outlined shape.</summary>
sealed class Inker(SvgFile file)
{
    public const string Plum = "#2b1d33";
    public const float OutlineWidth = 5.5f;

    // In pixels of a shape's thickness; below these there is no room beside the outline.
    const float ThinnestShaded = 7;
    const float ThinnestLit = 13;

    /// <summary>
    /// With y down, this points up and to the right.
    /// </summary>
    static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(0.55f, -1));
    static readonly string[] KeptByWrapper = ["id", "class", "transform", "opacity", "clip-path", "mask", "filter"];

    int _clips;

    public void Ink()
    {
        // Set on the root, the defaults reach shapes by inheritance, so a value on a shape or a
        // nearer group wins.
        Default("stroke", Plum);
        Default("stroke-width", OutlineWidth);
        Default("stroke-linejoin", "round");
        Default("stroke-linecap", "round");
        // The list is fixed before painting, since Paint adds shapes that must not be painted
        // again.
        foreach (var element in file.Root.Descendants().Where(IsOutlinedShape).ToList())
            Paint(element);

        // Paint gives a stroke, if only "none", to each marking it takes, so one without any was
        // never claimed.
        if (file.Root.Descendants().FirstOrDefault(e => e.Is("inside") && e.Attribute("stroke") == null) is { } orphan)
            throw file.Error(orphan, "class=\"inside\" must follow a filled shape with an outline");
    }

    void Default(string attribute, object value) => file.Root.With(attribute, file.Root.Attribute(attribute)?.Value ?? value);

    static bool IsOutlinedShape(XElement e) => e.Inherited("stroke") != "none" && e.Inherited("fill") != "none"
        && !e.AncestorsAndSelf().Any(a => a.Is("inside") || a.Name.LocalName is "clipPath" or "mask" or "pattern");

    void Paint(XElement element)
    {
        if (element.Geometry() is not { } path)
            return;
        // Only the "inside" elements that directly follow the shape are its markings; the first
        // other element ends the run.
        var markings = element.ElementsAfterSelf().TakeWhile(e => e.Is("inside")).ToList();
        markings.Remove();
        markings.ForEach(marking => marking.With("stroke", marking.Attribute("stroke")?.Value ?? "none"));
        // ToList matters: Tones reads the fill and stroke width from the element, which loses them
        // a few lines below.
        var tones = element.AncestorsAndSelf().Any(e => e.Is("flat")) ? [] : Tones(element, path).ToList();

        // What stays on the group applies once to the whole stack, and lookups by id or data
        // attribute still find it.
        var own = element.Attributes().Where(a => !KeptByWrapper.Contains(a.Name.LocalName) && !IsData(a)).ToList();
        var shape = new XElement(element.Name, own);
        own.Remove();
        element.Name = SvgFile.Namespace + "g";
        // The outline comes last so that it covers the edges of markings and tones.
        element.Add(new XElement(shape).With("stroke", "none"), Clipped(markings, shape), tones, shape.With("fill", "none"));
    }

    static bool IsData(XAttribute attribute) => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    XElement? Clipped(List<XElement> markings, XElement shape)
    {
        if (markings.Count == 0)
            return null;
        var id = $"inside-{_clips++}";
        return new XElement(
            SvgFile.Namespace + "g",
            new XElement(SvgFile.Namespace + "clipPath", new XElement(shape)).With("id", id),
            new XElement(SvgFile.Namespace + "g", markings).With("clip-path", $"url(#{id})"));
    }

    static IEnumerable<XElement> Tones(XElement element, SKPath path)
    {
        var thickness = path.Thickness();
        // Half the outline lies inside the shape, and the tones must reach beyond it to be seen.
        // For a disc of radius 20 and a stroke of 5.5, the shade slides 2.75 + 6 = 8.75 pixels.
        var rim = SvgShapes.Parse(element.Inherited("stroke-width"), OutlineWidth) / 2;
        if (thickness >= ThinnestShaded)
            yield return Wash(path.Crescent(ToLight * (rim + Math.Min(0.3f * thickness, 26))), ShadeOf(element), 0.3f);
        if (thickness < ThinnestLit)
            yield break;
        // The highlight keeps clear of the outline: for the same disc it starts 2.75 + 1.8 = 4.55
        // pixels inside the edge.
        var core = path.Minus(path.Thickened(2 * (rim + Math.Min(0.09f * thickness, 6))));
        yield return Wash(core.Crescent(-ToLight * Math.Min(0.17f * thickness, 11)), "#fffbe8", 0.38f);
    }

    /// <summary>Warm colours shade towards wine and cool ones towards indigo; a grey wash would make both muddy.</summary>
    static string ShadeOf(XElement element)
    {
        // A fill that is no hex colour, such as a gradient's url, gets one fixed shade.
        if (!SKColor.TryParse(element.Inherited("fill") ?? "", out var fill))
            return "#4a2060";
        fill.ToHsv(out var hue, out var saturation, out _);
        // Greyness is tested first, as hue says little there. "#e05030" has a hue near 11 and a
        // saturation near 79, so it takes the warm shade.
        return saturation < 25 ? "#7460a0" : hue is < 70 or > 320 ? "#861c3c" : hue < 170 ? "#0c4a52" : "#241a70";
    }

    static XElement Wash(SKPath area, string color, float opacity) =>
        area.ToElement().With("stroke", "none").With("fill", color).With("fill-opacity", opacity);
}
