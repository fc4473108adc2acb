using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>Where a cutout lies on the graphics card. It is stale once its page has been disposed of.</summary>
readonly record struct Slot(Texture2D Page, Vector2 Corner);

/// <summary>
/// Big textures that many pictures share. When they overflow they are emptied, and refill with what is still drawn.
/// </summary>
sealed class PageSet(GraphicsDevice device, int firstSide, int usualPages) : IDisposable
{
    /// <summary>Of every page after the first, unless a picture needs more.</summary>
    public const int Side = 2048;

    /// <summary>An overflow this soon after emptying means that the screen really needs the room.</summary>
    const int FramesToRefill = 2 * Time.FramesPerSecond;

    readonly List<(Texture2D Texture, Skyline Room)> _pages = [];
    int _extraPages;
    int _framesSinceEmptied = FramesToRefill;

    public void BeginFrame()
    {
        _framesSinceEmptied++;
        if (_pages.Count <= usualPages + _extraPages)
            return;
        if (_framesSinceEmptied < FramesToRefill)
            _extraPages = _pages.Count - usualPages;
        else
            Empty();
    }

    public Slot Add(Cutout cutout)
    {
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
            {
                var side = Math.Max(i == 0 ? firstSide : Side, Math.Max(cutout.Width, cutout.Height));
                _pages.Add((new Texture2D(device, side, side), new Skyline(side)));
            }
            var (texture, room) = _pages[i];
            if (room.Take(cutout.Width, cutout.Height) is not var (x, y))
                continue;
            texture.SetData(0, new Xna.Rectangle(x, y, cutout.Width, cutout.Height), cutout.Texels, 0, cutout.Count);
            return new Slot(texture, new Vector2(x + Cutout.Rim, y + Cutout.Rim));
        }
    }

    public void Dispose() => Empty();

    void Empty()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _extraPages = _framesSinceEmptied = 0;
    }
}
