using System.Runtime.InteropServices;
using System.Text.Json;
using Lanekeep.Backend;
using Lanekeep.Game;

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
            var (folder, platform) = Open(dataFolder, static () => Settings.Shipped);
            using (folder)
            using ((IDisposable)platform.LocalBackend)
                return Play(platform);
        }
        catch (StartRefusedException refusal)
        {
            Report(refusal, dataFolder);
            ShowBox(refusal.Message);
            return 1;
        }
    }

    /// <summary>Everything that the game needs before its window opens.</summary>
    /// <exception cref="StartRefusedException">Something is missing or can't be used; the message says what first.</exception>
    internal static (DataFolder Folder, Platform Platform) Open(string dataFolder, Func<Settings> readSettings)
    {
        DataFolder? folder = null;
        try
        {
            // The settings come first, so that a start they stop leaves the data folder as it was.
            var settings = readSettings();
            Table.CheckKey(settings);
            folder = new DataFolder(dataFolder);
            var device = new DesktopDevice(settings, folder.ReadDeviceId());
            var backend = new BatchHandler(folder.FullPath, settings.CertificateSuffix, ArenaData.Shipped, Random.Shared.Next());
            return (folder, new Platform(device, new DesktopShell(), settings, folder.FullPath, backend));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException
            or SettingsException)
        {
            folder?.Dispose();
            throw exception switch
            {
                SettingsException => new StartRefusedException(
                    $"{exception.Message}\n\nThe game can't start until this is put right.", isFault: true),
                DataFolderException { IsHeld: true } held => new StartRefusedException(
                    Say(dataFolder, "START_FolderHeld", DataFolderException.HeldText, held.FolderPath), isFault: false),
                DataFolderException unwritable => new StartRefusedException(
                    Say(dataFolder, "START_FolderNotWritable", DataFolderException.CannotWriteText, unwritable.FolderPath)
                    + $"\n\n{unwritable.InnerException?.Message}", isFault: true),
                _ => new StartRefusedException($"The game can't start: {exception.Message}", isFault: true),
            };
        }
    }

    /// <summary>Writes a refused start to errors.log, where the folder exists, and to the standard error.</summary>
    internal static void Report(StartRefusedException refusal, string dataFolder)
    {
        // A folder that does not exist yet is not made for the log alone.
        ErrorLog.FilePath = Directory.Exists(dataFolder) ? Path.Combine(dataFolder, "errors.log") : null;
        ErrorLog.EchoesToConsole = true;
        if (refusal.IsFault)
            ErrorLog.Record(refusal.Message);
        else
            ErrorLog.Warn(refusal.Message);
        ErrorLog.EchoesToConsole = false;
    }

    /// <summary>
    /// The player's language, as the save in the folder names it, where the texts are sound; English otherwise. The cause
    /// that the system gives follows the sentence, as it stands.
    /// </summary>
    internal static string Say(string dataFolder, string key, string english, params object?[] values)
    {
        string text = english;
        if (Preferences.FindStringIn(dataFolder, DamageScene.LanguageKey) is { } code && code != Language.English
            && MyUtils.IsSupportLanguage(code))
        {
            var before = Language.Current;
            Language.Switch(code);
            Language.Load(code);
            if (Bundles.Fault is null && Language.Has(key, MyStrings.LanSheet_UITitle))
                text = Language.Get(key, MyStrings.LanSheet_UITitle);
            Language.Switch(before);
        }
        return string.Format(text, values);
    }

    static int Play(Platform platform)
    {
        Runtime.Reset(seed: Random.Shared.Next());
        ErrorLog.FilePath = platform.PathOf("errors.log");
        if (platform.Settings.Oddities.Count > 0)
            ErrorLog.Warn($"The settings file {platform.Settings.Source} holds keys that change nothing: "
                + string.Join("; ", platform.Settings.Oddities) + ".");
        string boxText;
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterSaving))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterSaving))
        {
            try
            {
                Preferences.Open(platform.DataFolder);
                using var window = new GameWindow(platform);
                window.Run();
                Runtime.Shutdown();
                return 0;
            }
            catch (BundleException damaged) when (damaged == Bundles.Fault)
            {
                // Found at start and written down already; nothing has been saved since.
                Runtime.Shutdown();
                boxText = $"{damaged.Message}\n\nInstalling the game again mends it. Your save is kept as it was.\n"
                    + $"The details are in {ErrorLog.FilePath}.";
            }
            catch (Exception exception)
            {
                ErrorLog.Record(exception);
                Runtime.Shutdown();
                boxText = Say(platform.DataFolder, "START_Crashed", "The game had to stop. The details are in {0}.", ErrorLog.FilePath)
                    + $"\n\n{exception.Message}";
            }
        }

        // The box waits outside the game's own answer to a signal, which would keep it from ending.
        return Fail(boxText);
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

    /// <summary>What starts the line of errors.log that holds the words of the box.</summary>
    public const string ShownMark = "The box shows: ";

    /// <summary>
    /// The window library's own box, which needs no window of the game's and waits for the player's OK. Every box shown
    /// before the window, or after it, is shown here: the library may draw it in a process of its own, which a game told to
    /// end takes with it.
    /// </summary>
    static void ShowBox(string reason)
    {
        // For whoever helps a player who can't read the box, or a script that can't: the box's words are not text to others.
        // It is a warning, as it tells of nothing new.
        ErrorLog.Warn($"{ShownMark}{GameWindow.Title} | {reason}");
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ChildProcesses.EndAll);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, ChildProcesses.EndAll);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, ChildProcesses.EndAll);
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

/// <summary>Why the game can't start, in words for the player, the cause first.</summary>
/// <param name="isFault">False when nothing is broken, as when another game holds the folder.</param>
sealed class StartRefusedException(string message, bool isFault) : Exception(message)
{
    public bool IsFault { get; } = isFault;
}
