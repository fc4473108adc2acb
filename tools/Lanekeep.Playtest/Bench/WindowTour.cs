using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>
/// The game in its real window, led by a frame task through each chapter's map and a crowded battle against its boss.
/// </summary>
static class WindowTour
{
    public const string Verb = "window-tour";

    /// <summary>The milliseconds on the game's own clock when the lobby opens: the start-up's waits and nothing else.</summary>
    public const string Waited = "waited";

    /// <summary>The most bytes that the process has had in memory, told in the lobby and after the tour.</summary>
    public const string Peak = "peak";

    /// <summary>Runs the game's clock faster, to keep the tour short.</summary>
    const float Haste = 4;

    const float FightSeconds = 12;

    public static bool Run(Arguments arguments)
    {
        var chapters = arguments.Number("--chapters", StageTable.ChapterCount);
        Runtime.OnReset += () => Tasks.Run(QuitAfter(Tour(chapters)));
        return Launcher.Run(arguments.Word(0)) == 0 && ErrorLog.Entries.Count == 0;
    }

    static Routine QuitAfter(Routine tour)
    {
        var task = Tasks.Run(tour);
        yield return Wait.Until(() => task.IsDone || ErrorLog.Entries.Count > 0);
        Console.WriteLine(ErrorLog.Entries.Count > 0 ? ErrorLog.Entries[0].ReplaceLineEndings(" ") : PeakReport());
        Runtime.RequestQuit();
    }

    static string PeakReport() => $"{Peak} {Process.GetCurrentProcess().PeakWorkingSet64}";

    static Routine Tour(int chapters)
    {
        // The terms are accepted beforehand, since in some countries the start-up would wait for that.
        yield return Wait.Frame;
        PPManager.SetEULAState(true);
        PPManager.SetAgreeGDPR(true);
        yield return Wait.Until(() => BattleSceneWarp.current is { Active: false });
        Console.WriteLine($"{Waited} {(long)(Time.UnscaledNow * 1000)}");
        Console.WriteLine(PeakReport());

        for (var chapter = 1; chapter <= chapters; chapter++)
            yield return Wait.For(Visit(chapter));
    }

    static Routine Visit(int chapter)
    {
        var (game, stage) = (new GameDriver(), chapter * StageTable.StagesPerChapter);
        game.WithStagesCleared(stage).WithDeck(level: 10, Crowd.Deck(chapter));
        Time.Scale = Haste;
        MenuManager.instance.ShowStageInfo();
        yield return Wait.Seconds(2);
        StageInfoManager.instance.BattleStart();
        yield return Wait.Until(() => PuzzleManager.instance.isReady);
        var crowd = Crowd.Gather(BenchVerb.Units, cast: chapter);
        yield return Wait.Seconds(FightSeconds);
        crowd.Destroy();

        PuzzleManager.instance.StagePause();
        PuzzleManager.instance.stagePause.GoMenu();
        yield return Wait.Until(() => MenuManager.instance.IsMenu && !BattleSceneWarp.instance.Active);
    }
}
