namespace Lanekeep.Engine;

/// <summary>An object of the scene tree. Behaviour is a subclass that overrides the callbacks it needs.</summary>
public partial class Node
{
    static int _lastId;

    readonly NodeList _children = new(static node => ref node._childSlot);
    int _childSlot = -1;
    string? _name;

    public Node() => (Overridden, CallbacksOverridden) = OverridesOf(GetType());

    /// <summary>Unique in the process and never 0, so it can serve as a task layer.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The same children without an interface between, for the walks that visit every node each frame.</summary>
    internal NodeList ChildList => _children;

    /// <summary>
    /// Makes <paramref name="child"/> the last child, keeping its local transform. In a live tree it wakes at once.
    /// </summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepPosition = false)
    {
        if (IsDestroyed)
            return;
        var position = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepPosition)
            Position = position;
        if (parent._isInScene && !_isInScene)
            EnterScene();
        RefreshActivity();
    }

    /// <summary>Moves the node to a scene-independent root, where it survives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Persistent);

    /// <summary>Later siblings draw over earlier ones, and grids lay their children out in this order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>This node and everything under it, active or not, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public IEnumerable<T> FindAll<T>() => Tree().OfType<T>();

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node or its nearest ancestor of the type.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";
}
