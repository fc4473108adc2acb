namespace Lanekeep.Game;

/// <summary>One laboratory upgrade. The save holds whole copies, so these names are also stored names.</summary>
public record struct LabBuffInfo()
{
    public string BuffId { get; set; } = "";
    public BuffCat BuffCat { get; set; }
    public string LegendCharId { get; set; } = "";

    /// <summary>The characters to own before the legend can be obtained.</summary>
    public IReadOnlyList<string> LegendGetList { get; set; } = [];

    public int AdUpgrade { get; set; }
    public int InitGrade { get; set; }
    public int MaxUpgrade { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>The price of the first level.</summary>
    public float InitUse { get; set; }

    /// <summary>What each owned level adds to the price.</summary>
    public float IncUse { get; set; }

    /// <summary>Always three; an empty slot has the type None.</summary>
    public IReadOnlyList<LabBuffDetailsInfo> LabBuffDetailsInfoList { get; set; } = [];

    internal static LabBuffInfo Read(TableRow row) => new()
    {
        BuffId = row.Text("BuffId"),
        BuffCat = row.Enum<BuffCat>("BuffCat"),
        LegendCharId = row.Text("LegendCharId"),
        LegendGetList = [.. row.Parts("LegendGet").Where(id => id.Length > 0)],
        AdUpgrade = row.Int("AdUpgrade"),
        MaxUpgrade = row.Int("MaxUpgrade"),
        PurchaseType = row.Enum<PurchaseType>("PurchaseType"),
        InitUse = row.Float("InitUse"),
        IncUse = row.Float("IncUse"),
        LabBuffDetailsInfoList = row.Slots(3, LabBuffDetailsInfo.Read),
    };

    /// <summary>The whole-number value of the last effect of that type at a level; 0 without such an effect.</summary>
    public readonly double ValueAt(BuffType type, int level)
    {
        var effect = LabBuffDetailsInfoList.LastOrDefault(details => details.BuffType == type);
        return Math.Truncate(effect.ValueAt(level));
    }
}

/// <summary>One effect of an upgrade: its value at level 1 and the increase per further level.</summary>
public record struct LabBuffDetailsInfo
{
    public BuffType BuffType { get; set; }
    public TargetType BuffTarget { get; set; }
    public double InitBuffValue { get; set; }
    public double IncBuffValue { get; set; }

    /// <summary>Worked out in double precision, where no level can wrap.</summary>
    public readonly double ValueAt(int level) => InitBuffValue + IncBuffValue * ((double)level - 1);

    /// <summary>The value as the screens show it: in single precision, and 0 at level 0.</summary>
    public readonly float ShownAt(int level) => level > 0 ? (float)InitBuffValue + (float)IncBuffValue * ((float)level - 1) : 0;

    internal static LabBuffDetailsInfo Read(TableRow row, int slot) => new()
    {
        BuffType = row.Enum<BuffType>($"BuffType{slot}"),
        BuffTarget = row.Enum<TargetType>($"BuffTarget{slot}"),
        InitBuffValue = row.Double($"InitBuffValue{slot}"),
        IncBuffValue = row.Double($"IncBuffValue{slot}"),
    };
}
