using System.Collections;

namespace Lanekeep.Engine;

/// <summary>
/// Nodes in the order they came, any of which leaves in constant time: it leaves a gap, and the gaps close, in order, at the
/// next read by position. A pool holds thousands of nodes and hands them out and back many times a frame.
/// </summary>
/// <param name="slotOf">Where each node keeps its place in a list of this kind; a node is in one such list at a time.</param>
sealed class NodeList(NodeList.SlotOf slotOf) : IReadOnlyList<Node>
{
    public delegate ref int SlotOf(Node node);

    Node?[] _slots = [];

    // Beside each slot, whether its node is active in the hierarchy, so that a walk passes the others without reading them.
    bool[] _active = [];

    // Slots taken, gaps included.
    int _used;
    int _version;

    public int Count { get; private set; }

    public Node this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            Close();
            return _slots[index]!;
        }
    }

    /// <summary>Whether the node at <paramref name="index"/> was active in the hierarchy when last told.</summary>
    public bool IsActiveAt(int index)
    {
        Close();
        return _active[index];
    }

    /// <summary>Hears of a change of a node's <see cref="Node.ActiveInHierarchy"/>.</summary>
    public void SetActive(Node node, bool active)
    {
        var slot = slotOf(node);
        if (slot >= 0 && slot < _used && _slots[slot] == node)
            _active[slot] = active;
    }

    public void Add(Node node)
    {
        if (_used == _slots.Length)
        {
            if (Count < _used && Count <= _used / 2)
            {
                Close();
            }
            else
            {
                Array.Resize(ref _slots, Math.Max(4, _slots.Length * 2));
                Array.Resize(ref _active, _slots.Length);
            }
        }
        slotOf(node) = _used;
        _active[_used] = node.ActiveInHierarchy;
        _slots[_used++] = node;
        Count++;
        _version++;
    }

    /// <summary>False if the node is not in this list.</summary>
    public bool Remove(Node node)
    {
        ref var slot = ref slotOf(node);
        if (slot < 0 || slot >= _used || _slots[slot] != node)
            return false;
        _slots[slot] = null;
        _active[slot] = false;
        slot = -1;
        Count--;
        _version++;
        if (Count == 0)
        {
            Array.Clear(_slots, 0, _used);
            Array.Clear(_active, 0, _used);
            _used = 0;
        }
        return true;
    }

    /// <summary>Puts the node at <paramref name="index"/>, moving those from there on one place later.</summary>
    public void Insert(int index, Node node)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);
        Add(node);
        Close();
        var active = _active[Count - 1];
        Array.Copy(_slots, index, _slots, index + 1, Count - 1 - index);
        Array.Copy(_active, index, _active, index + 1, Count - 1 - index);
        (_slots[index], _active[index]) = (node, active);
        for (var i = index; i < Count; i++)
            slotOf(_slots[i]!) = i;
    }

    public Node[] ToArray()
    {
        Close();
        return _slots[..Count]!;
    }

    public IEnumerator<Node> GetEnumerator()
    {
        Close();
        var version = _version;
        for (var i = 0; i < Count; i++)
        {
            yield return _slots[i]!;
            if (version != _version)
                throw new InvalidOperationException("The list changed while it was being read.");
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Close()
    {
        if (_used != Count)
            CloseGaps();
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_slots[i] is not { } node)
                continue;
            slotOf(node) = kept;
            _active[kept] = _active[i];
            _slots[kept++] = node;
        }
        Array.Clear(_slots, kept, _used - kept);
        Array.Clear(_active, kept, _used - kept);
        _used = kept;
    }
}
