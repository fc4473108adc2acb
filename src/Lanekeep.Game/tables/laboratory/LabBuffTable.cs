/*
 * Keeps the upgrades both in file order and by BuffId, filled row by row while the base class
 * loads the text.
 */
namespace Lanekeep.Game;

/// <summary>The laboratory's account-wide upgrades.</summary>
public sealed partial class LabBuffTable() : Table(MyStrings.LabBuffTableFileName), IUnique
{
    public List<LabBuffInfo> labBuffList { get; } = [];
    public Dictionary<string, LabBuffInfo> labBuffDict { get; } = [];

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id.
    /// </summary>
    public LabBuffInfo GetLabBuff(string buffId) => labBuffDict[buffId];

    /// <summary>
    /// Builds a new list on each call, in file order and empty without a match.
    /// </summary>
    public List<LabBuffInfo> GetLabBuffInfoList(BuffCat category) => labBuffList.FindAll(buff => buff.BuffCat == category);

    public List<LabBuffInfo> GetBattleLabBuffInfoList() => GetLabBuffInfoList(BuffCat.Battle);

    public List<LabBuffInfo> GetLegendLabBuffInfoList() => GetLabBuffInfoList(BuffCat.Legend);

    public List<LabBuffInfo> GetCampLabBuffInfoList() => GetLabBuffInfoList(BuffCat.Camp);

    protected override void Add(TableRow row) => row.Store("BuffId", LabBuffInfo.Read(row), labBuffDict, labBuffList);
}
