using System.Collections.Concurrent;
using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>The bundles that ship beside the executable. They never change, so each is opened once per process.</summary>
public static class Bundles
{
    static readonly ConcurrentDictionary<string, Bundle> Opened = new();
    static BundleException? _fault;

    public static string ShippedFolder { get; } = BundleFolderOf(AppContext.BaseDirectory);

    public static string Folder { get; private set; } = ShippedFolder;

    /// <summary>The game's folder, whose list of files names the bundles; null for a bare folder of bundles.</summary>
    public static string? GameFolder { get; private set; } = AppContext.BaseDirectory;

    static Lazy<FileList?> _list = new(ReadList);

    // The bundles that the check of the list found whole, by path: opening them need not hash them again.
    static readonly ConcurrentDictionary<string, bool> Vouched = new();

    // Files that the game passes over are told of once in a process, however often it starts.
    static readonly ConcurrentDictionary<string, bool> ToldOfExtras = new();

    /// <summary>The first bundle since the start that proved damaged, or a missing one that the game cannot do without.</summary>
    public static BundleException? Fault => _fault;

    /// <summary>Raised when another folder is read, for whoever keeps what came from the bundles.</summary>
    public static event Action? OnFolderChanged;

    // A new world is a new start, which finds the damage again.
    static Bundles() => Runtime.OnReset += () => _fault = null;

    static string PlatformFolder => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    /// <summary>The bundles on the game's list of files; without a list, every file in the folder.</summary>
    public static IEnumerable<string> Names => (IEnumerable<string>?)_list.Value?.Bundles.Keys
        ?? (Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles().Select(file => file.Name).Order() : []);

    static string BundleFolderOf(string gameFolder) => Path.Combine(gameFolder, "AssetBundles", PlatformFolder);

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <exception cref="IOException">The bundle is missing, or it is damaged (a <see cref="BundleException"/>).</exception>
    public static Bundle Get(string name) => Opened.GetOrAdd(name, static key =>
    {
        try
        {
            var path = PathOf(key);
            return new Bundle(path, isVouchedFor: Vouched.ContainsKey(path));
        }
        catch (BundleException damaged)
        {
            throw Report(damaged);
        }
    });

    public static Bundle? Find(string name) => Opened.ContainsKey(name) || File.Exists(PathOf(name)) ? Get(name) : null;

    public static IEnumerable<Bundle> StartingWith(string prefix) =>
        Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(Get);

    /// <summary>
    /// Holds every file on the game's list against its size and digest, on all cores, and keeps the first that is missing,
    /// cut or damaged as the fault; a font among them is no longer drawn with. A file in the bundles' folder that is not on
    /// the list is passed over, and told of once.
    /// </summary>
    public static void CheckListedFiles()
    {
        if (GameFolder is not { } game)
            return;
        var listPath = Path.Combine(game, FileList.FileName);
        if (!File.Exists(listPath))
        {
            Report(BundleException.OfFile("The list of the game's files", listPath, "is missing"));
            return;
        }
        if (_list.Value is not { } list)
        {
            Report(BundleException.OfFile("The list of the game's files", listPath, "is damaged: it cannot be read"));
            return;
        }
        if (!Directory.Exists(Folder))
        {
            Report(BundleException.OfFile("The folder", Folder, File.Exists(Folder) ? "is a file, not a folder" : "is missing"));
            return;
        }

        var fonts = Path.Combine(game, FileList.FontFolder);
        var listed = list.Bundles.Select(entry => (Kind: "The bundle", Name: entry.Key, Path: PathOf(entry.Key), entry.Value))
            .Concat(list.Fonts.Select(entry =>
                (Kind: "The font", Name: $"{FileList.FontFolder}/{entry.Key}", Path: Path.Combine(fonts, entry.Key), entry.Value)))
            .ToList();
        var faults = new ConcurrentBag<(int Order, BundleException Fault)>();
        Parallel.For(0, listed.Count, index =>
        {
            var (kind, name, path, expected) = listed[index];
            if (ProblemOf(path, expected) is not { } problem)
            {
                if (kind == "The bundle")
                    Vouched[path] = true;
                return;
            }
            Vouched.TryRemove(path, out _);
            faults.Add((index, BundleException.OfFile(kind, name, problem)));
            if (kind == "The font")
                Fonts.Withdraw(Path.GetFileName(path));
        });
        if (!Directory.Exists(fonts) && faults.Any(fault => fault.Fault.Bundle.StartsWith(FileList.FontFolder, StringComparison.Ordinal)))
            faults.Add((-1, BundleException.OfFile("The folder", fonts, "is missing")));
        var ordered = faults.OrderBy(fault => fault.Order).Select(fault => fault.Fault).ToList();
        if (ordered.Count > 0)
            Report(ordered[0]);
        if (ordered.Count > 1)
            ErrorLog.Warn($"Besides, {ordered.Count - 1} more of the game's files are missing or damaged: "
                + string.Join(" ", ordered.Skip(1).Select(fault => fault.Message)));

        var extras = new DirectoryInfo(Folder).GetFileSystemInfos().Select(entry => entry.Name)
            .Where(name => !list.Bundles.ContainsKey(name)).Order(StringComparer.Ordinal).ToList();
        if (extras.Count > 0 && ToldOfExtras.TryAdd($"{Folder}|{string.Join("|", extras)}", true))
            ErrorLog.Warn($"The folder {Folder} holds what is not on the game's list of files, which the game passes over: "
                + string.Join(", ", extras.Select(name => $"\"{name}\"")) + ".");
    }

