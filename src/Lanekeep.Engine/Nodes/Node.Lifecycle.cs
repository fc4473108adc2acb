namespace Lanekeep.Engine;

public partial class Node
{
    bool _active = true;
    bool _isInScene;

    /// <summary>The node's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this node.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Takes effect at once, for everything under it too.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        Despawn();
        DestroyChildren();
        CancelInvokes();
        StopTasks();
        if (IsAwake)
            ErrorLog.Guard(this, static node => node.OnDestroy());
        if (this is IUnique)
            UniqueSlot.Release(this);
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>Once, when first active in a scene. An <see cref="IUnique"/> node wakes with its scene even if hidden.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the frame's tasks and tweens; <paramref name="delta"/> is scaled.</summary>
    protected internal virtual void Animate(float delta) { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal static Node CreateRoot() => new() { Name = "Root", _isInScene = true, ActiveInHierarchy = true };

    void EnterScene()
    {
        // Every manager of the tree is reachable before the first of them wakes.
        var managers = new List<Node>();
        foreach (var node in Tree())
        {
            node._isInScene = true;
            if (node is IUnique)
                managers.Add(node);
        }
        managers.ForEach(UniqueSlot.Claim);
        RefreshActivity();
        managers.ForEach(manager => manager.Wake());
    }

    void Wake()
    {
        if (IsAwake || IsDestroyed)
            return;
        IsAwake = true;
        ErrorLog.Guard(this, static node => node.OnWake());
    }

    void RefreshActivity()
    {
        var active = _active && !IsDestroyed && Parent?.ActiveInHierarchy == true;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Parent?._children.SetActive(this, active);
        if (this is IOpening opening)
            InputHold.Track(opening, active);
        if (active)
        {
            Wake();
            if (!ActiveInHierarchy)
                return;
            Callbacks.Enlist(this);
            ErrorLog.Guard(this, static node => node.OnEnable());
        }
        else
        {
            StopTasks();
            ErrorLog.Guard(this, static node => node.OnDisable());
        }
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActivity();

            // A callback may have moved or destroyed children; visiting one twice does no harm.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
