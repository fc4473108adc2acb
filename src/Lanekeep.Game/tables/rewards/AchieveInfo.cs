namespace Lanekeep.Game;

/// <summary>One step of an achievement chain.</summary>
public record struct AchieveInfo()
{
    public int AchieveId { get; set; }
    public int Group { get; set; }

    /// <summary>The step's place in its chain, counted from 1.</summary>
    public int SubIndex { get; set; }

    public int IconId { get; set; }
    public AchieveType AchieveType { get; set; }
    public double AchieveClearValue { get; set; }
    public RewardType RewardType { get; set; }
    public int RewardValue { get; set; }

    /// <summary>The games service's achievement that this step unlocks, or "None".</summary>
    public string GooglePlayAchieveId { get; set; } = "";

    public string GameCenterAchieveId { get; set; } = "";

    internal static AchieveInfo Read(TableRow row) => new()
    {
        AchieveId = row.Int("AchieveId"),
        Group = row.Int("Group"),
        SubIndex = row.Int("SubIndex"),
        IconId = row.Int("IconId"),
        AchieveType = row.Enum<AchieveType>("AchieveType"),
        AchieveClearValue = row.Double("AchieveClearValue"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Int("RewardValue"),
        GooglePlayAchieveId = row.Text("GooglePlayAchieveId"),
        GameCenterAchieveId = row.Text("GameCenterAchieveId"),
    };
}

/// <summary>One chain of achievements, its steps in file order.</summary>
public record struct AchieveGroup(int Group, AchieveType AchieveType, List<AchieveInfo> AchieveInfoList);
