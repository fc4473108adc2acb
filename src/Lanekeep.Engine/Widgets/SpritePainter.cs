namespace Lanekeep.Engine;

/// <summary>A part of a sprite's texture, in texels, and the local area that it covers.</summary>
readonly record struct SpritePiece(Rect Source, Rect Area);

/// <summary>
/// Cuts a sprite into the pieces that cover an area, leaving out whatever lies outside <paramref name="shown"/>. They are
/// written over <paramref name="pieces"/>, which grows if it must.
/// </summary>
struct SpritePainter(SpritePiece[] pieces, Sprite sprite, Rect shown)
{
    SpritePiece[] _pieces = pieces;

    public readonly SpritePiece[] Pieces => _pieces;
    public int Count { get; private set; }

    public void Stretch(Rect source, Rect area)
    {
        var part = area.Intersect(shown);
        if (part.IsEmpty)
            return;
        var texels = source.Size / area.Size;
        var corner = source.Min + new Vector2(part.X - area.X, area.Max.Y - part.Max.Y) * texels;
        if (Count == _pieces.Length)
            Array.Resize(ref _pieces, Math.Max(9, 2 * Count));
        _pieces[Count++] = new SpritePiece(Rect.Between(corner, corner + part.Size * texels), part);
    }

    public void Tile(Rect area)
    {
        for (var y = area.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (var x = area.X; x < area.Max.X; x += sprite.Size.X)
                Stretch(sprite.Source, new Rect(x, y, sprite.Size.X, sprite.Size.Y));
        }
    }

    public void Slice(Rect area)
    {
        var (rim, source) = (sprite.Border, sprite.Source);
        var texels = source.Size / sprite.Size;

        // An area smaller than the rim shrinks the whole rim, so that corners stay round.
        var fit = Math.Min(1, Math.Min(area.Width / (rim.Left + rim.Right), area.Height / (rim.Top + rim.Bottom)));
        ReadOnlySpan<float> x = [area.X, area.X + rim.Left * fit, area.Max.X - rim.Right * fit, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - rim.Top * fit, area.Y + rim.Bottom * fit, area.Y];
        ReadOnlySpan<float> u = [source.X, source.X + rim.Left * texels.X, source.Max.X - rim.Right * texels.X, source.Max.X];
        ReadOnlySpan<float> v = [source.Y, source.Y + rim.Top * texels.Y, source.Max.Y - rim.Bottom * texels.Y, source.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Stretch(Rect.Between(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1])),
                    Rect.Between(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1])));
            }
        }
    }
}
