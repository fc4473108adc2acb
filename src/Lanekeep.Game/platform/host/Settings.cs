using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>The file that the settings were read from, if any.</summary>
    [JsonIgnore]
    public string? Source { get; private init; }

    /// <summary>Keys that the file holds in vain, each with its line: unknown ones, and a key again. Old files carry them.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Oddities { get; private init; } = [];

    /// <summary>The line of the file on which each key is set (the last time), by its name as the game spells it.</summary>
    [JsonIgnore]
    IReadOnlyDictionary<string, int> Lines { get; init; } = new Dictionary<string, int>();

    static readonly string[] Keys = [.. typeof(Settings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
        .Select(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name))];

    /// <summary>Where a key stands, for a message that sends the player to it.</summary>
    public string WhereIs(string key) => Lines.TryGetValue(key, out var line)
        ? $"It is on line {line} of {Source}."
        : $"It is missing from {Source}.";

    /// <exception cref="SettingsException">The file is missing or can't be read, is no JSON object, holds a key of the
    /// wrong type, or a host that can't be used.</exception>
    public static Settings Load(string path)
    {
        path = Path.GetFullPath(path);
        string text;
        try
        {
            if (Directory.Exists(path))
                throw new SettingsException($"The settings file {path} is a folder, not a file.");
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new SettingsException($"The settings file {path} is missing.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"The settings file {path} can't be read: {e.Message}", e);
        }

        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
        Settings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<Settings>(text, options);
        }
        catch (JsonException e)
        {
            throw new SettingsException(ProblemOf(e, path), e);
        }
        if (settings is null)
            throw new SettingsException($"The settings file {path} holds no settings: it must be one JSON object.");

        var (lines, oddities) = ReadKeys(text);
        settings = settings with { Source = path, Lines = lines, Oddities = oddities };
        foreach (var (key, host) in settings.Hosts)
        {
            if (host.Length > 0 && WebAddress.ProblemOfHost(host) is { } problem)
                throw new SettingsException($"The setting \"{key}\" is not a host that can be used: {problem}.\n{settings.WhereIs(key)}");
        }
        return settings;
    }

    /// <summary>
    /// Finds each key's line, as the reader matches keys: regardless of case, the last one winning. A key that is no setting,
    /// or that comes again, changes nothing, and is noted.
    /// </summary>
    static (Dictionary<string, int> Lines, List<string> Oddities) ReadKeys(string text)
    {
        var (lines, oddities) = (new Dictionary<string, int>(), new List<string>());
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        while (reader.Read())
        {
            if (reader is not { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 })
                continue;
            var (name, line) = (reader.GetString() ?? "", 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'));
            var key = Keys.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (key is null)
                oddities.Add($"\"{name}\" on line {line} is no setting");
            else if (lines.TryGetValue(key, out var earlier))
                oddities.Add($"\"{name}\" on line {line} sets \"{key}\" again, after line {earlier}; the later value is used");
            if (key is not null)
                lines[key] = line;
        }
        return (lines, oddities);
    }

    (string Key, string Value)[] Hosts =>
        [("backendHost", BackendHost), ("moreGamesHost", MoreGamesHost), ("rewardDoorHost", RewardDoorHost),
            ("storeHost", StoreHost)];

    // The reader's own exception stands inside when the text is no JSON; otherwise a value has the wrong type.
    static string ProblemOf(JsonException exception, string path)
    {
        var line = exception.LineNumber + 1;
        if (exception.InnerException is JsonException)
            return $"The settings file {path} is not valid JSON (line {line}).";
        if (exception.Path is ['$', '.', .. var key])
            return $"The setting \"{key}\" must be a text in quotes.\nIt is on line {line} of {path}.";
        return $"The settings file {path} holds no settings: it must be one JSON object.";
    }

    // A record would print its keys.
    public override string ToString() => nameof(Settings);
}

/// <summary>A settings file that the game can't use. The message names the file and, where one is at fault, the key.</summary>
public sealed class SettingsException(string message, Exception? inner = null) : Exception(message, inner);
