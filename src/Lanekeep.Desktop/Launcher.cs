using System.Runtime.InteropServices;
using System.Text.Json;
using Lanekeep.Backend;

namespace Lanekeep.Desktop;

/// <summary>Plays the game in its window, over a data folder, until it is closed.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder) => Run(dataFolder, static () => Settings.Shipped);

    internal static int Run(string dataFolder, Func<Settings> readSettings)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            // The settings come first, so that a start they stop leaves the data folder as it was.
            var settings = readSettings();
            using var folder = new DataFolder(dataFolder);
            var device = new DesktopDevice(settings, folder.ReadDeviceId());
            var backend = new BatchHandler(folder.FullPath, settings.CertificateSuffix, Random.Shared.Next());
            var platform = new Platform(device, new DesktopShell(), settings, folder.FullPath, backend);
            return Play(platform);
        }
        catch (SettingsException exception)
        {
            return RefuseToStart(exception.Message, dataFolder, isFault: true);
        }
        catch (DataFolderException exception)
        {
            return RefuseToStart(exception.Message, dataFolder, isFault: !exception.IsHeld);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return RefuseToStart($"The game can't start: {exception.Message}", dataFolder, isFault: true);
        }
    }

    /// <summary>Tells of a start that failed before the window opened: in errors.log, on the standard error, in a box.</summary>
    /// <param name="isFault">False when nothing is broken, as when another game holds the folder: a warning then.</param>
    internal static int RefuseToStart(string reason, string dataFolder, bool isFault)
    {
        // A folder that does not exist yet is not made for the log alone.
        ErrorLog.FilePath = Directory.Exists(dataFolder) ? Path.Combine(dataFolder, "errors.log") : null;
        ErrorLog.EchoesToConsole = true;
        if (isFault)
            ErrorLog.Record(reason);
        else
            ErrorLog.Warn(reason);
        ErrorLog.EchoesToConsole = false;
        ShowBox(reason);
        return 1;
    }

    static int Play(Platform platform)
    {
        Runtime.Reset(seed: Random.Shared.Next());
        ErrorLog.FilePath = platform.PathOf("errors.log");
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterSaving);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterSaving);
        try
        {
            Preferences.Open(platform.DataFolder);
            using var window = new GameWindow(platform);
            window.Run();
            Runtime.Shutdown();
            return 0;
        }
        catch (Exception exception)
        {
            ErrorLog.Record(exception);
            Runtime.Shutdown();
            return Fail($"The game had to stop. The details are in {ErrorLog.FilePath}.\n\n{exception.Message}");
        }
    }

    // A second signal still ends a game that hangs.
    static void QuitAfterSaving(PosixSignalContext signal)
    {
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.RequestQuit();
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        ShowBox(reason);
        return 1;
    }

    /// <summary>The window library's own box, which needs no window of the game's and waits for the player's OK.</summary>
    static void ShowBox(string reason)
    {
        try
        {
            Sdl.ShowError(GameWindow.Title, reason);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The reason is on the standard error already.
        }
    }
}
