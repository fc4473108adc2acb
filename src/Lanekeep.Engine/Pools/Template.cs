namespace Lanekeep.Engine;

/// <summary>A named recipe for a node.</summary>
public sealed class Template(string name, Func<Node> create)
{
    public string Name => name;

    /// <summary>A template named after its type.</summary>
    public static Template Of<T>() where T : Node, new() => new(typeof(T).Name, () => new T());

    /// <summary>A new node, named after the template and not yet in any scene.</summary>
    public Node Create() => create().Named(name);
}
