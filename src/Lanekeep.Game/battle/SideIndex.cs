namespace Lanekeep.Game;

/// <summary>
/// The members of one side in order of their local x, kept so at every move, so that a search for the nearest of them looks
/// only around the asking point. Each member also keeps when it joined, which settles ties as the side's own order does.
/// </summary>
sealed class SideIndex(bool isUnit)
{
    readonly List<CharBase> _byX = [];
    long _joined;

    public IReadOnlyList<CharBase> ByX => _byX;

    public static long JoinedOf(CharBase unit, bool isUnit) => SlotOf(unit, isUnit).Joined;

    public void Add(CharBase unit)
    {
        var slot = SlotOf(unit, isUnit);
        (slot.Index, slot.Joined) = (this, ++_joined);
        var at = FirstAtOrAfter(Key(unit));
        _byX.Insert(at, unit);
        Renumber(at);
    }

    public void Remove(CharBase unit)
    {
        var slot = SlotOf(unit, isUnit);
        if (slot.Index != this)
            return;
        _byX.RemoveAt(slot.Rank);
        Renumber(slot.Rank);
        (slot.Index, slot.Rank) = (null, -1);
    }

    public void Clear()
    {
        foreach (var unit in _byX)
            (SlotOf(unit, isUnit).Index, SlotOf(unit, isUnit).Rank) = (null, -1);
        _byX.Clear();
    }

    /// <summary>The first place whose member stands at <paramref name="x"/> or to its right.</summary>
    public int FirstAtOrAfter(float x)
    {
        var (low, high) = (0, _byX.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Key(_byX[middle]) < x)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    public void Moved(CharBase unit)
    {
        var slot = SlotOf(unit, isUnit);
        if (slot.Index != this)
            return;
        var (at, key) = (slot.Rank, Key(unit));
        for (; at > 0 && Key(_byX[at - 1]) > key; at--)
            Swap(at - 1, at);
        for (; at < _byX.Count - 1 && Key(_byX[at + 1]) < key; at++)
            Swap(at, at + 1);
    }

    static SideSlot SlotOf(CharBase unit, bool isUnit) => isUnit ? unit.UnitSideSlot : unit.EnemySideSlot;

    // A place that is not a number sorts last; no distance to it counts as near.
    static float Key(CharBase unit) => float.IsNaN(unit.LocalX) ? float.PositiveInfinity : unit.LocalX;

    void Swap(int left, int right)
    {
        (_byX[left], _byX[right]) = (_byX[right], _byX[left]);
        SlotOf(_byX[left], isUnit).Rank = left;
        SlotOf(_byX[right], isUnit).Rank = right;
    }

    void Renumber(int from)
    {
        for (var i = from; i < _byX.Count; i++)
            SlotOf(_byX[i], isUnit).Rank = i;
    }
}

/// <summary>A unit's place in the index of one side.</summary>
sealed class SideSlot
{
    public SideIndex? Index;
    public int Rank = -1;
    public long Joined;
}
