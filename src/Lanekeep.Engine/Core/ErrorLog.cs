namespace Lanekeep.Engine;

/// <summary>Every fault that the game survived. It is kept even with the trace log off, and fails tests and playtests.</summary>
public static class ErrorLog
{
    /// <summary>A fault that repeats every frame must neither fill the disk nor crowd out the next one.</summary>
    const int MostRepeats = 5;

    const int MostEntries = 1000;

    static readonly List<string> Recorded = [];

    /// <summary>The file that errors are appended to, if any.</summary>
    public static string? FilePath { get; set; }

    public static IReadOnlyList<string> Entries => Recorded;

    public static void Record(Exception exception) => Record(exception.ToString());

    public static void Record(string message)
    {
        if (Recorded.Count >= MostEntries || Recorded.Count(entry => entry == message) >= MostRepeats)
            return;
        Recorded.Add(message);
        WriteDown(message);
    }

    /// <summary>
    /// Puts a fault in the file only, for one that the game shows the player itself and plays on after, as intended.
    /// </summary>
    public static void WriteDown(string message)
    {
        if (FilePath is null)
            return;
        try
        {
            File.AppendAllText(FilePath, $"{DateTime.Now:s} {message}{Environment.NewLine}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(message);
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

    public static void Clear() => Recorded.Clear();
}
