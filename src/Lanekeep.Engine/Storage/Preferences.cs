using System.Text.Json.Nodes;

namespace Lanekeep.Engine;

/// <summary>
/// The key-value store that holds the save. Changes stay in memory until <see cref="Save"/> writes them all at once.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far beyond any real save. A larger file is damage, and a save that would be larger fails.</summary>
    public const long MostBytes = 4 * 1024 * 1024;

    /// <summary>How the names begin under which a save that cannot be read is moved aside for a new game.</summary>
    public const string UnreadablePrefix = "unreadable-";

    static JsonObject _values = [];
    static PreferenceFile? _file;
    static string? _folder;
    static bool _durable;
    static bool _isDirty;
    static int _holds;

    /// <summary>A save exists but no copy of it can be read. Nothing is written then, so that it can still be rescued.</summary>
    public static bool IsDamaged { get; private set; }

    /// <summary>The last save was missing or could not be read, and the copy before it was read instead.</summary>
    public static bool WentBack => _file?.WentBack ?? false;

    /// <summary>Where the first save moved the unreadable last save, out of the way of the copy before it.</summary>
    public static string? SetAside => _file?.SetAside;

    /// <summary>
    /// The files beside the save that the saves since the store was opened have kept what a repair replaced in, and the
    /// copy that they set aside; the texts still waiting for a save are not among them.
    /// </summary>
    public static IReadOnlyList<string> Kept => _file?.Kept ?? [];

    /// <summary>A text is still to be kept beside the save, which no save has managed to yet.</summary>
    public static bool IsKeepingPending => _file?.IsKeepingPending ?? false;

    /// <summary>Why the last save failed; null once one has worked.</summary>
    public static Exception? SaveFault { get; private set; }

    /// <summary>Hears when saves start to fail, with the fault, and when one works again, with null.</summary>
    public static Action<Exception?>? SaveFaultChanged { get; set; }

    /// <summary>
    /// Nothing is written until the store is opened again: what it holds on disk stays as it was found, as when the game
    /// cannot go on or could not use what it read.
    /// </summary>
    public static bool IsWithheld { get; private set; }

    public static IEnumerable<string> Keys => _values.Select(pair => pair.Key);

    public static void Open(string folder, bool durable = true)
    {
        Directory.CreateDirectory(folder);
        (_folder, _durable) = (folder, durable);
        _file = new PreferenceFile(Path.Combine(folder, FileName), durable);
        var stored = _file.ReadNewest();
        IsDamaged = stored is null && _file.Exists;
        IsWithheld = false;
        _values = stored ?? [];
        _isDirty = false;
        SaveFault = null;
    }

    /// <summary>
    /// Moves both copies of a save that cannot be used aside, beside it, under names that begin with
    /// <see cref="UnreadablePrefix"/> and that nothing removes, and opens the store afresh, empty.
    /// </summary>
    /// <returns>Where the copies went.</returns>
    public static IReadOnlyList<string> MoveAsideAndStartAfresh()
    {
        if (_file is null || _folder is null)
            return [];
        var moved = _file.MoveBothAside(UnreadablePrefix);
        Open(_folder, _durable);
        return moved;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A text of the store, or, where no copy could be read, of whichever copy still shows it near its start, as the
    /// language that a damaged save's message is told in.
    /// </summary>
    public static string? FindString(string key) =>
        _values.ContainsKey(key) ? GetString(key) : _file?.SalvageFromEither(key);

    /// <summary><see cref="FindString"/> for a folder whose store is not open, and may not open at all.</summary>
    public static string? FindStringIn(string folder, string key)
    {
        var path = Path.Combine(folder, FileName);
        return PreferenceFile.Salvage(path, key) ?? PreferenceFile.Salvage(SafeFile.PreviousOf(path), key);
    }

    /// <summary>
    /// Has a text that a repair replaces kept in a file of its own beside the save, written before the next save, which
    /// fails as long as it cannot be written.
    /// </summary>
    public static void KeepBeside(string name, string text)
    {
        _file?.KeepBeside(name, text);
        _isDirty = true;
    }

    /// <summary>The next save leaves the copy before the last as it is, as when the last was damaged and that one good.</summary>
    public static void KeepPreviousAtNextSave() => _file?.KeepPreviousAtNextWrite();

    /// <summary>A missing key, or a value of another kind, gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(_values, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(_values, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(_values, key, fallback);

    /// <summary>The text that the copy before the last save holds, for when the current one proves unreadable.</summary>
    public static string? GetPreviousString(string key) => Get<string?>(_file?.ReadPrevious(), key, null);

    /// <summary>Fills in every key that the previous copy holds and this one lacks, as when this one was emptied.</summary>
    public static void TakeMissingFromPrevious()
    {
        foreach (var (key, value) in _file?.ReadPrevious() ?? [])
        {
            if (!_values.ContainsKey(key))
            {
                _values[key] = value?.DeepClone();
                _isDirty = true;
            }
        }
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _isDirty |= _values.Remove(key);

    /// <summary>A failed write is written down and heard, and the changes stay to be tried again by the next save.</summary>
    public static void Save()
    {
        if (!_isDirty || IsDamaged || IsWithheld || _holds > 0 || _file is null)
            return;
        try
        {
            _file.Write(_values);
            _isDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            bool isFirst = SaveFault is null;
            SaveFault = e;
            if (isFirst)
            {
                ErrorLog.WriteDown(e.ToString());
                SaveFaultChanged?.Invoke(e);
            }
            return;
        }
        if (SaveFault is not null)
        {
            SaveFault = null;
            SaveFaultChanged?.Invoke(null);
        }
    }

    /// <summary>Writes every value now, changed or not, as when what was read must replace what could not be.</summary>
    public static void SaveAll()
    {
        _isDirty = true;
        Save();
    }

    /// <summary>Writes nothing more until the store is opened again; see <see cref="IsWithheld"/>.</summary>
    public static void Withhold() => IsWithheld = true;

    /// <summary>Holds back every save until the changes are complete, so that a kill keeps all of them or none.</summary>
    public static void InOneSave(Action changes)
    {
        _holds++;
        try
        {
            changes();
        }
        finally
        {
            _holds--;
        }
        Save();
    }

    static T Get<T>(JsonObject? values, string key, T fallback) =>
        values?[key] is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : fallback;

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values[key] is JsonValue stored && stored.TryGetValue<T>(out var old) && value.Equals(old))
            return;
        _values[key] = JsonValue.Create(value);
        _isDirty = true;
    }
}
