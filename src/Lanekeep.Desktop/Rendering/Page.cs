using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>Where a cutout lies on the graphics card, until its page is emptied.</summary>
readonly record struct Slot(Page Page, int Edition, Vector2 Corner)
{
    public bool IsStale => Edition != Page.Edition;
}

/// <summary>A square texture that many pictures share.</summary>
sealed class Page(GraphicsDevice device, int side) : IDisposable
{
    Skyline _room = new(side);

    public Texture2D Texture { get; } = new(device, side, side);

    /// <summary>How often it has been emptied.</summary>
    public int Edition { get; private set; }

    public Slot? TryAdd(Cutout cutout)
    {
        if (_room.Take(cutout.Width, cutout.Height) is not var (x, y))
            return null;
        Texture.SetData(0, new Xna.Rectangle(x, y, cutout.Width, cutout.Height), cutout.Texels, 0, cutout.Count);
        return new Slot(this, Edition, new Vector2(x + Cutout.Rim, y + Cutout.Rim));
    }

    public void Empty() => (_room, Edition) = (new Skyline(side), Edition + 1);

    public void Dispose()
    {
        Empty();
        Texture.Dispose();
    }
}
