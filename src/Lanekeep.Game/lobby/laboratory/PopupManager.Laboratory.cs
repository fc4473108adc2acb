/*
 * Opens two popups through Show, passing each one's Init method the callback that Show supplies.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowLaboratoryManager(Action<bool> callback, PopupLaboratoryType type = PopupLaboratoryType.Battle) =>
        Show(LaboratoryManager.instance, callback, (popup, done) => popup.InitLaboratory(done, type));

    public void ShowpopupCampLevelUpDescObj(Action<bool> callback) =>
        Show(PopupCampLevelUpDesc.instance, callback, (popup, done) => popup.Init(done));
}
