using System.Text.Json;

namespace Lanekeep.Game;

/// <summary>The build's hosts, addresses, ids and keys, as read from settings.json. An empty text means "not set".</summary>
public sealed record Settings
{
    static readonly Lazy<Settings> BesideTheProgram = new(() => Load(Path.Combine(AppContext.BaseDirectory, "settings.json")));

    public static Settings Shipped => BesideTheProgram.Value;

    public string AppId { get; init; } = "";
    public string OtherStoreAppId { get; init; } = "";
    public string CrossPromotionAppId { get; init; } = "";

    public string TableKey { get; init; } = "";
    public string TableIv { get; init; } = "";

    public string BackendHost { get; init; } = "";
    public string CertificateSuffix { get; init; } = "";
    public string MoreGamesHost { get; init; } = "";
    public string RewardDoorHost { get; init; } = "";
    public string RewardDoorProductId { get; init; } = "";

    public string StoreHost { get; init; } = "";
    public string DeveloperId { get; init; } = "";
    public string FanPage { get; init; } = "";
    public string VideoChannel { get; init; } = "";
    public string SupportPage { get; init; } = "";
    public string SupportPageKorean { get; init; } = "";
    public string RefundPage { get; init; } = "";
    public string ConsentPage { get; init; } = "";

    public string StageLeaderboardId { get; init; } = "";
    public string PvpLeaderboardId { get; init; } = "";

    public static Settings Load(string path)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
        return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), options)
            ?? throw new JsonException($"{path} holds no settings.");
    }

    // A record would print its keys.
    public override string ToString() => nameof(Settings);
}
