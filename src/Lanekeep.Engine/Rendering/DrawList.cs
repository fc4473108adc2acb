namespace Lanekeep.Engine;

/// <summary>A textured parallelogram in viewport pixels (origin top left, y down).</summary>
/// <param name="Source">In texels; its top left lands on <paramref name="TopLeft"/>.</param>
/// <param name="Across">The top edge, from left to right.</param>
/// <param name="Down">The left edge, from top to bottom.</param>
/// <param name="Clip">Nothing is drawn outside it.</param>
public readonly record struct Quad(
    Texture Texture, Rect Source, Vector2 TopLeft, Vector2 Across, Vector2 Down, Color Color, bool Additive, Rect Clip);

/// <summary>One frame's picture, back to front: all that the engine hands to a renderer.</summary>
public sealed class DrawList
{
    // Written over from the start each frame; only those past the new end are cleared, to let go of their textures.
    Quad[] _quads = new Quad[1024];
    int _count, _lastCount;

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _count);

    /// <summary>The clip of the quads added from now on, in viewport pixels.</summary>
    public Rect Clip { get; set; }

    public void Begin(Vector2 viewportSize)
    {
        if (_count < _lastCount)
            Array.Clear(_quads, _count, _lastCount - _count);
        (_lastCount, _count) = (_count, 0);
        Clip = Rect.Between(Vector2.Zero, viewportSize);
    }

    public void Add(Sprite sprite, in Matrix3x2 toViewport, Color color, bool additive = false) =>
        Add(sprite.Texture, sprite.Source, sprite.Bounds, toViewport, color, additive);

    /// <summary>Draws <paramref name="source"/> upright over <paramref name="area"/>, which is in local space, y up.</summary>
    public void Add(Texture texture, Rect source, Rect area, in Matrix3x2 toViewport, Color color, bool additive = false)
    {
        if (color.A <= 0)
            return;
        var (topLeft, across, down) = Corners(area, toViewport);
        AddPlaced(texture, source, topLeft, across, down, color, additive);
    }

    /// <summary>Where <paramref name="area"/>, in local space with y up, lands on the viewport: its top left and two edges.</summary>
    internal static (Vector2 TopLeft, Vector2 Across, Vector2 Down) Corners(Rect area, in Matrix3x2 toViewport) => (
        Vector2.Transform(new Vector2(area.X, area.Y + area.Height), toViewport),
        Vector2.TransformNormal(new Vector2(area.Width, 0), toViewport),
        Vector2.TransformNormal(new Vector2(0, -area.Height), toViewport));

    /// <summary>Draws a quad whose <see cref="Corners"/> are worked out.</summary>
    internal void AddPlaced(Texture texture, Rect source, Vector2 topLeft, Vector2 across, Vector2 down, Color color, bool additive)
    {
        if (color.A <= 0)
            return;

        // The corners' own bounds, since the quad is a parallelogram. Like a quad of no area, one that only touches the clip
        // shows nothing.
        var min = topLeft + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        var max = topLeft + Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero);
        var (from, to) = (Vector2.Max(min, Clip.Min), Vector2.Min(max, Clip.Max));
        if (to.X <= from.X || to.Y <= from.Y)
            return;
        if (_count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        _quads[_count++] = new Quad(texture, source, topLeft, across, down, color, additive, Clip);
    }
}
