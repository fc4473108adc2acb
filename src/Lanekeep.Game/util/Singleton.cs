namespace Lanekeep.Game;

/// <summary>A service that is made on first use, and outlives scene loads and the game's restart.</summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>, new()
{
    static T? _instance;

    static Singleton() => Runtime.OnReset += () => _instance = null;

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"{typeof(T).Name} has shut down.");

    /// <summary>Null once the service was destroyed, which happens when the application ends: it is never made again.</summary>
    public static T? InstanceOrNull => (_instance ?? FindOrCreate()) is { IsDestroyed: false } live ? live : null;

    static T FindOrCreate()
    {
        var found = Scenes.Root.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            MyDebug.LogError("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        if (found.Count > 0)
            return _instance = found[0];

        // Known before it wakes, since waking may ask for the instance.
        _instance = new T { Name = $"(singleton) {typeof(T).FullName}" };
        return Scenes.Persistent.Add(_instance);
    }
}
