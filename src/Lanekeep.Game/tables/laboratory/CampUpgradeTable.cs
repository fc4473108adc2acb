namespace Lanekeep.Game;

/// <summary>The steps that the camp climbs as its laboratory upgrades add up.</summary>
public sealed partial class CampUpgradeTable() : Table(MyStrings.CampUpgradeTableFileName), IUnique
{
    public List<CampUpgradeInfo> campUpgradeList { get; } = [];
    public Dictionary<string, CampUpgradeInfo> campUpgradeDict { get; } = [];

    /// <summary>The step's row, or an empty record.</summary>
    public CampUpgradeInfo GetCampUpgradeInfoByStep(int step) =>
        campUpgradeList.FirstOrDefault(info => info.Step == step, new CampUpgradeInfo());

    /// <summary>The number of leading steps that this many upgrades reach.</summary>
    public int GetCampLevel(int upgradeCount) => campUpgradeList.TakeWhile(info => info.LabBuffUpgrade <= upgradeCount).Count();

    protected override void Add(TableRow row) => row.Store("CampId", CampUpgradeInfo.Read(row), campUpgradeDict, campUpgradeList);
}
