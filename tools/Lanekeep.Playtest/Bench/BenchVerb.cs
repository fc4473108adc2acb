namespace Lanekeep.Playtest;

/// <summary>Measures the game's speed and size. It means something only in a Release build, and it needs a display.</summary>
static class BenchVerb
{
    /// <summary>The size of the battle that the goals are about.</summary>
    public const int Units = 60;

    const int Stage = 45;
    const float SecondsToEngage = 10;

    // Memory comes first, while the heap holds nothing that another part has loaded.
    static readonly (string Name, Action<Scoreboard> Measure)[] Parts =
    [
        ("memory", MemoryBench.Measure),
        ("simulation", SimulationBench.Measure),
        ("drawing", DrawingBench.Measure),
        ("window", WindowBench.Measure),
    ];

    public static bool Run(Arguments arguments)
    {
        var names = Parts.Select(part => part.Name).ToArray();
        var chosen = arguments.Option("--only")?.Split(',') ?? names;
        if (chosen.Except(names).Any())
            throw new UsageException($"The parts are {string.Join(", ", names)}.");

        var board = new Scoreboard();
        foreach (var part in Parts.Where(part => chosen.Contains(part.Name)))
            part.Measure(board);
        Console.WriteLine($"{board.Goals - board.Missed} of {board.Goals} goals met");
        return board.Missed == 0;
    }

    /// <summary>Starts the game afresh, and returns when a crowd of that size is in the thick of its fight.</summary>
    public static Crowd StartFight(GameDriver game, int units, int cast = 0)
    {
        game.Boot().WithStagesCleared(StageTable.ChapterCount * StageTable.StagesPerChapter);
        game.WithDeck(level: 10, Crowd.Deck(cast)).EnterStage(Stage);
        var crowd = Crowd.Gather(units, cast);
        game.Run(SecondsToEngage);
        return crowd;
    }
}
