namespace Lanekeep.Engine;

public enum ImageMode
{
    /// <summary>Covers the widget; a sprite with a border keeps its rim's size.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    Fit,

    Tile,
}

/// <summary>A sprite drawn into a rectangle, in the UI or, sized in world units, in the world.</summary>
public class Image : Widget
{
    // The sprite cut to the image, and what it was cut for; the texture is kept to save reading the sprite each frame.
    SpritePiece[] _pieces = [];
    int _pieceCount;
    (Sprite? Sprite, ImageMode Mode, Rect Bounds, float Fill, bool Upward) _cut;
    Texture? _texture;

    public Image() { }

    /// <summary>An image of the sprite's own size and pivot.</summary>
    public Image(Sprite sprite) => (Sprite, Size, Pivot) = (sprite, sprite.Size, sprite.Pivot);

    public Sprite? Sprite { get; set; }

    /// <summary>Setting an empty name clears the image; an unknown one is recorded as an error and does the same.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set
        {
            Sprite = Sprites.Find(value);
            if (Sprite is null && value.Length > 0)
                ErrorLog.Record($"There is no sprite \"{value}\".");
        }
    }

    public ImageMode Mode { get; set; }
    public bool Additive { get; set; }

    /// <summary>The share of the picture that shows, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsUpward { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint)
    {
        if (Sprite is not { } sprite || Bounds.IsEmpty)
            return;
        var pieces = PiecesOf(sprite);
        var (color, additive, texture) = (Color * tint, Additive, _texture!);
        foreach (var (source, area) in pieces)
            list.Add(texture, source, area, toViewport, color, additive);
    }

    /// <summary>The sprite cut to the image's size and fill; cut again only when one of them changes.</summary>
    ReadOnlySpan<SpritePiece> PiecesOf(Sprite sprite)
    {
        var cut = (sprite, Mode, Bounds, FillAmount, FillsUpward);
        if (ReferenceEquals(_cut.Sprite, sprite) && _cut.Mode == cut.Mode && _cut.Bounds == cut.Bounds
            && _cut.Fill == cut.FillAmount && _cut.Upward == cut.FillsUpward)
            return _pieces.AsSpan(0, _pieceCount);

        (_cut, _texture) = (cut, sprite.Texture);
        var area = Mode == ImageMode.Fit
            ? Rect.Around(Bounds.Center, sprite.Size * Math.Min(Width / sprite.Size.X, Height / sprite.Size.Y))
            : Bounds;
        var shown = FillsUpward ? area with { Height = area.Height * FillAmount } : area with { Width = area.Width * FillAmount };
        var painter = new SpritePainter(_pieces, sprite, shown.Intersect(area));
        if (Mode == ImageMode.Tile)
            painter.Tile(area);
        else if (Mode == ImageMode.Stretch && sprite.Border != default)
            painter.Slice(area);
        else
            painter.Stretch(sprite.Source, area);
        (_pieces, _pieceCount) = (painter.Pieces, painter.Count);
        return _pieces.AsSpan(0, _pieceCount);
    }
}
