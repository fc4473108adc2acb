using System.Collections.Concurrent;

namespace Lanekeep.Engine;

/// <summary>The bundles that ship beside the executable. They never change, so each is opened once per process.</summary>
public static class Bundles
{
    static readonly ConcurrentDictionary<string, Bundle> Opened = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "AssetBundles", PlatformFolder);

    static string PlatformFolder => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public static IEnumerable<string> Names =>
        Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles().Select(file => file.Name).Order() : [];

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <exception cref="IOException">The bundle is missing or damaged.</exception>
    public static Bundle Get(string name) => Opened.GetOrAdd(name, key => new Bundle(PathOf(key)));

    public static Bundle? Find(string name) => Opened.ContainsKey(name) || File.Exists(PathOf(name)) ? Get(name) : null;

    public static IEnumerable<Bundle> StartingWith(string prefix) =>
        Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(Get);
}