    static string? ProblemOf(string path, ListedFile expected)
    {
        try
        {
            if (Directory.Exists(path))
                return "is a folder, not a file";
            if (!File.Exists(path))
                return "is missing";
            var found = ListedFile.Of(path);
            if (found.Size < expected.Size)
                return $"is cut short: it holds {found.Size} bytes of {expected.Size}";
            if (found.Size > expected.Size)
                return $"is too long: it holds {found.Size} bytes, not {expected.Size}";
            return found.Sha256 == expected.Sha256 ? null : "is damaged: its bytes are not the ones the game was built with";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"cannot be read ({fault.Message})";
        }
    }

    static FileList? ReadList()
    {
        if (GameFolder is not { } game || !File.Exists(Path.Combine(game, FileList.FileName)))
            return null;
        try
        {
            return FileList.Parse(File.ReadAllText(Path.Combine(game, FileList.FileName)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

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

    /// <summary>What several bundles hold together, by name; a name that two of them hold is a fault of the later.</summary>
    /// <param name="what">What the things are called, as "sprite".</param>
    /// <exception cref="BundleException">A name comes twice.</exception>
    public static Dictionary<string, T> Unique<T>(IEnumerable<(Bundle Bundle, string Name, T Thing)> things, string what)
    {
        var (found, origins) = (new Dictionary<string, T>(), new Dictionary<string, string>());
        foreach (var (bundle, name, thing) in things)
        {
            if (!origins.TryAdd(name, bundle.Name))
                throw Report(new BundleException(bundle.Name, $"is damaged: it holds the {what} \"{name}\", as \"{origins[name]}\" does"));
            found[name] = thing;
        }
        return found;
    }

    /// <summary>Keeps the first fault, which the game shows instead of going on; returns the one given.</summary>
    public static BundleException Report(BundleException fault)
    {
        Interlocked.CompareExchange(ref _fault, fault, null);
        return fault;
    }

    /// <summary>
    /// Reads a bare folder of bundles from now on, as a fresh process would, with no list of files; null goes back to the
    /// shipped game.
    /// </summary>
    public static void UseFolder(string? folder) =>
        Use(folder ?? ShippedFolder, folder is null ? AppContext.BaseDirectory : null);

    /// <summary>Reads the bundles of a copy of the game's folder from now on, held against its own list of files.</summary>
    public static void UseGameFolder(string gameFolder) => Use(BundleFolderOf(gameFolder), gameFolder);

    static void Use(string folder, string? gameFolder)
    {
        (Folder, GameFolder) = (folder, gameFolder);
        _list = new(ReadList);
        Opened.Clear();
        Vouched.Clear();
        _fault = null;
        OnFolderChanged?.Invoke();
    }
}
