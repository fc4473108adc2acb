/*
 * Holds the settings of one PvP channel: its entry power, its battle rewards and the odds and
 * ranges for its capsules. Read fills it from one row, where related columns share a prefix and
 * differ by a family word or a slot number. Capsule contents come in two versions, chosen by
 * comparing the two teams' power; the record stores both and makes no choice or draw itself.
 */
namespace Lanekeep.Game;

/// <summary>One PvP channel. The PowerHigh values apply when the player's team power is above the opponent's.</summary>
public record struct PvPChannelInfo()
{
    public PvPChannelId PvPChannelId { get; set; }

    /// <summary>The lowest team power that may enter.</summary>
    public int Power { get; set; }

    public int PvPPoint { get; set; }
    public float StageLength { get; set; }
    /// <summary>
    /// Read passes the family "Normal" and an empty slot, which gives the columns NormalRewardType,
    /// NormalRewardValue and NormalRewardCount. In a record made by new PvPChannelInfo() this is a
    /// default struct whose RewardValue is null.
    /// </summary>
    public RewardListItemExpansion NormalReward { get; set; }

    /// <summary>The extra reward of a win, at index stars - 1.</summary>
    public IReadOnlyList<RewardListItemExpansion> WinRewardList { get; set; } = [];

    public PvPCapsuleType CapsuleType { get; set; }

    /// <summary>Percent weights: gold, gems, a chest.</summary>
    public int[] CapsuleRewardOpenRate { get; set; } = [];

    /// <summary>
    /// The gold and cash limits come in Min and Max pairs, one for each side of the power
    /// comparison. The spelling Glod is also in the column names that Read asks for, so those
    /// strings must keep matching the asset if the property is renamed.
    /// </summary>
    public int MinPowerHighCapsuleGetGlod { get; set; }
    public int MaxPowerHighCapsuleGetGlod { get; set; }
    public int MinPowerLowCapsuleGetGlod { get; set; }
    public int MaxPowerLowCapsuleGetGlod { get; set; }
    public int MinPowerHighCapsuleGetCash { get; set; }
    public int MaxPowerHighCapsuleGetCash { get; set; }
    public int MinPowerLowCapsuleGetCash { get; set; }
    public int MaxPowerLowCapsuleGetCash { get; set; }

    /// <summary>Percent weights: normal, rare, epic and legend chest.</summary>
    public int[] PowerHighCapsuleGetChest { get; set; } = [];

    /// <summary>
    /// The counterpart of PowerHighCapsuleGetChest for a team whose power is not above the
    /// opponent's. Copies of the record share the array, so writing to an element changes the
    /// table's row as well.
    /// </summary>
    public int[] PowerLowCapsuleGetChest { get; set; } = [];

    internal static PvPChannelInfo Read(TableRow row) => new()
    {
        PvPChannelId = row.Enum<PvPChannelId>("PvPChannelId"),
        Power = row.Int("Power"),
        PvPPoint = row.Int("PvPPoint"),
        StageLength = row.Float("StageLength"),
        NormalReward = RewardListItemExpansion.Read(row, "Normal", ""),
        WinRewardList = RewardListItemExpansion.ReadSlots(row, "Star"),
        CapsuleType = row.Enum<PvPCapsuleType>("CapsuleType"),
        CapsuleRewardOpenRate = row.Ints("CapsuleRewardOpenRate"),
        MinPowerHighCapsuleGetGlod = row.Int("MinPowerHighCapsuleGetGlod"),
        MaxPowerHighCapsuleGetGlod = row.Int("MaxPowerHighCapsuleGetGlod"),
        MinPowerLowCapsuleGetGlod = row.Int("MinPowerLowCapsuleGetGlod"),
        MaxPowerLowCapsuleGetGlod = row.Int("MaxPowerLowCapsuleGetGlod"),
        MinPowerHighCapsuleGetCash = row.Int("MinPowerHighCapsuleGetCash"),
        MaxPowerHighCapsuleGetCash = row.Int("MaxPowerHighCapsuleGetCash"),
        MinPowerLowCapsuleGetCash = row.Int("MinPowerLowCapsuleGetCash"),
        MaxPowerLowCapsuleGetCash = row.Int("MaxPowerLowCapsuleGetCash"),
        PowerHighCapsuleGetChest = row.Ints("PowerHighCapsuleGetChest"),
        PowerLowCapsuleGetChest = row.Ints("PowerLowCapsuleGetChest"),
    };
}
