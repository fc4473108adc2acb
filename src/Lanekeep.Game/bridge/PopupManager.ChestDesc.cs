/*
 * Answers a chest description request by calling back with true at once, whatever the chest type.
 */
namespace Lanekeep.Game;

public enum ChestBoxInfoType { None, Normal, Rare, Epic, Legend }

public sealed partial class PopupManager
{
    public void ShowpopupChestBoxDescObj(Action<bool> callback, ChestBoxInfoType type) => callback(true);
}
