namespace Lanekeep.Game;

/// <summary>One key of the preference store. The first read stores its default, and every write is saved at once.</summary>
sealed class Preference<T>(string key, Func<T> initial, Func<string, T, T> read, Action<string, T> write)
{
    public bool Exists => Preferences.HasKey(key);

    /// <param name="save">Whether a newly stored default goes to disk now, or only with the next save.</param>
    public T Get(bool save = true)
    {
        if (!Exists)
            Set(initial(), save);

        return read(key, initial());
    }

    public void Set(T value, bool save = true)
    {
        write(key, value);
        if (save)
            Preferences.Save();
    }

    public void Delete() => Preferences.Delete(key);
}

static class Preference
{
    public static Preference<int> Int(string key, int initial = 0) => Int(key, () => initial);

    public static Preference<int> Int(string key, Func<int> initial) => new(key, initial, Preferences.GetInt, Preferences.SetInt);

    public static Preference<float> Float(string key, Func<float> initial) =>
        new(key, initial, Preferences.GetFloat, Preferences.SetFloat);

    public static Preference<string> Text(string key, Func<string> initial) =>
        new(key, initial, Preferences.GetString, Preferences.SetString);

    /// <summary>Stored as an int, and on only when that is exactly 1.</summary>
    public static Preference<bool> Flag(string key) =>
        new(key, () => false, (name, _) => Preferences.GetInt(name) == 1, (name, on) => Preferences.SetInt(name, on ? 1 : 0));
}
