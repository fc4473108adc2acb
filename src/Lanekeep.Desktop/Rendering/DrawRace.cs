using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>Times the renderer against a bare <see cref="SpriteBatch"/>. Each is timed until its picture is finished.</summary>
public sealed class DrawRace : IDisposable
{
    readonly OffscreenRenderer _offscreen = new();
    readonly RenderTarget2D _target;
    readonly SpriteBatch _batch;
    readonly List<BareSprite> _sprites = [];
    readonly uint[] _pixel = new uint[1];

    public DrawRace()
    {
        _target = new RenderTarget2D(Device, Screen.Width, Screen.Height);
        _batch = new SpriteBatch(Device);
        Device.SetRenderTarget(_target);
    }

    readonly record struct BareSprite(
        Texture2D Page, Xna.Rectangle Source, Vector2 Position, float Rotation, Vector2 Scale, Xna.Color Color);

    public int DrawCalls => _offscreen.DrawCalls;

    /// <summary>With this off only one pixel is filled, which leaves the work that a graphics card would not take over.</summary>
    public bool FillsPixels { get; set; } = true;

    GraphicsDevice Device => _offscreen.Device;

    Rect Area => FillsPixels ? Screen.Viewport : new Rect(0, 0, 1, 1);

    public TimeSpan TimeRenderer(DrawList list)
    {
        var start = Stopwatch.GetTimestamp();
        _offscreen.Renderer.Draw(list, Area);
        return FinishedSince(start);
    }

    /// <summary>The batch is handed its sprites ready made, on the renderer's own pages, and clips nothing.</summary>
    /// <returns>The time on the wall, and the <see cref="ThreadClock"/> time of this thread, in microseconds.</returns>
    public (TimeSpan Wall, double Processor) TimeSpriteBatch(DrawList list)
    {
        _sprites.Clear();
        foreach (ref readonly var quad in list.Quads)
            _sprites.Add(ToSprite(quad));

        var (start, processorStart) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
        Device.Clear(Xna.Color.Black);
        Device.Viewport = new Viewport(Renderer.ToPixels(Area));
        _batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var (page, source, position, rotation, scale, color) in _sprites)
            _batch.Draw(page, position, source, color, rotation, Xna.Vector2.Zero, scale, SpriteEffects.None, layerDepth: 0);
        _batch.End();
        var wall = FinishedSince(start);
        return (wall, ThreadClock.Now() - processorStart);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _target.Dispose();
        _offscreen.Dispose();
    }

    /// <summary>A sprite can't be sheared, so it becomes the rectangle of the same area.</summary>
    BareSprite ToSprite(in Quad quad)
    {
        var (page, area) = _offscreen.Renderer.Textures.Find(quad);
        var (corner, texels) = (area.Min * page.Width, Vector2.Max(Vector2.One, Vector2.Round(area.Size * page.Width)));
        var width = quad.Across.Length();
        var height = (quad.Across.X * quad.Down.Y - quad.Across.Y * quad.Down.X) / width;
        return new BareSprite(
            page, new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)texels.X, (int)texels.Y), quad.TopLeft,
            MathF.Atan2(quad.Across.Y, quad.Across.X), new Vector2(width, height) / texels, Renderer.ColorOf(quad));
    }

    /// <summary>Reading a pixel back waits for everything that was drawn before.</summary>
    TimeSpan FinishedSince(long start)
    {
        Device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), _pixel, 0, 1);
        return Stopwatch.GetElapsedTime(start);
    }
}
