using System.Collections.Concurrent;
using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>Texts by key and sheet. A text that the current language lacks falls back to English, then to its key.</summary>
public static class Language
{
    public const string English = "EN";

    static readonly ConcurrentDictionary<(string Code, string Sheet), Dictionary<string, string>> Sheets = new();
    static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    static Language()
    {
        Runtime.OnReset += () =>
        {
            Current = English;
            Missing.Clear();
        };
        Bundles.OnFolderChanged += Sheets.Clear;
    }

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

    /// <summary>
    /// Reads every sheet of the language now, so that a damaged bundle is found before the game goes on; and English
    /// missing too, since every text falls back to it.
    /// </summary>
    public static void Load(string code)
    {
        var name = BundleName(code);
        if (!File.Exists(Bundles.PathOf(name)))
        {
            if (code == English)
                Bundles.Report(new BundleException(name, "is missing, and every text falls back to it"));
            return;
        }
        if (Open(name) is { } bundle)
        {
            foreach (var sheet in bundle.Names)
                Sheet(code, sheet);
        }
    }

    /// <summary>A sheet that cannot be read is reported, shown as empty and not kept, so that each start finds it again.</summary>
    static Dictionary<string, string> Sheet(string code, string sheet)
    {
        if (Sheets.TryGetValue((code, sheet), out var kept))
            return kept;
        var name = BundleName(code);
        if (!File.Exists(Bundles.PathOf(name)))
            return Sheets.GetOrAdd((code, sheet), []);
        if (Open(name) is not { } bundle)
            return [];
        try
        {
            var texts = bundle.Contains(sheet) ? JsonSerializer.Deserialize<Dictionary<string, string>>(bundle.Read(sheet)) : [];
            return Sheets.GetOrAdd((code, sheet), texts ?? []);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            bundle.Damaged($"the sheet \"{sheet}\"", fault);
            return [];
        }
    }

    static Bundle? Open(string name)
    {
        try
        {
            return Bundles.Get(name);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Bundles.Report(fault as BundleException ?? new BundleException(name, $"cannot be read ({fault.Message})", fault));
            return null;
        }
    }
}
