namespace Lanekeep.Game;

/// <summary>Sorting orders of the UI layer, back to front. The lobby's camp and walkers take 1 to 39.</summary>
public static class UiOrder
{
    public const int Backdrop = 0;
    public const int Screen = 40;
    public const int Result = 70;

    /// <summary>The lowest popup; each one opened over it lies <see cref="PopupStep"/> higher.</summary>
    public const int Popup = 100;
    public const int PopupStep = 10;

    /// <summary>A card while it is dragged, and effects that fly across popups.</summary>
    public const int Floating = 230;
    public const int Alert = 260;
    public const int Notice = 300;
    public const int Curtain = 400;
    public const int Overlay = 500;

    /// <summary>Screens that on a phone would not be the game's own: the video, the checkout, the profile.</summary>
    public const int StandIn = 600;
}
