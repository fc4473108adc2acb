/*
 * Recycles nodes: Spawn takes an idle one or creates one, and Despawn queues it again under the
 * pool. Preload fills the queue ahead of use. A live node is marked, listed in Spawned and active;
 * Despawn undoes all three.
 */
namespace Lanekeep.Engine;

/// <summary>The nodes that one pool has made from one template.</summary>
sealed class PoolEntry(Pool pool, Template template, int limit)
{
    readonly Queue<Node> _idle = [];

    public NodeList Spawned { get; } = new(static node => ref node.SpawnSlot);
    /// <summary>
    /// Idle nodes don't count towards the limit, so Preload may queue more than can be out at once.
    /// </summary>
    public bool HasRoom => Spawned.Count < limit;

    public void Preload(int count)
    {
        for (var i = 0; i < count; i++)
            _idle.Enqueue(pool.Add(Create()));
    }

    public Node Spawn(Node parent, Vector2? position)
    {
        if (!HasRoom)
            throw new InvalidOperationException($"All {limit} of \"{template.Name}\" are in use.");
        var node = TakeIdle() ?? Create();
        Spawned.Add(node);
        node.IsSpawned = true;
        if (node.Parent != parent)
            node.SetParent(parent);
        node.LocalPosition = position is { } world ? parent.ToLocal(world) : Vector2.Zero;
        // Comes last, so that the node has its parent and position before it becomes active.
        node.Active = true;
        return node;
    }

    public void Despawn(Node node)
    {
        node.IsSpawned = false;
        Spawned.Remove(node);
        node.KillTweens();
        node.Active = false;
        // By now the node has left Spawned, so even a destroyed one frees its place under the
        // limit.
        if (node.IsDestroyed || pool.IsDestroyed)
            return;
        if (node.Parent != pool)
            node.SetParent(pool);
        _idle.Enqueue(node);
    }

    Node? TakeIdle()
    {
        // Nodes destroyed while idle are still queued, and are dropped here.
        while (_idle.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }

    Node Create()
    {
        var node = template.Create().Hidden();
        node.PoolEntry = this;
        return node;
    }
}
