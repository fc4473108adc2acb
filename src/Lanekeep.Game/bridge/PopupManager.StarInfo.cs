/*
 * Answers a star information request by passing true to the callback before returning.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowpopupStarInfoObj(Action<bool> callback) => callback(true);
}
