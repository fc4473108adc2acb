using System.Reflection;

namespace Lanekeep.Engine;

[Flags]
enum Callback
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    Animate = 8,
    LateUpdate = 16,
}

/// <summary>Per-frame lists of the active nodes that override each callback, so that idle nodes cost nothing.</summary>
static class Callbacks
{
    sealed record Roster(Callback Kind, string Method)
    {
        public Entries Nodes { get; } = new();
    }

    /// <summary>
    /// The nodes of a roster. Each sits in a struct, so storing one, as every pass does for those that close a gap, costs no
    /// check of the array's type.
    /// </summary>
    sealed class Entries
    {
        Entry[] _items = new Entry[16];

        public int Count { get; private set; }

        public Node this[int index]
        {
            get => _items[index].Node;
            set => _items[index].Node = value;
        }

        public void Add(Node node)
        {
            if (Count == _items.Length)
                Array.Resize(ref _items, Count * 2);
            _items[Count++].Node = node;
        }

        /// <summary>Removes <paramref name="count"/> nodes from <paramref name="index"/> on; later ones move up.</summary>
        public void RemoveRange(int index, int count)
        {
            if (count == 0)
                return;
            Array.Copy(_items, index + count, _items, index, Count - index - count);
            Count -= count;
            Array.Clear(_items, Count, count);
        }

        public void Clear() => RemoveRange(0, Count);

        struct Entry
        {
            public Node Node;
        }
    }

    static readonly Roster[] Rosters =
    [
        new(Callback.Start, nameof(Node.OnStart)),
        new(Callback.FixedUpdate, nameof(Node.OnFixedUpdate)),
        new(Callback.Update, nameof(Node.OnUpdate)),
        new(Callback.Animate, nameof(Node.Animate)),
        new(Callback.LateUpdate, nameof(Node.OnLateUpdate)),
    ];

    public static void Enlist(Node node)
    {
        var missing = node.CallbacksOverridden & ~node.Listed;
        if (node.HasStarted)
            missing &= ~Callback.Start;
        node.Listed |= missing;
        foreach (var roster in Rosters)
        {
            if ((missing & roster.Kind) != 0)
                roster.Nodes.Add(node);
        }
    }

    public static void StartNewNodes()
    {
        var roster = Rosters[0];
        for (var i = 0; i < roster.Nodes.Count; i++)
        {
            var node = roster.Nodes[i];
            node.Listed &= ~Callback.Start;
            if (!node.ActiveInHierarchy)
                continue;
            node.HasStarted = true;
            ErrorLog.Guard(node, static node => node.OnStart());
        }
        roster.Nodes.Clear();
    }

    public static void Run(Callback kind)
    {
        StartNewNodes();
        var roster = Rosters[BitOperations.Log2((uint)kind)];
        var nodes = roster.Nodes;

        // Nodes enabled during the pass wait for the next one, which lets them start first.
        var count = nodes.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInHierarchy)
            {
                node.Listed &= ~kind;
                continue;
            }
            // Storing a node costs a write barrier, so one that keeps its place is left where it is.
            if (kept != i)
                nodes[kept] = node;
            kept++;
            if ((node.Listed & Callback.Start) != 0)
                continue;
            // Guarded here rather than through a delegate: there is a call for every node that moves, every frame.
            try
            {
                Call(kind, node);
            }
            catch (Exception e)
            {
                ErrorLog.Record(e);
            }
        }
        nodes.RemoveRange(kept, count - kept);
    }

    static void Call(Callback kind, Node node)
    {
        switch (kind)
        {
            case Callback.FixedUpdate:
                node.OnFixedUpdate();
                break;
            case Callback.Update:
                node.OnUpdate();
                break;
            case Callback.Animate:
                node.Animate(Time.Delta);
                break;
            case Callback.LateUpdate:
                node.OnLateUpdate();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only the per-frame callbacks run in passes.");
        }
    }

    public static void Broadcast(Action<Node> call)
    {
        foreach (var node in Scenes.Root.Tree().Where(node => node.ActiveInHierarchy).ToList())
            ErrorLog.Guard(node, call);
    }

    public static void Reset() => Array.ForEach(Rosters, roster => roster.Nodes.Clear());

    /// <summary>Which per-frame callbacks a kind of node overrides; nodes find it once for each type.</summary>
    internal static Callback OverriddenBy(Type type)
    {
        var kinds = Callback.None;
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic);
        foreach (var roster in Rosters)
        {
            if (methods.Any(method => method.Name == roster.Method && method.DeclaringType != typeof(Node)))
                kinds |= roster.Kind;
        }
        return kinds;
    }
}
