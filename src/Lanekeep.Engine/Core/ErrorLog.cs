namespace Lanekeep.Engine;

/// <summary>
/// Every fault that the game survived. It is kept even with the trace log off, and fails tests and playtests. A warning goes
/// to the same file, marked as one: it tells of trouble outside the game, such as a server that can't be reached, and fails
/// nothing.
/// </summary>
public static class ErrorLog
{
    /// <summary>What starts a warning's text in the file, after its time.</summary>
    public const string WarningMark = "warning: ";

    /// <summary>A fault that repeats every frame must neither fill the disk nor crowd out the next one.</summary>
    const int MostRepeats = 5;

    const int MostEntries = 1000;

    static readonly List<string> Recorded = [];
    static readonly List<string> Warned = [];

    /// <summary>
    /// Everything that records today does so on the game's thread, the drawing of a frame included. The lock keeps the lists
    /// and the file whole all the same for any other thread that records, at no cost when none does.
    /// </summary>
    static readonly Lock Adding = new();

    /// <summary>The file that errors are appended to, if any.</summary>
    public static string? FilePath { get; set; }

    /// <summary>The errors, without the warnings.</summary>
    public static IReadOnlyList<string> Entries => Recorded;

    public static IReadOnlyList<string> Warnings => Warned;

    /// <summary>Whether each entry also goes to the standard error, as when there is no window to tell of it.</summary>
    public static bool EchoesToConsole { get; set; }

    public static void Record(Exception exception) => Record(exception.ToString());

    public static void Record(string message) => Add(Recorded, message, "");

    /// <summary>Keeps a warning on one line of the file, so that whoever skips warnings there skips all of it.</summary>
    public static void Warn(string message) => Add(Warned, message.ReplaceLineEndings(" "), WarningMark);

    /// <summary>
    /// Puts a fault in the file only, for one that the game shows the player itself and plays on after, as intended.
    /// </summary>
    public static void WriteDown(string message)
    {
        if (FilePath is not null && !TryAppend(FilePath, $"{DateTime.Now:s} {message}{Environment.NewLine}"))
            Console.Error.WriteLine(message);
    }

    public static void Clear()
    {
        Recorded.Clear();
        Warned.Clear();
    }

    static void Add(List<string> list, string message, string mark)
    {
        lock (Adding)
        {
            if (list.Count >= MostEntries || list.Count(entry => entry == message) >= MostRepeats)
                return;
            list.Add(message);
            var isWritten = FilePath is not null && TryAppend(FilePath, $"{DateTime.Now:s} {mark}{message}{Environment.NewLine}");
            if (EchoesToConsole || (FilePath is not null && !isWritten))
                Console.Error.WriteLine(mark + message);
        }
    }

    static bool TryAppend(string path, string line)
    {
        try
        {
            File.AppendAllText(path, line);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Runs game code so that its fault is recorded and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Record(e);
        }
    }
}
