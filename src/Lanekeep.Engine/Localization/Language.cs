using System.Collections.Concurrent;
using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>Texts by key and sheet. A text that the current language lacks falls back to English, then to its key.</summary>
public static class Language
{
    public const string English = "EN";

    static readonly ConcurrentDictionary<(string Code, string Sheet), Dictionary<string, string>> Sheets = new();
    static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    static Language() => Runtime.OnReset += () =>
    {
        Current = English;
        Missing.Clear();
    };

    public static string Current { get; private set; } = English;

    /// <summary>Every "sheet/key" that was shown as its raw key, so that a playtest can fail on them.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Missing;

    public static string BundleName(string code) => "text_" + code.ToLowerInvariant();

    public static void Switch(string code) => Current = code;

    public static bool Has(string key, string sheet) => Find(key, sheet) != null;

    public static string Get(string key, string sheet)
    {
        if (Find(key, sheet) is { } text)
            return text;
        Missing.Add($"{sheet}/{key}");
        return key;
    }

    /// <summary>The text with its placeholders filled in.</summary>
    public static string Format(string key, string sheet, params object[] values) => string.Format(Get(key, sheet), values);

    static string? Find(string key, string sheet) =>
        Sheet(Current, sheet).GetValueOrDefault(key) ?? Sheet(English, sheet).GetValueOrDefault(key);

    static Dictionary<string, string> Sheet(string code, string sheet) => Sheets.GetOrAdd((code, sheet), static id =>
        Bundles.Find(BundleName(id.Code)) is { } bundle && bundle.Contains(id.Sheet)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(bundle.Read(id.Sheet)) ?? []
            : []);
}
