namespace Lanekeep.Engine;

public partial class Node
{
    /// <summary>Taken from a pool and not yet given back.</summary>
    public bool IsSpawned { get; internal set; }

    internal PoolEntry? PoolEntry { get; set; }

    /// <summary>The node's place among its pool's spawned nodes.</summary>
    internal int SpawnSlot = -1;

    /// <summary>Hides the node, kills its tweens and gives it back to its pool. A second call does nothing.</summary>
    public void Despawn()
    {
        if (IsSpawned)
            PoolEntry?.Despawn(this);
    }

    /// <summary>Gives back every child that came from a pool, as a list does when it closes.</summary>
    public void DespawnChildren()
    {
        foreach (var child in _children.ToArray())
            child.Despawn();
    }
}
