/*
 * Loads an SVG file, indexes its elements by id and answers lookups from that index, then from an
 * optional palette. Load supplies the palette if the content folder has one. Dependencies follows
 * references through Find to gather what a drawing needs, and Numbers reads numeric attributes.
 * Malformed XML, bad numbers and unknown ids end in a ContentException with the path and a line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Lanekeep.Packer;

/// <summary>A parsed SVG source that can point at its own lines and borrow definitions from the shared palette.</summary>
public sealed partial class SvgFile
{
    /// <summary>Relative to the content folder. A job that draws SVG lists it among its sources.</summary>
    public const string Palette = "art/palette.svg";

    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> _byId = [];
    readonly SvgFile? _palette;

    public SvgFile(string path, SvgFile? palette = null)
    {
        Path = path;
        _palette = palette;
        try
        {
            Root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(path, exception.LineNumber, exception.Message);
        }
        if (Root.Name != Namespace + "svg")
            throw Error(Root, $"the root must be <svg xmlns=\"{Namespace}\">");
        // The first element with an id keeps it; later duplicates are ignored. The root's own id
        // is not indexed.
        foreach (var id in Root.Descendants().Attributes("id"))
            _byId.TryAdd(id.Value, id.Parent ?? Root);
    }

    public string Path { get; }
    public XElement Root { get; }

    /// <summary>
    /// The palette gets no palette of its own, so a lookup goes back one file at most.
    /// </summary>
    public static SvgFile Load(string path, ContentTree content) =>
        new(path, File.Exists(content.PathOf(Palette)) ? new SvgFile(content.PathOf(Palette)) : null);

    public XElement? Find(string id) => _byId.GetValueOrDefault(id) ?? _palette?.Find(id);

    /// <summary>
    /// Elements built in code have no line and report 0, which becomes 1.
    /// </summary>
    public ContentException Error(XObject where, string reason) =>
        new(Path, Math.Max(1, ((IXmlLineInfo)where).LineNumber), reason);

    /// <summary>The attribute as exactly <paramref name="count"/> numbers, or null when it is absent.</summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found)
            return null;
        // A word that is no number turns into NaN, so the check below rejects it: "10px, 5" gives
        // 10 and 5, but "50%" fails.
        var numbers = found.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        if (numbers.Length != count || !numbers.All(float.IsFinite))
            throw Error(found, $"{attribute} must be {count} number(s), not \"{found.Value}\"");
        return numbers;
    }

    /// <summary>The gradients, clips and shapes outside <paramref name="drawing"/> that it refers to, directly or not.</summary>
    public List<XElement> Dependencies(IReadOnlyCollection<XElement> drawing)
    {
        var found = new List<XElement>();
        var included = drawing.DescendantsAndSelf().ToHashSet();
        var pending = new Queue<XElement>(included);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in References(element).Except(included.Attributes("id").Select(own => own.Value)))
            {
                var target = Find(id) ?? throw Error(element, $"nothing in this file or the palette has the id \"{id}\"");
                // The ids to skip were gathered before the first pass. If an element refers to a
                // group and to a shape inside it, the group brings in the shape, which must not be
                // added again.
                if (included.Contains(target))
                    continue;
                found.Add(target);
                // Add is false for parts already included, so each is queued once and circular
                // references come to an end.
                foreach (var part in target.DescendantsAndSelf().Where(included.Add))
                    pending.Enqueue(part);
            }
        }
        return found;
    }

    static IEnumerable<string> References(XElement element)
    {
        // Wrapping an href lets one pattern serve both forms: "#sky" becomes "url(#sky)". An href
        // that does not start with # yields no match.
        var texts = element.Attributes().Select(a => a.Name.LocalName == "href" ? $"url({a.Value})" : a.Value);
        if (element.Name.LocalName == "style")
            texts = texts.Append(element.Value);
        return texts.SelectMany(text => UrlReference().Matches(text)).Select(match => match.Groups[1].Value);
    }

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex UrlReference();
}
