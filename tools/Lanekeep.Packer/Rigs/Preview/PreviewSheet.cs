/*
 * Lays captioned pictures out in lines and paints them into one PNG. Add only places cells and
 * stores their quads; Save does the painting, because the height of the image is known only once
 * the last cell is placed. The cursor and the lowest edge so far carry the layout from one Add to
 * the next. Quads come in coordinates around their own origin, and each cell remembers where that
 * origin falls on the sheet.
 */
using SkiaSharp;

namespace Lanekeep.Packer;

/// <summary>A contact sheet: captioned cells of quads that flow from left to right, as a renderer would draw them.</summary>
sealed class PreviewSheet(string fontPath)
{
    const int Width = 1900;
    const int Gap = 8;
    const int CaptionHeight = 18;

    readonly List<(Rect Frame, Vector2 Origin, Quad[] Quads, string Caption)> _cells = [];
    /// <summary>
    /// Quads that share a texture share one image, so its pixels are loaded once for the sheet.
    /// </summary>
    readonly Dictionary<Texture, SKImage> _images = [];
    Vector2 _cursor = new(Gap);
    float _bottom;

    /// <summary>How wide cells may be for this many to fit on a line.</summary>
    public static float CellWidth(int count) => (Width - 4f * Gap) / count - Gap;

    /// <summary>
    /// The starting box holds the origin and its cross, so even a frame without quads gets a cell
    /// of some size.
    /// </summary>
    public static Rect Cover(IEnumerable<(string Caption, Quad[] Quads)> frames) =>
        frames.SelectMany(frame => frame.Quads).Aggregate(new Rect(-36, -4, 72, 8), (all, quad) => all.Union(Cover(quad)));

    /// <summary>Adds frames side by side in cells of one size, so that motion shows against the cross at the origin.</summary>
    public void Add(IReadOnlyList<(string Caption, Quad[] Quads)> frames)
    {
        var area = Cover(frames);
        // A group moves to a new line as a whole if the rest of this one is too short. At x 1500,
        // eight cells 100 wide would end at 2364, past 1900, so they start afresh.
        if (_cursor.X + frames.Count * (area.Width + Gap) > Width)
            NewLine();
        foreach (var (caption, quads) in frames)
        {
            // This wraps a group that is too long even for a line of its own.
            if (_cursor.X + area.Width > Width)
                NewLine();
            var frame = new Rect(_cursor.X, _cursor.Y, area.Width, area.Height + CaptionHeight);
            // Subtracting the area's corner puts the leftmost and topmost quad inside the cell.
            // With the cursor at (8, 8) and a corner of (-36, -4), the origin is (44, 30), 18 of
            // it for the caption.
            _cells.Add((frame, _cursor - area.Min + new Vector2(0, CaptionHeight), quads, caption));
            _cursor.X += area.Width + Gap;
            _bottom = Math.Max(_bottom, frame.Max.Y);
        }
    }

    public void Save(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)_bottom + Gap));
        using var font = new SKFont(SKTypeface.FromFile(fontPath), 14);
        using var ink = new SKPaint { Color = SKColor.Parse(Inker.Plum), IsAntialias = true };
        using var backdrop = new SKPaint { Color = SKColor.Parse("#8dbfa8") };
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#c4dccb"));
        foreach (var (frame, origin, quads, caption) in _cells)
        {
            // Draw leaves the matrix of its last quad on the canvas, which would distort the next
            // cell.
            canvas.ResetMatrix();
            canvas.DrawRect(frame.X, frame.Y, frame.Width, frame.Height, backdrop);
            canvas.DrawText(caption, frame.X + 2, frame.Y + 13, SKTextAlign.Left, font, ink);
            canvas.DrawLine(origin.X - 12, origin.Y, origin.X + 12, origin.Y, ink);
            canvas.DrawLine(origin.X, origin.Y - 4, origin.X, origin.Y + 4, ink);
            foreach (var quad in quads)
                Draw(canvas, quad with { TopLeft = quad.TopLeft + origin });
        }
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// Starts below the lowest cell so far, not just the last, as cells on a line may differ in
    /// height.
    /// </summary>
    void NewLine() => _cursor = new Vector2(Gap, _bottom + Gap);

    /// <summary>
    /// The matrix takes the unit square to the quad, so the box is right for turned and slanted
    /// quads too.
    /// </summary>
    static Rect Cover(Quad quad) => new Rect(0, 0, 1, 1).Transform(
        new Matrix3x2(quad.Across.X, quad.Across.Y, quad.Down.X, quad.Down.Y, quad.TopLeft.X, quad.TopLeft.Y));

    void Draw(SKCanvas canvas, Quad quad)
    {
        var (texture, source, corner, across, down, color, additive, _) = quad;
        if (!_images.TryGetValue(texture, out var image))
        {
            var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _images[texture] = image = SKImage.FromPixelCopy(layout, texture.LoadPixels());
        }
        // Modulate multiplies texture and colour, so white leaves the picture as it is.
        var shade = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        using var tint = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint, BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        // SKMatrix takes its values row by row. The image is drawn into a unit square, which this
        // matrix stretches along the quad's two sides.
        canvas.SetMatrix(new SKMatrix(across.X, down.X, corner.X, across.Y, down.Y, corner.Y, 0, 0, 1));
        canvas.DrawImage(
            image, SKRect.Create(source.X, source.Y, source.Width, source.Height), SKRect.Create(1, 1),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
