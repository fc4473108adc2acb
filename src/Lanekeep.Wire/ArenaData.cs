namespace Lanekeep.Wire;

/// <summary>What the Arena's backend needs of the game's content, in one file that the packer writes beside the bundles.</summary>
public sealed class ArenaData
{
    public const string FileName = "arena.json";

    static readonly Lazy<ArenaData> BesideTheProgram = new(() => Load(Path.Combine(AppContext.BaseDirectory, FileName)));

    /// <summary>The file that the build put beside the program.</summary>
    public static ArenaData Shipped => BesideTheProgram.Value;

    /// <summary>Without them no record could be stored, so a file without them is no such data.</summary>
    [System.Text.Json.Serialization.JsonRequired]
    public RecordLimits Limits = new();

    /// <summary>The game's own teams for each league, which play when it has nobody else.</summary>
    public Dictionary<PvPChannelId, List<ServerUserInfo_DB>> HouseTeams = [];

    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    /// <exception cref="System.Text.Json.JsonException">It holds no such data.</exception>
    public static ArenaData Load(string path) => StoredJson.Read<ArenaData>(File.ReadAllText(path));

    public List<ServerUserInfo_DB> HouseTeamsOf(PvPChannelId channel) => HouseTeams.GetValueOrDefault(channel, []);
}
