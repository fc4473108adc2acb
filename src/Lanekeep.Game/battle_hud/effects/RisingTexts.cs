namespace Lanekeep.Game;

/// <summary>
/// Where a text that pops up and rises is over its life: what it covers around its place, and how high it has risen after
/// a delay, eased, on the scaled clock.
/// </summary>
public readonly record struct RisingPath(Rect Cover, float Rise, float Delay, float Duration, Ease Ease)
{
    public float Life => Delay + Duration;

    public float HeightAt(float age) => age <= Delay ? 0 : Rise * Ease.Apply(Math.Min(1, (age - Delay) / Duration));

    /// <summary>All that it covers from its first frame to its last.</summary>
    public Rect Sweep => Cover.Union(Cover with { Y = Cover.Y + Rise });
}

/// <summary>A text on a <see cref="RisingPath"/>, which knows how far along it is.</summary>
public interface IRisingText
{
    /// <summary>How long it has been on its path, as far as it has been drawn.</summary>
    float Age { get; }

    bool IsSpawned { get; }
}

/// <summary>
/// The rising texts of one area, such as the numbers over a fight or the gains on a counter. Since each one's path is known
/// when it appears, a new one takes the first of its places from which it will touch none of the others at any moment of
/// their lives, so that every one of them can be read at a glance. Texts are placed between two frames' animation, so that
/// the ages of all of them count the same frames.
/// </summary>
public sealed class RisingTexts
{
    /// <summary>Finer than a frame, so that no two texts can pass through each other between two looks.</summary>
    const float Step = Time.FrameLength / 2;

    readonly List<Entry> _shown = [];

    readonly record struct Entry(IRisingText Text, Vector2 Place, RisingPath Path);

    public int Count => _shown.Count;

    /// <summary>The first of the places, by their order, from which a text of this path touches none shown now.</summary>
    public bool TryPlace(Vector2 anchor, ReadOnlySpan<Vector2> offsets, in RisingPath path, out Vector2 place)
    {
        Forget();
        foreach (var offset in offsets)
        {
            place = anchor + offset;
            if (IsFree(place, path))
                return true;
        }
        place = anchor;
        return false;
    }

    /// <summary>Notes a text that starts its path at this place now, at age 0.</summary>
    public void Show(IRisingText text, Vector2 place, in RisingPath path)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Text == text)
                _shown.RemoveAt(i);
        }
        _shown.Add(new Entry(text, place, path));
    }

    public void Clear() => _shown.Clear();

    bool IsFree(Vector2 place, in RisingPath path)
    {
        var sweep = Moved(path.Sweep, place);
        foreach (var other in _shown)
        {
            if (!sweep.Overlaps(Moved(other.Path.Sweep, other.Place)))
                continue;
            var age = other.Text.Age;
            var together = Math.Min(path.Life, other.Path.Life - age);
            for (var t = 0f; ; t = Math.Min(t + Step, together))
            {
                var mine = Moved(path.Cover, place + new Vector2(0, path.HeightAt(t)));
                var theirs = Moved(other.Path.Cover, other.Place + new Vector2(0, other.Path.HeightAt(age + t)));
                if (mine.Overlaps(theirs))
                    return false;
                if (t >= together)
                    break;
            }
        }
        return true;
    }

    /// <summary>Lets go of the texts that have gone, back to their pool or at the end of their path.</summary>
    void Forget() => _shown.RemoveAll(entry => !entry.Text.IsSpawned || entry.Text.Age >= entry.Path.Life);

    static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };
}
