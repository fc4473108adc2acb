namespace Lanekeep.Engine;

/// <summary>A named store of reusable nodes. Idle ones wait under it, hidden; a reused node keeps its fields.</summary>
public class Pool : Node
{
    static readonly List<Pool> All = [];

    readonly Dictionary<string, PoolEntry> _entries = [];

    public Pool(string poolName)
    {
        PoolName = poolName;
        All.RemoveAll(pool => pool.IsDestroyed);
        All.Add(this);
    }

    public string PoolName { get; }

    public IEnumerable<Node> Spawned => _entries.Values.SelectMany(entry => entry.Spawned);

    public static Pool? FindPool(string poolName) => All.Find(pool => pool.PoolName == poolName && pool.ActiveInHierarchy);

    public static Pool Get(string poolName) =>
        FindPool(poolName) ?? throw new InvalidOperationException($"There is no pool \"{poolName}\".");

    public bool Has(string templateName) => _entries.ContainsKey(templateName);

    /// <param name="preload">How many idle nodes to create now.</param>
    /// <param name="limit">How many may be out at once; see <see cref="CanSpawn"/>.</param>
    public void AddTemplate(Template template, int preload = 0, int limit = int.MaxValue)
    {
        var entry = new PoolEntry(this, template, limit);
        if (!_entries.TryAdd(template.Name, entry))
            throw new InvalidOperationException($"The pool \"{PoolName}\" already has \"{template.Name}\".");
        entry.Preload(preload);
    }

    public bool CanSpawn(string templateName) => _entries.TryGetValue(templateName, out var entry) && entry.HasRoom;

    /// <summary>Takes a node out and shows it under <paramref name="parent"/> (else under the pool).</summary>
    /// <param name="position">In the world; without one the node stands at its parent's origin.</param>
    public Node Spawn(string templateName, Node? parent = null, Vector2? position = null) =>
        _entries.TryGetValue(templateName, out var entry)
            ? entry.Spawn(parent ?? this, position)
            : throw new InvalidOperationException($"The pool \"{PoolName}\" has no template \"{templateName}\".");

    public T Spawn<T>(string templateName, Node? parent = null, Vector2? position = null) where T : Node =>
        (T)Spawn(templateName, parent, position);

    /// <summary>Spawns by template, adding it to the pool at first use.</summary>
    public Node Spawn(Template template, Node? parent = null, Vector2? position = null)
    {
        if (!Has(template.Name))
            AddTemplate(template);
        return Spawn(template.Name, parent, position);
    }

    /// <summary>Spawns by type, adding its template to the pool at first use.</summary>
    public T Spawn<T>(Node? parent = null, Vector2? position = null) where T : Node, new()
    {
        if (!Has(typeof(T).Name))
            AddTemplate(Template.Of<T>());
        return Spawn<T>(typeof(T).Name, parent, position);
    }

    public void DespawnAll()
    {
        foreach (var node in Spawned.ToList())
            node.Despawn();
    }
}
