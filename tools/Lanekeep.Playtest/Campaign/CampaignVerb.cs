/*
 * Runs the campaign's parts, either in this process or spread over child processes. Run checks the
 * arguments and plays here only when both a part and a seed are named; otherwise PlayApart starts
 * this same program once for each part and seed, naming both, so that a child lands in PlayHere. A
 * child's exit code is what tells the parent whether its run failed.
 */
using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>Has a bot play the campaign, and checks the goals that the balance tables are tuned to.</summary>
static class CampaignVerb
{
    public const string Usage = "[--part climb|idle|grown] [--chapters 1..30] [--seed 1] [--raises 0] [--log battles]";

    const int Seeds = 3;
    const int Processes = 4;

    static readonly Dictionary<string, Action<Trial>> Parts = new()
    {
        ["climb"] = trial => trial.Climb(),
        ["idle"] = trial => trial.Idle(),
        ["grown"] = trial => trial.Grown(),
    };

    public static bool Run(Arguments arguments)
    {
        var part = arguments.Option("--part");
        if (part is not null && !Parts.ContainsKey(part))
            throw new UsageException($"There is no part \"{part}\".");
        if (arguments.Number("--chapters", 1) is < 1 or > Trial.AllChapters)
            throw new UsageException($"--chapters counts on through the difficulties, from 1 to {Trial.AllChapters}.");
        return part is null || arguments.Option("--seed") is null ? PlayApart(part, arguments) : PlayHere(part, arguments);
    }

    static bool PlayHere(string part, Arguments arguments)
    {
        using var game = new GameDriver { Seed = arguments.Number("--seed", 1) };
        Console.WriteLine($"== {part}, seed {game.Seed}");
        var player = new Player(game.Boot(), arguments.Number("--raises", 0), logsBattles: arguments.Option("--log") is not null);
        int? chapters = arguments.Option("--chapters") is null ? null : arguments.Number("--chapters", 1);
        var trial = new Trial(game, player, chapters);
        Parts[part](trial);
        Console.WriteLine($"{player.Battles.Count} battles, {trial.Missed} goals missed");
        return trial.Missed == 0;
    }

    /// <summary>The engine is one world per process, so each part and seed gets a process of its own.</summary>
    static bool PlayApart(string? onlyPart, Arguments arguments)
    {
        var seeds = arguments.Option("--seed") is null ? Enumerable.Range(1, Seeds) : [arguments.Number("--seed", 1)];
        // With no part named, the comparison holds for each key, so three parts and three seeds
        // make nine runs.
        var runs = Parts.Keys.Where(part => part == (onlyPart ?? part))
            .SelectMany(part => seeds.Select(seed => (part, seed))).ToList();
        var failures = 0;
        Parallel.ForEachAsync(runs, new ParallelOptions { MaxDegreeOfParallelism = Processes }, async (run, cancel) =>
        {
            // The first command line argument is the program's own path, which dotnet needs. A
            // part or seed that was already given is repeated with the same value.
            string[] words = [.. Environment.GetCommandLineArgs(), "--part", run.part, "--seed", $"{run.seed}"];
            using var process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })
                ?? throw new PlayException("dotnet did not start.");
            // Reading to the end before waiting keeps the child from blocking on a full pipe, and
            // printing its output in one piece keeps parallel runs from mixing.
            Console.WriteLine(await process.StandardOutput.ReadToEndAsync(cancel));
            await process.WaitForExitAsync(cancel);
            if (process.ExitCode != 0)
                Interlocked.Increment(ref failures);
        }).Wait();
        Console.WriteLine($"{runs.Count} runs, {failures} failed");
        return failures == 0;
    }
}
