/*
 * Turns an SVG into named parts, runs of shapes (layers) and marks. The constructor does this in a
 * fixed order: marks come out first, shorthands become plain shapes, those are inked, and only
 * then does Split walk the tree, so layers are counted on the final elements. Connect is a
 * separate, later step that settles parents and gives bone numbers.
 */
using System.IO.Enumeration;
using System.Xml.Linq;

namespace Lanekeep.Packer;

/// <summary>An inked SVG, taken apart into parts, layers and marks.</summary>
sealed partial class Drawing
{
    public const string Shadow = "shadow";
    public const string Face = "face";
    public const string EvolvedFace = "evolvedFace";

    const string LayerTag = "data-layer";
    const string FrameTag = "data-frame";

    /// <summary>
    /// Split passes over these, and an id on one makes no part. That matters for the clipPath
    /// elements Inker adds, whose ids would otherwise break up a run of shapes.
    /// </summary>
    static readonly string[] Definitions = ["defs", "style", "title", "desc", "linearGradient", "radialGradient", "clipPath"];

    readonly SvgFile _file;
    readonly Part _origin = new("origin", new XElement("g"));
    readonly Part _root = new("root", new XElement("g"));

    public Drawing(string path, ContentTree content)
    {
        _file = SvgFile.Load(path, content);
        _root.Parent = _origin;
        // The order counts: Find skips the first part and Connect's second loop skips both, so
        // nothing can hang the origin on another part.
        Parts = [_origin, _root];
        // Marks must go before inking and splitting, or their circles would be painted and become
        // parts.
        TakeMarks();
        Shorthands.Expand(_file, content);
        new Inker(_file).Ink();
        Split(_file.Root, _root);
    }

    public List<Part> Parts { get; }
    public List<PartLayer> Layers { get; } = [];
    public List<Mark> Marks { get; } = [];

    /// <summary>The parts whose names match, "*" standing for any letters.</summary>
    public List<Part> Find(string pattern) =>
        [.. Parts.Skip(1).Where(part => FileSystemName.MatchesSimpleExpression(pattern, part.Name, ignoreCase: false))];

    /// <summary>Hangs the parts on one another and numbers them, parents first.</summary>
    public void Connect(IEnumerable<SourceLine> parentLines)
    {
        foreach (var line in parentLines)
        {
            // A line whose parent pattern matches no part, or several, is passed over.
            if (Find(line[1]) is not [var parent])
                continue;
            // A part drawn inside another named group keeps that group as its parent here; only a
            // data-parent attribute, read below, overrides it.
            foreach (var child in line.Words[2..].SelectMany(Find).Where(part => part != parent && !part.IsNested))
                child.Parent = parent;
        }
        foreach (var part in Parts.Skip(2))
        {
            if (part.Element.Attribute("data-parent") is { } named)
                part.Parent = Parts.Find(p => p.Name == named.Value) ?? throw _file.Error(named, $"no part is \"{named.Value}\"");
        }
        // Without a ring a lineage has at most as many members as there are parts, so one more
        // proves a ring. This must precede the sort, whose Count would never end on one.
        if (Parts.Find(part => part.Lineage.Skip(Parts.Count).Any()) is { } caught)
            throw _file.Error(caught.Element, $"the parents of \"{caught.Name}\" form a ring");

        // A parent's lineage is one shorter than its child's, so its number is lower. The origin
        // alone has no parent and gets 0.
        foreach (var (bone, part) in Parts.OrderBy(part => part.Lineage.Count()).Index())
            part.Bone = bone;
    }

    public Part Holder(Mark mark) => Parts.Find(part => part.Name == mark.Holder) ?? _origin;

    static bool IsMark(string id) => id is Face or EvolvedFace || id.EndsWith("Pos", StringComparison.Ordinal);

    void TakeMarks()
    {
        // The list is taken first because circles are removed on the way.
        foreach (var id in _file.Root.Descendants(SvgFile.Namespace + "circle").Attributes("id").ToList())
        {
            if (id.Parent is not { } circle || !IsMark(id.Value))
                continue;
            var holder = circle.Ancestors().Attributes("id").FirstOrDefault()?.Value;
            Marks.Add(new Mark(id.Value, new Vector2(circle.Number("cx"), circle.Number("cy")), circle.Number("r"), holder));
            circle.Remove();
        }
    }

    void Split(XElement group, Part part)
    {
        // Null means that the next shape opens a new layer. With a shape, a part "arm" and another
        // shape in one group, the shapes get layers 0 and 2 and the arm's get 1.
        PartLayer? layer = null;
        foreach (var element in group.Elements().Where(e => !Definitions.Contains(e.Name.LocalName)).ToList())
        {
            if (element.Attribute("id") is { } id)
            {
                Split(AsGroup(element), AddPart(id, element, part));
                layer = null;
            }
            else if (element.Descendants().Attributes("id").Any(inner => !Definitions.Contains(inner.Parent?.Name.LocalName)))
            {
                Split(element, part);
                layer = null;
            }
            else
            {
                // Siblings share their ancestors, so the first shape answers for the whole run.
                if (layer == null)
                    Layers.Add(layer = new PartLayer(part, element.Ancestors().Any(e => e.Is("additive"))));
                element.SetAttributeValue(LayerTag, Layers.Count - 1);
                if (element.Attribute(FrameTag)?.Value is { } frame && !part.Frames.Contains(frame))
                    part.Frames.Add(frame);
            }
        }
    }

    Part AddPart(XAttribute id, XElement element, Part parent)
    {
        // "origin" and "root" are in the list from the start, so a drawing cannot use these names.
        if (Parts.Exists(part => part.Name == id.Value))
            throw _file.Error(id, $"there is already a part \"{id.Value}\"");
        Parts.Add(new Part(id.Value, element) { Parent = id.Value == Shadow ? _origin : parent });
        return Parts[^1];
    }

    /// <summary>A lone shape with a name is a part too.</summary>
    static XElement AsGroup(XElement element)
    {
        if (element.Name.LocalName == "g")
            return element;
        var own = element.Attributes()
            .Where(a => a.Name.LocalName is not ("id" or "class" or "data-pivot" or "data-parent")).ToList();
        // The attributes are copied into the inner shape before they are removed from the outer
        // one, and the name changes last because the inner shape takes it.
        element.ReplaceNodes(new XElement(element.Name, own));
        own.Remove();
        element.Name = SvgFile.Namespace + "g";
        return element;
    }
}
