namespace Lanekeep.Game;

/// <summary>One wave of a stage. Times are in seconds at battle speed 1.</summary>
public sealed record EnemySpawnInfo
{
    public string E_CharId { get; set; } = "";
    public float E_Start { get; set; }
    public float E_Interval { get; set; }
    public int E_Count { get; set; }
    public int E_Lv { get; set; }
    public CharShieldType E_Shield { get; set; }

    /// <summary>1 marks the enemy as new until the stage is passed.</summary>
    public int E_New { get; set; }

    internal static EnemySpawnInfo Read(TableRow row, int slot) => new()
    {
        E_CharId = row.Text($"E{slot}_CharId"),
        E_Start = row.Float($"E{slot}_Start"),
        E_Interval = row.Float($"E{slot}_Interval"),
        E_Count = row.Int($"E{slot}_Count"),
        E_Lv = row.Int($"E{slot}_Lv"),
        E_Shield = row.Enum<CharShieldType>($"E{slot}_Shield"),
        E_New = row.Int($"E{slot}_New"),
    };

    internal static bool IsFilled(TableRow row, int slot) => !row.IsNone($"E{slot}_CharId");
}

/// <summary>The boss of a stage; its id is "None" on a stage without one.</summary>
public sealed record BossSpawnInfo
{
    public string Boss_CharId { get; set; } = "";

    /// <summary>Seconds that the boss stands before it walks.</summary>
    public float Boss_Move { get; set; }

    public int Boss_Lv { get; set; }
    public float Boss_Scale { get; set; }
    public CharShieldType BossCharShield { get; set; }

    internal static BossSpawnInfo Read(TableRow row) => new()
    {
        Boss_CharId = row.Text("Boss_CharId"),
        Boss_Move = row.Float("Boss_Move"),
        Boss_Lv = row.Int("Boss_Lv"),
        Boss_Scale = row.Float("Boss_Scale"),
        BossCharShield = row.Enum<CharShieldType>("BossCharShield"),
    };
}

/// <summary>The enemy camp of a stage.</summary>
public sealed record CampSpawnInfo
{
    public string Camp_CharId { get; set; } = "";
    public int Camp_Lv { get; set; }

    internal static CampSpawnInfo Read(TableRow row) => new()
    {
        Camp_CharId = row.Text("Camp_CharId"),
        Camp_Lv = row.Int("Camp_Lv"),
    };
}
