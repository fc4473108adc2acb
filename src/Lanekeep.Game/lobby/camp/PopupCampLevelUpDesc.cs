/*
 * Shows a window with one card for each step in the camp table. Init opens it and fills the grid,
 * and the close button empties the grid before it closes the popup with true.
 */
namespace Lanekeep.Game;

/// <summary>Lists every step of the camp, with what it takes and what it gives.</summary>
public sealed class PopupCampLevelUpDesc : Popup, IUnique
{
    public readonly Grid campUpgradeGrid;

    public PopupCampLevelUpDesc() => Add(
        Ui.Window(1780, 720, Ui.Title("LABBUFF_CAMPINFO_Title", MyStrings.LanSheet_UILabBuff), OnCloseButtonClick).With(
            campUpgradeGrid = Ui.Grid(CampUpgradeItem.CardWidth + 16, CampUpgradeItem.CardHeight).At(0, -20)));

    public void Init(Action<bool> callback)
    {
        Open(callback);
        // Without this, a second Init with no close in between would add a second set of cards.
        campUpgradeGrid.DespawnChildren();
        for (var step = 1; step <= CampUpgradeTable.instance.campUpgradeList.Count; step++)
            Pool_UI.instance.Spawn<CampUpgradeItem>(campUpgradeGrid).SetCampUpgradeItem(step);
        // The grid is laid out once, after the last card is in it.
        campUpgradeGrid.Reposition();
    }

    public override void OnCloseButtonClick()
    {
        campUpgradeGrid.DespawnChildren();
        Close(true);
    }
}
