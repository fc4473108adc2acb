/*
 * Starts the launcher on a temporary folder where something stands in its way, and checks the
 * exception that refuses the start: its wording, its language and whether it counts as a fault.
 * Launcher.Open throws that exception, while Launcher.Report writes one to the error stream and to
 * the folder's log, so the two are tested apart. Dispose undoes what a test leaves in the shared
 * log.
 */
using Lanekeep.Game;

namespace Lanekeep.Desktop.Tests;

/// <summary>A start that fails before the window opens tells its cause first, and keeps it in errors.log.</summary>
public sealed class RefusedStartTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-").FullName;

    public void Dispose()
    {
        // The log is static, so its path and entries would carry over into the next test. The path
        // is let go before the folder under it is deleted.
        ErrorLog.FilePath = null;
        ErrorLog.Clear();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void EachCauseIsTheFirstSentence()
    {
        var (save, settings) = (Path.Combine(_folder, "save"), Path.Combine(_folder, "settings.json"));
        var missing = Assert.Throws<StartRefusedException>(() => Launcher.Open(save, () => Settings.Load(settings)));
        Assert.StartsWith($"The settings file {settings} is missing.\n", missing.Message);
        Assert.True(missing.IsFault);
        // The settings are read before the data folder is made, so a start refused for them leaves
        // no empty save folder behind.
        Assert.False(Directory.Exists(save));

        File.WriteAllText(settings, """{"backendHost": "http://192.0.2.1"}""");
        var remote = Assert.Throws<StartRefusedException>(() => Launcher.Open(save, () => Settings.Load(settings)));
        Assert.StartsWith("The setting \"backendHost\" is not a host that can be used: plain http", remote.Message);

        File.WriteAllText(settings, """{"tableKey": "73019462851930647285019374650282"}""");
        var key = Assert.Throws<StartRefusedException>(() => Launcher.Open(save, () => Settings.Load(settings)));
        Assert.StartsWith($"The setting \"tableKey\" does not decipher the game's tables", key.Message);
        Assert.Contains($"It is on line 1 of {settings}.", key.Message);
        Assert.False(Directory.Exists(save));

        // A file standing where the folder should be keeps the folder from being created.
        File.WriteAllText(save, "");
        var unwritable = Assert.Throws<StartRefusedException>(() => Launcher.Open(save, () => Settings.Shipped));
        Assert.StartsWith($"The game can't write to its data folder {save}.", unwritable.Message);

        using (new DataFolder(_folder))
        {
            var held = Assert.Throws<StartRefusedException>(() => Launcher.Open(_folder, () => Settings.Shipped));
            Assert.StartsWith($"Another game is already running with the data folder {_folder}.", held.Message);
            Assert.False(held.IsFault);
        }
    }

    /// <summary>The save is damaged too, as may well be when the folder is: its language is still read from its start.</summary>
    [Fact]
    public void TheCauseIsToldInTheLanguageOfTheSaveAndTheSystemsReasonFollowsIt()
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), """{"Option_Language": "DE", "GD_UserInfo": broken""");
        using (new DataFolder(_folder))
        {
            var held = Assert.Throws<StartRefusedException>(() => Launcher.Open(_folder, () => Settings.Shipped));
            Assert.StartsWith($"Ein anderes Spiel läuft bereits mit dem Datenordner {_folder}.\n", held.Message);
        }

        // A directory in the lock file's place can't be opened as a file, so the start now fails
        // for another reason than a running game.
        File.Delete(Path.Combine(_folder, "running.lock"));
        Directory.CreateDirectory(Path.Combine(_folder, "running.lock"));
        var unwritable = Assert.Throws<StartRefusedException>(() => Launcher.Open(_folder, () => Settings.Shipped));
        // Blank lines part the message: the translated sentence comes first, and the system's own
        // reason, which names the path that failed, comes last.
        var (sentence, reason) = (unwritable.Message.Split("\n\n")[0], unwritable.Message.Split("\n\n")[^1]);
        Assert.StartsWith($"Das Spiel kann nicht in seinen Datenordner {_folder} schreiben.\n", sentence);
        Assert.Contains("running.lock", reason);
    }

    [Fact]
    public void AFolderHeldByAnotherGameIsAWarningInItsLogAndAnyOtherCauseAnError()
    {
        // Console.Error belongs to the whole process, so the finally block puts it back even when
        // a report throws.
        var (console, error) = (Console.Error, new StringWriter());
        Console.SetError(error);
        try
        {
            Launcher.Report(new StartRefusedException("Another game is already running.", isFault: false), _folder);
            Launcher.Report(new StartRefusedException("The settings file is missing.", isFault: true), _folder);
            // A folder that doesn't exist gets no log and isn't created, so this report reaches
            // the error stream alone.
            Launcher.Report(new StartRefusedException("The settings file is missing.", isFault: true), Path.Combine(_folder, "none"));
        }
        finally
        {
            Console.SetError(console);
        }

        // Drops what a log line holds up to its first space, which the lines of the error stream
        // don't have.
        var lines = File.ReadAllLines(Path.Combine(_folder, "errors.log")).Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal([$"{ErrorLog.WarningMark}Another game is already running.", "The settings file is missing."], lines);
        Assert.Equal(
            [$"{ErrorLog.WarningMark}Another game is already running.", "The settings file is missing.", "The settings file is missing."],
            $"{error}".Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.False(Directory.Exists(Path.Combine(_folder, "none")));
    }
}
