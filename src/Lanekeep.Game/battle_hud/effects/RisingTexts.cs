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

    /// <summary>Whether it still waits for a place.</summary>
    bool IsWaiting { get; }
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

    /// <summary>The shown texts whose paths come near any of the places being weighed, by their index.</summary>
    readonly List<int> _near = [];

    /// <summary>Texts that wait for a place, so many at most, since each looks for one again every frame.</summary>
    readonly List<IRisingText> _waiting = [];

    readonly int _mostWaiting;

    readonly record struct Entry(IRisingText Text, Vector2 Place, RisingPath Path);

    /// <param name="mostWaiting">How many texts may wait for a place at once; a crowd beyond that would only tell of the past.</param>
    public RisingTexts(int mostWaiting = int.MaxValue) => _mostWaiting = mostWaiting;

    public int Count => _shown.Count;

    /// <summary>The first of the places, by their order, from which a text of this path touches none shown now.</summary>
    public bool TryPlace(Vector2 anchor, ReadOnlySpan<Vector2> offsets, in RisingPath path, out Vector2 place)
    {
        Forget();
        var reach = Moved(path.Sweep, anchor + offsets[0]);
        foreach (var offset in offsets)
            reach = reach.Union(Moved(path.Sweep, anchor + offset));
        _near.Clear();
        for (var i = 0; i < _shown.Count; i++)
        {
            if (reach.Overlaps(Moved(_shown[i].Path.Sweep, _shown[i].Place)))
                _near.Add(i);
        }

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

    /// <summary>Whether a text that has found no place may wait for one.</summary>
    public bool TryWait(IRisingText text)
    {
        _waiting.RemoveAll(other => !other.IsSpawned || !other.IsWaiting);
        if (_waiting.Count >= _mostWaiting)
            return false;
        if (!_waiting.Contains(text))
            _waiting.Add(text);
        return true;
    }

    public void Clear()
    {
        _shown.Clear();
        _waiting.Clear();
    }

    bool IsFree(Vector2 place, in RisingPath path)
    {
        var mine = Moved(path.Cover, place);
        foreach (var i in _near)
        {
            var other = _shown[i];
            var theirs = Moved(other.Path.Cover, other.Place);
            if (Math.Min(mine.Max.X, theirs.Max.X) <= Math.Max(mine.X, theirs.X))
                continue;
            var age = other.Text.Age;
            var together = Math.Min(path.Life, other.Path.Life - age);
            if (IsSameCourse(path, other.Path) ? MeetOnCourse(mine, theirs, path, age, together)
                    : Meet(mine, theirs, path, other.Path, age, together))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Two texts on one course, the other one older: since the course rises ever faster, the older one draws away at a pace
    /// that never slows, so their height apart at the start and at the end tells whether they ever meet.
    /// </summary>
    static bool MeetOnCourse(Rect mine, Rect theirs, in RisingPath path, float age, float together)
    {
        var first = theirs.Y + path.HeightAt(age) - mine.Y - path.HeightAt(0);
        var last = theirs.Y + path.HeightAt(age + together) - mine.Y - path.HeightAt(together);
        return first < mine.Height && last > -theirs.Height;
    }

    /// <summary>Two texts on different courses, as when the battle's speed has changed: they are compared step by step.</summary>
    static bool Meet(Rect mine, Rect theirs, in RisingPath path, in RisingPath other, float age, float together)
    {
        for (var t = 0f; ; t = Math.Min(t + Step, together))
        {
            if (Moved(mine, new Vector2(0, path.HeightAt(t))).Overlaps(Moved(theirs, new Vector2(0, other.HeightAt(age + t)))))
                return true;
            if (t >= together)
                return false;
        }
    }

    /// <summary>One course, and one that never slows down as it rises.</summary>
    static bool IsSameCourse(in RisingPath a, in RisingPath b) =>
        (a.Rise, a.Delay, a.Duration, a.Ease) == (b.Rise, b.Delay, b.Duration, b.Ease) && a.Rise >= 0
        && a.Ease is Ease.Linear or Ease.InQuad or Ease.InCubic;

    /// <summary>Lets go of the texts that have gone, back to their pool or at the end of their path.</summary>
    void Forget() => _shown.RemoveAll(entry => !entry.Text.IsSpawned || entry.Text.Age >= entry.Path.Life);

    static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };
}
