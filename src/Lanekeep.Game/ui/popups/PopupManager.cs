namespace Lanekeep.Game;

/// <summary>
/// Opens every dialog of the main scene. The openers of each area lie beside that area, as PopupManager.Shop.cs does.
/// </summary>
public sealed partial class PopupManager : PopupHub
{
    readonly LoadingOverlay popupLoading;

    public PopupManager() => popupLoading = Add(new LoadingOverlay());

    public bool IsLoadingShown => popupLoading.Active;

    /// <summary>A switch, not a counter: one <see cref="HideLoading"/> undoes any number of these.</summary>
    public void ShowLoading() => popupLoading.Active = true;

    public void HideLoading() => popupLoading.Active = false;

    public void ShowPopupLanguage(Action<bool> callback) =>
        Show(PopupLanguage.instance, callback, (popup, done) => popup.Init(done));

    public void ShowPopupHelp(Action<bool> callback) => Show(PopupHelp.instance, callback, (popup, done) => popup.Init(done));
}
