using System.Runtime.CompilerServices;
using Lanekeep.Backend;

namespace Lanekeep.Headless;

/// <summary>Something that a player would have noticed: a logged error, a hang, or a button out of reach.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The whole game with no window, on a manual clock and seeded random numbers. Tests and playtests play it through the
/// same input as a person: clicks, drags, the back key and the clock. A few routes take short cuts where the way there is
/// not what is being played: <c>WithDeck</c>, <c>Owning</c>, <c>WithStagesCleared</c> and <c>WithEverythingGrown</c>
/// write the player's records directly; <c>EnterStage</c> and <c>EnterPvP</c> start a battle without the map, the panel
/// or the league screens, and mark the tutorial done; <c>Win</c> and <c>Lose</c> topple a camp. Everything after a short cut is
/// played by input again. The engine is one world per process, so only one driver may be running at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    int _launches;

    public int Seed { get; init; } = 1;
    public ManualDevice Device { get; init; } = new();
    public Settings Settings { get; init; } = Settings.Shipped;

    /// <summary>A new folder unless one is given. Either goes with the driver.</summary>
    public string DataFolder
    {
        get => field ??= Directory.CreateTempSubdirectory("lanekeep-").FullName;
        init;
    }

    /// <summary>
    /// A copy of the game's folder (its list of files, bundles and fonts) that the next launch reads instead of the shipped one,
    /// such as one with a file damaged.
    /// </summary>
    public string? GameFolder { get; set; }

    /// <summary>Whether a save waits for the disk, as it does in the window. That is too slow for a bot.</summary>
    public bool SavesDurably { get; init; }

    /// <summary>Whether a recorded error stops the play. Off only where the error is what is being tested.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>The records of the launch before, closed when the game is launched again.</summary>
    BatchHandler? _backend;

    /// <summary>Starts the game on its first scene, over whatever the data folder holds.</summary>
    public GameDriver Launch()
    {
        Runtime.Reset(Seed + _launches++);
        if (GameFolder is null && Bundles.Folder != Bundles.ShippedFolder)
            Bundles.UseFolder(null);
        else if (GameFolder is not null)
            Bundles.UseGameFolder(GameFolder);
        Device.WasAskedToQuit = false;
        Preferences.Open(DataFolder, SavesDurably);
        _backend?.Dispose();
        _backend = new BatchHandler(DataFolder, Settings.CertificateSuffix, ArenaData.Shipped, Seed);
        LanekeepGame.Start(new Platform(Device, Device, Settings, DataFolder, _backend));
        return this;
    }

    /// <summary>Launches, accepts the terms if asked (in Korean), and waits for the curtain to open on the main scene.</summary>
    public GameDriver Boot()
    {
        static bool AsksForTerms() => PopupEULA_vantor.current is { Active: true };

        Launch();
        RunUntil(() => Scenes.Active.Name == MyStrings.scMain || AsksForTerms());
        if (AsksForTerms())
        {
            Click("EULA_Service");
            Click("EULA_Privacy");
            RunUntil(() => Scenes.Active.Name == MyStrings.scMain);
        }
        RunUntil(() => !BattleSceneWarp.instance.Active);
        return this;
    }

    /// <summary>Closes the window and starts the game again.</summary>
    public GameDriver Restart()
    {
        Runtime.Shutdown();
        ThrowOnError();
        return Boot();
    }

    /// <summary>Starts the game again without letting it save first, as after a crash.</summary>
    public GameDriver KillAndRestart() => Boot();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Device.Advance(TimeSpan.FromSeconds(Time.FrameLength));
            Runtime.Step(Time.FrameLength);
            ThrowOnError();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <param name="seconds">The time on the player's clock after which the game counts as hung.</param>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Time.FramesPerSecond)
                throw new PlayException(
                    $"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", VisibleTexts())}");
            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, for an answer that comes from another thread and so takes real time.</summary>
    public void AwaitUntil(Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() =>
        {
            Thread.Sleep(10);
            return condition();
        }, seconds, what);

    public void Dispose()
    {
        _backend?.Dispose();
        Runtime.Reset(Seed);
        if (Bundles.Folder != Bundles.ShippedFolder)
            Bundles.UseFolder(null);
        Directory.Delete(DataFolder, recursive: true);
    }

    void ThrowOnError()
    {
        if (FailsOnError && ErrorLog.Entries.Count > 0)
            throw new PlayException(ErrorLog.Entries[0]);
    }
}
