/*
 * Opens the laboratory on a category, refills it when the tab changes, and saves when it closes.
 * LabBuffCat steers all of this: the title, the visible controls and the filter in IsShown read
 * it, so it has to be set before ShowLaboratoryMenus runs. Both lists are emptied before one is
 * filled, so the hidden one holds no cards.
 */
namespace Lanekeep.Game;

public enum PopupLaboratoryType
{
    Battle,
    Camp,
}

/// <summary>The laboratory, where gold and gems buy lasting buffs for battles, spells and the camp.</summary>
public sealed partial class LaboratoryManager : Popup, IUnique
{
    /// <summary>The category shown. Battle takes in the spells.</summary>
    public BuffCat LabBuffCat { get; private set; } = BuffCat.Battle;

    public void InitLaboratory(Action<bool> callback, PopupLaboratoryType type)
    {
        Open(callback);
        LabBuffCat = type == PopupLaboratoryType.Camp ? BuffCat.Camp : BuffCat.Battle;
        tabBtns[(int)type].SelectTab();
        ShowLaboratoryMenus();
    }

    public void ShowLaboratoryCatMenu(BuffCat buffCat)
    {
        // A click on the open tab neither rebuilds the list nor makes a sound.
        if (buffCat == LabBuffCat)
            return;
        LabBuffCat = buffCat;
        ShowLaboratoryMenus();
        SoundManager.instance.PlayClick();
    }

    public void DestroyLaborytoryMeus()
    {
        _battleList.Clear();
        _campList.Clear();
    }

    public override void OnCloseButtonClick()
    {
        DestroyLaborytoryMeus();
        CommonData.SaveUserInfoInLocal();
        // Brings the camp in the lobby up to date with what was bought here.
        LobbyCharManager.instance.RefreshCamp();
        Close(true);
        MenuManager.instance.MissionCheck();
    }

    void ShowLaboratoryMenus()
    {
        var isCamp = LabBuffCat == BuffCat.Camp;
        labNameLabel.Text = LabTexts.Get(isCamp ? MyUIStrings.LABBUFF_LEGEND_TITLE : MyUIStrings.LABBUFF_SPELL_TITLE);
        (_battleList.Active, _campList.Active, LaboratoryCampDescItemObj.Active) = (!isCamp, isCamp, isCamp);
        DestroyLaborytoryMeus();
        (isCamp ? _campList : _battleList).Fill<LaboratoryMenuItem>(LabBuffTable.instance.labBuffList.Where(IsShown));
        if (isCamp)
            LaboratoryCampDescItemObj.SetLaboratoryCampDescItem();
    }

    /// <summary>
    /// With Battle shown, battle and spell buffs pass; with Camp shown, only camp buffs do.
    /// </summary>
    bool IsShown(LabBuffInfo info) => info.BuffCat == LabBuffCat || (LabBuffCat, info.BuffCat) is (BuffCat.Battle, BuffCat.Spell);
}
