/*
 * Lists a side's laboratory by walking the buff table, not the side's own list, so that buffs at
 * level 0 can appear too. Init empties the grid, spawns rows by category, then lays them out and
 * scrolls back to the start.
 */
namespace Lanekeep.Game;

/// <summary>One side's laboratory: every battle and camp buff, and the legends' buffs that it owns.</summary>
public sealed partial class PopupPvpDetail : Popup, IUnique
{
    public IEnumerable<PvPDetailItem> Rows => pvpDetailGrid.Children.OfType<PvPDetailItem>();

    public void Init(bool isMe, Action<bool> callback)
    {
        var side = PvPSide.RecordOf(isMe);
        _titleLabel.Text = Leagues.Text(isMe ? "PvP_Detail_Mine" : "PvP_Detail_Other");
        pvpDetailGrid.DespawnChildren();
        AddRows(BuffCat.Battle, side.labBattleBuffs);
        AddRows(BuffCat.Camp, side.labCampBuffs);
        AddRows(BuffCat.Legend, side.labLegendBuffs);
        pvpDetailGrid.Reposition();
        scrollView.ScrollToStart();
        Open(callback);
    }

    void AddRows(BuffCat category, List<LabUserBuffInfo> owned)
    {
        foreach (var info in LabBuffTable.instance.GetLabBuffInfoList(category))
        {
            // A buff missing from the owned list gives level 0, which drops a legend's row but
            // keeps a battle or camp row.
            var level = owned.Find(buff => buff.LabBuff.BuffId == info.BuffId).BuffLv;
            if (level > 0 || category != BuffCat.Legend)
                Pool_UI.instance.Spawn<PvPDetailItem>(pvpDetailGrid).SetPvPDetailItem(info, level);
        }
    }
}
