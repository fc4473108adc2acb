using System.Text.Json;

namespace Lanekeep.Game;

/// <summary>The build's hosts, addresses, ids and keys, from settings.json. An entry that the file lacks is empty.</summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Lazy<GameSettings> ShippedFile = new(() => Load(Path.Combine(AppContext.BaseDirectory, FileName)));

    /// <summary>The file beside the executable.</summary>
    public static GameSettings Shipped => ShippedFile.Value;

    /// <summary>The table cipher's key, 32 digits. The packer enciphers with the same file.</summary>
    public string aes_key { get; init; } = "";

    /// <summary>The table cipher's initialisation vector, 32 digits.</summary>
    public string aes_iv { get; init; } = "";

    public static GameSettings Load(string path) =>
        JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Lenient) ?? new GameSettings();
}
