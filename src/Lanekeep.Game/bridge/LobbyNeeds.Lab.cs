/*
 * Answers a laboratory request by calling back with true at once, whichever type is asked for.
 */
namespace Lanekeep.Game;

public enum PopupLaboratoryType { Battle, Camp }

public sealed partial class PopupManager
{
    public void ShowLaboratoryManager(Action<bool> callback, PopupLaboratoryType type) => callback(true);
}
