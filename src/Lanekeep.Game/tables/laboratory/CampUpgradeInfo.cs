namespace Lanekeep.Game;

/// <summary>One step of the camp.</summary>
public record struct CampUpgradeInfo()
{
    public string CampId { get; set; } = "";
    public int Step { get; set; }

    /// <summary>The number of camp upgrades from which the step applies.</summary>
    public int LabBuffUpgrade { get; set; }

    /// <summary>Always five; step n takes effect through slot n alone.</summary>
    public IReadOnlyList<CampUpgradeDetailsInfo> CampUpgradeDetailsInfoList { get; set; } = [];

    internal static CampUpgradeInfo Read(TableRow row) => new()
    {
        CampId = row.Text("CampId"),
        Step = row.Int("Step"),
        LabBuffUpgrade = row.Int("LabBuffUpgrade"),
        CampUpgradeDetailsInfoList = row.Slots(5, CampUpgradeDetailsInfo.Read),
    };
}

/// <summary>One buff slot of a camp step; the value is a percentage.</summary>
public record struct CampUpgradeDetailsInfo
{
    public BuffType BuffType { get; set; }
    public TargetType BuffTarget { get; set; }
    public double BuffValue { get; set; }

    internal static CampUpgradeDetailsInfo Read(TableRow row, int slot) => new()
    {
        BuffType = row.Enum<BuffType>($"BuffType{slot}"),
        BuffTarget = row.Enum<TargetType>($"BuffTarget{slot}"),
        BuffValue = row.Double($"BuffValue{slot}"),
    };
}
