using System.Collections.Concurrent;

namespace Lanekeep.Engine;

/// <summary>The bundles that ship beside the executable. They never change, so each is opened once per process.</summary>
public static class Bundles
{
    static readonly ConcurrentDictionary<string, Bundle> Opened = new();
    static BundleException? _fault;

    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "AssetBundles", PlatformFolder);

    public static string Folder { get; private set; } = ShippedFolder;

    /// <summary>The first bundle since the start that proved damaged, or a missing one that the game cannot do without.</summary>
    public static BundleException? Fault => _fault;

    /// <summary>Raised when another folder is read, for whoever keeps what came from the bundles.</summary>
    public static event Action? OnFolderChanged;

    // A new world is a new start, which finds the damage again.
    static Bundles() => Runtime.OnReset += () => _fault = null;

    static string PlatformFolder => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public static IEnumerable<string> Names =>
        Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles().Select(file => file.Name).Order() : [];

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <exception cref="IOException">The bundle is missing, or it is damaged (a <see cref="BundleException"/>).</exception>
    public static Bundle Get(string name) => Opened.GetOrAdd(name, static key =>
    {
        try
        {
            return new Bundle(PathOf(key));
        }
        catch (BundleException damaged)
        {
            throw Report(damaged);
        }
    });

    public static Bundle? Find(string name) => Opened.ContainsKey(name) || File.Exists(PathOf(name)) ? Get(name) : null;

    public static IEnumerable<Bundle> StartingWith(string prefix) =>
        Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(Get);

    /// <summary>Opens every bundle at once, on all cores, so that a damaged one is found before the game changes anything.</summary>
    public static void OpenAll() => Parallel.ForEach(Names, static name =>
    {
        try
        {
            Get(name);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Report(fault as BundleException ?? new BundleException(name, $"cannot be read ({fault.Message})", fault));
        }
    });

    /// <summary>Keeps the first fault, which the game shows instead of going on; returns the one given.</summary>
    public static BundleException Report(BundleException fault)
    {
        Interlocked.CompareExchange(ref _fault, fault, null);
        return fault;
    }

    /// <summary>Reads the bundles of another folder from now on, as a fresh process would; null goes back to the shipped.</summary>
    public static void UseFolder(string? folder)
    {
        Folder = folder ?? ShippedFolder;
        Opened.Clear();
        _fault = null;
        OnFolderChanged?.Invoke();
    }
}
