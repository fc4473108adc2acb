/*
 * Routes SDL's events to the runtime's pause state and to the input queue. Listen registers
 * OnEvent as a native callback, and SDL then calls it for each event. Window changes go to
 * OnWindowChange, while other events reach OnInput only if the runtime is not paused.
 */
using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

/// <summary>Hands the engine every event as it arrives. Polling once a frame would miss a quick click.</summary>
static unsafe class WindowEvents
{
    public static void Listen() => Sdl.AddEventWatch(&OnEvent, userData: 0);

    [UnmanagedCallersOnly]
    static int OnEvent(nint userData, Sdl.Event* happened)
    {
        // Window changes are handled ahead of the pause check, since the FocusGained that ends a
        // pause arrives during it.
        if (happened->Type == Sdl.EventType.Window)
            OnWindowChange(happened->WindowChange);
        else if (!Runtime.IsPaused)
            OnInput(*happened);
        return 0;
    }

    static void OnWindowChange(Sdl.WindowChange change)
    {
        // Other window changes, such as a resize, leave the pause state as it is.
        if (change is Sdl.WindowChange.FocusLost or Sdl.WindowChange.Minimized or Sdl.WindowChange.FocusGained)
            Runtime.SetPaused(change != Sdl.WindowChange.FocusGained);
    }

    static void OnInput(Sdl.Event input)
    {
        var pointer = Screen.WindowToCanvas(new Vector2(input.X, input.Y));
        switch (input)
        {
            case { Type: Sdl.EventType.MouseMotion }:
                Input.PostMove(pointer);
                break;
            case { Type: Sdl.EventType.MouseDown, Button: Sdl.Event.LeftButton }:
                Input.PostPress(pointer);
                break;
            case { Type: Sdl.EventType.MouseUp, Button: Sdl.Event.LeftButton }:
                Input.PostRelease(pointer);
                break;
            case { Type: Sdl.EventType.MouseWheel }:
                Input.PostScroll(input.WheelNotches);
                break;
            // Holding Escape sends repeated key-downs; only the first, with a repeat count of 0,
            // posts a back.
            case { Type: Sdl.EventType.KeyDown, Key: Sdl.Event.EscapeKey, KeyRepeats: 0 }:
                Input.PostBack();
                Input.IsBackHeld = true;
                break;
            case { Type: Sdl.EventType.KeyUp, Key: Sdl.Event.EscapeKey }:
                Input.IsBackHeld = false;
                break;
        }
    }
}
