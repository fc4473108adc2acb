namespace Lanekeep.Game;

/// <summary>What each kind of chest holds, with the one that was asked about picked out.</summary>
public sealed partial class PopupChestBoxDesc : Popup, IUnique
{
    public void Init(Action<bool> callback, ChestBoxInfoType type)
    {
        Open(callback);
        _chestBoxDescGrid.DespawnChildren();
        foreach (var chest in ChestRules.Chests())
            Pool_UI.instance.Spawn<ChestBoxDescItem>(_chestBoxDescGrid).SetChestBoxDescItem(chest, chest.BoxType == type);
        _chestBoxDescGrid.Reposition();

        foreach (var (grade, label) in _summaries)
        {
            var text = Language.Get($"SHOP_CHEST_INFO_LBL_{ChestRules.RarityOf(grade)}Get", Sheet);
            label.Text = string.Format(text, CharTable.instance.GetCharCountFromGrade(grade));
        }
    }
}
