namespace Lanekeep.Engine;

/// <summary>A scene change under way. While its activation is held, its progress stops at 0.9.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
}

/// <summary>The scene tree: one active scene, and beside it the nodes that outlive scenes.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Node>> Builders = [];
    static SceneLoad? _pending;

    public static Node Root { get; private set; } = Node.CreateRoot();
    public static Node Persistent { get; private set; } = Root.Add(new Node { Name = nameof(Persistent) });

    /// <summary>The active scene's root, named after the scene.</summary>
    public static Node Active { get; private set; } = Root.Add(new Node());

    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    /// <summary>Replaces the active scene at the end of this frame, or of the first one in which activation is allowed.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true) =>
        _pending = new SceneLoad(name) { AllowActivation = allowActivation };

    internal static void Step()
    {
        if (_pending is not { } load)
            return;
        load.Progress = 0.9f;
        if (!load.AllowActivation)
            return;
        _pending = null;
        Active.Destroy();
        Active = Root.Add(new Node { Name = load.Name });
        ErrorLog.Guard(load.Name, static name => Active.Add(Builders[name]()));
        load.Progress = 1;
    }

    internal static void Reset()
    {
        Active.Destroy();
        Root.DestroyChildren();
        Root = Node.CreateRoot();
        Persistent = Root.Add(new Node { Name = nameof(Persistent) });
        Active = Root.Add(new Node());
        Builders.Clear();
        _pending = null;
    }
}
