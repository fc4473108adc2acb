/*
 * Compares the window size with the last one seen at each update, and raises its event only when
 * the width or height differs.
 */
namespace Lanekeep.Game;

/// <summary>Tells whoever listens that the window has changed its size.</summary>
public sealed class MyScreenSizeManager : Node, IUnique
{
    (int Width, int Height) _lastScreenSize;

    public delegate void ScreenSizeChangeEventHandler(int Width, int Height);

    public event ScreenSizeChangeEventHandler? ScreenSizeChangeEvent;

    protected override void OnWake() => _lastScreenSize = (Screen.Width, Screen.Height);

    protected override void OnUpdate()
    {
        if (_lastScreenSize != (Screen.Width, Screen.Height))
        {
            // Stored before the event is raised, so a handler that throws does not make the same
            // change count again.
            _lastScreenSize = (Screen.Width, Screen.Height);
            ScreenSizeChangeEvent?.Invoke(Screen.Width, Screen.Height);
        }
    }
}
