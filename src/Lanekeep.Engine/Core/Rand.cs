namespace Lanekeep.Engine;

/// <summary>The game's one source of chance, so that a seed and the same input replay exactly.</summary>
public static class Rand
{
    const int FloatSteps = 1 << 24;

    static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>The top is excluded; equal ends give that number.</summary>
    public static int Range(int min, int max) => max >= min ? _source.Next(min, max) : _source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point inside the unit sphere, seen from the front.</summary>
    public static Vector2 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return new Vector2(point.X, point.Y);
        }
    }
}
