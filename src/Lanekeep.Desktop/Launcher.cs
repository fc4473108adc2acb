using System.Runtime.InteropServices;
using System.Text.Json;
using Lanekeep.Backend;

namespace Lanekeep.Desktop;

/// <summary>Plays the game in its window, over a data folder, until it is closed.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            using var folder = new DataFolder(dataFolder);
            var settings = Settings.Shipped;
            var device = new DesktopDevice(settings, folder.ReadDeviceId());
            using var backend = new BatchHandler(folder.FullPath, settings.CertificateSuffix, Random.Shared.Next());
            var platform = new Platform(device, new DesktopShell(), settings, folder.FullPath, backend);
            return Play(platform);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return Fail($"The game can't start. If it is already running, close the other window first.\n\n{exception.Message}");
        }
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

        // Whoever started the game from a terminal or a script has the message already, and must not be kept waiting.
        if (OperatingSystem.IsWindows())
            Sdl.ShowError(GameWindow.Title, reason);
        return 1;
    }
}
