using System.Xml.Linq;

namespace Lanekeep.Packer;

/// <summary>A named group of a drawing, which becomes a bone. It is measured in the drawing's pixels, y down.</summary>
sealed class Part(string name, XElement element)
{
    public string Name => name;
    public XElement Element => element;
    public Part? Parent { get; set; }
    public int Bone { get; set; }
    public Vector2 Pivot { get; set; }
    public bool IsNested => element.Ancestors().Any(group => group.Parent != null && group.Attribute("id") != null);
    public bool IsHidden => element.Is("hidden");

    /// <summary>The pictures it can switch between; the first, which has no name, shows at rest.</summary>
    public List<string> Frames { get; } = [""];

    /// <summary>Itself, its parent and so on. Parents that form a ring make this endless.</summary>
    public IEnumerable<Part> Lineage
    {
        get
        {
            for (var part = this; part != null; part = part.Parent)
                yield return part;
        }
    }
}

/// <summary>A run of a part's shapes with no other part drawn between them, which becomes a slot.</summary>
sealed record PartLayer(Part Part, bool IsAdditive);

/// <summary>A marked place, such as "BulletPos". One that lies in a part's group moves with that part.</summary>
sealed record Mark(string Name, Vector2 At, float Radius = 0, string? Holder = null);

/// <param name="Area">Where it lies in the drawing.</param>
sealed record Picture(Raster Raster, Rect Area);
