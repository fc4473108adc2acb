/*
 * Opens nothing: the callback gets true synchronously, before the method returns to its caller.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowCharSettingManager(Action<bool> callback) => callback(true);
}
