/*
 * Checks that an element's inset for wide screens is applied once and taken back on a normal
 * screen.
 */
namespace Lanekeep.Game.Tests;

public sealed class ScreenFittingTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Launch();

    public void Dispose()
    {
        // The screen size is shared static state, so it is put back for later tests.
        Screen.Resize(Canvas.Width, Canvas.Height);
        _game.Dispose();
    }

    [Fact]
    public void AWideScreenInsetsOnceHoweverOftenItChangesAndANormalOneRestores()
    {
        var element = new Node().At(10, 20).With(new IPhoneXLandscapeRatio(new Edges(Left: 100, Top: 55, Right: 0, Bottom: 0)));
        Scenes.Persistent.With(new MyScreenSizeManager(), element);
        // A second wide size must give 80 and -18 again, not a further shift to 150 and -56.
        foreach (var (width, x, y) in new[] { (2400, 80f, -18f), (2500, 80, -18), (1920, 10, 20) })
        {
            Screen.Resize(width, 1080);
            _game.Step();
            Assert.Equal((x, y), (element.LocalX, element.LocalY));
        }
    }
}
