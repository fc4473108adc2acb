namespace Lanekeep.Game;

/// <summary>The legends' laboratory, a tab of the deck screen, whose closing saves what was bought here.</summary>
public sealed class LaboratoryLegendManager : Node
{
    readonly LabList _list;

    public LaboratoryLegendManager(float width, float height) =>
        _list = Add(new LabList(width, height, LaboratoryLegendMenuItem.LegendCardHeight));

    /// <summary>Lists the legends, those that the player has first.</summary>
    public void InitLaboratoryLegend() =>
        _list.Fill<LaboratoryLegendMenuItem>(LabBuffTable.instance.GetLegendLabBuffInfoList().OrderByDescending(LabRules.IsOpen));

    public void RemoveLaboratoryLengend() => _list.Clear();
}
