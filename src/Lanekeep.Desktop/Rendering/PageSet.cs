using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>
/// Big textures that many pictures share. When they overflow they are emptied, and refill with what is still drawn.
/// </summary>
sealed class PageSet(GraphicsDevice device, int firstSide, int usualPages) : IDisposable
{
    /// <summary>Of every page after the first, unless a picture needs more.</summary>
    public const int Side = 2048;

    /// <summary>An overflow this soon after emptying means that the screen really needs the room.</summary>
    const int FramesToRefill = 5;

    readonly List<Page> _pages = [];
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
                _pages.Add(new Page(device, Math.Max(i == 0 ? firstSide : Side, Math.Max(cutout.Width, cutout.Height))));
            if (_pages[i].TryAdd(cutout) is { } slot)
                return slot;
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    void Empty()
    {
        _pages[usualPages..].ForEach(page => page.Dispose());
        _pages.RemoveRange(usualPages, _pages.Count - usualPages);
        _pages.ForEach(page => page.Empty());
        _extraPages = _framesSinceEmptied = 0;
    }
}
