/*
 * Builds the laboratory's window once, with its tabs, its money display and the contents of both
 * categories. The battle list and the camp's pair of list and description overlap, so
 * ShowLaboratoryMenus has to show one and hide the other.
 */
namespace Lanekeep.Game;

public sealed partial class LaboratoryManager
{
    const float ListHeight = 770;
    const float ListY = -62;
    const float TabY = 363;

    public readonly Label labNameLabel;
    public readonly TabBtn[] tabBtns;
    public readonly LaboratoryCampDescItem LaboratoryCampDescItemObj;

    readonly LabList _battleList;
    readonly LabList _campList;

    public LaboratoryManager()
    {
        // InitLaboratory picks a tab by the number of its PopupLaboratoryType, so this order must
        // match that enum.
        tabBtns = [Tab(BuffCat.Battle).At(-710, TabY), Tab(BuffCat.Camp).At(-400, TabY)];
        Add(Ui.Window(1860, 980, labNameLabel = Ui.Title(), OnCloseButtonClick).At(0, -22).With(tabBtns).With(
            new PopupMoney().At(560, TabY + 10),
            _battleList = new LabList(1780, ListHeight).At(0, ListY),
            LaboratoryCampDescItemObj = new LaboratoryCampDescItem(ListHeight).At(-605, ListY),
            _campList = new LabList(1196, ListHeight).At(292, ListY)));
        // A purchase changes what the description tells.
        _campList.Bought += LaboratoryCampDescItemObj.SetLaboratoryCampDescItem;
    }

    TabBtn Tab(BuffCat buffCat) =>
        new TabBtn($"LABBUFF_TAB_{buffCat}", MyStrings.LanSheet_UILabBuff, 300).WhenClicked(() => ShowLaboratoryCatMenu(buffCat));
}
