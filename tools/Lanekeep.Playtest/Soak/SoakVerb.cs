/*
 * Splits the requested number of actions into runs of fixed length, one for each consecutive seed,
 * and passes only if none fails. A run boots its own driver, shapes the save to an age picked by
 * the seed, then follows each monkey action with a watchdog check, so a broken rule shows right
 * after the click that broke it. The click counts and relaunch tallies are shared by all runs.
 */
namespace Lanekeep.Playtest;

/// <summary>Lets a monkey loose on new, mid-game and finished saves, in runs that each replay from their seed.</summary>
static class SoakVerb
{
    const int ActionsPerRun = 2000;
    const int DeckSize = DeckRules.SlotCount;

    public static bool Run(Arguments arguments)
    {
        var actions = arguments.Number("--actions", 200_000);
        var firstSeed = arguments.Number("--seed", 1);
        // Rounds up to whole runs: 2001 actions make 2 runs, and 0 make none, which passes.
        var runs = (actions + ActionsPerRun - 1) / ActionsPerRun;
        var (seen, relaunches) = (new SortedDictionary<string, int>(), new Relaunches());
        // Count plays the runs here, one after another, so the tallies must not be read any
        // earlier.
        var failures = Enumerable.Range(firstSeed, runs).Count(seed => !Play(seed, seen, relaunches));
        Console.WriteLine("Clicks by screen: " + string.Join(", ", seen.Select(screen => $"{screen.Key} {screen.Value}")));
        Console.WriteLine($"{runs * ActionsPerRun} actions in {runs} runs, the save checked after {relaunches.Kills} kills "
            + $"and {relaunches.Shutdowns} shutdowns; {failures} failed");
        return failures == 0;
    }

    static bool Play(int seed, SortedDictionary<string, int> seen, Relaunches relaunches)
    {
        using var game = new GameDriver { Seed = seed };
        var monkey = new Monkey(game, new Random(seed), seen, relaunches);
        try
        {
            // Seed 6 keeps the new save, 7 makes a mid-game one and 8 a finished one, so the seed
            // alone brings back the same age.
            PrepareSave(game.Boot(), seed % 3);
            var watch = new Watchdog(game);
            for (var i = 0; i < ActionsPerRun; i++)
            {
                monkey.Act();
                watch.Check();
            }
            // Comes after the loop because it shuts the runtime down and launches the game again.
            watch.CheckSaveLoads();
            return true;
        }
        catch (PlayException failure)
        {
            // Only a PlayException counts as a failed run; any other exception leaves Run and
            // stops the remaining seeds.
            Console.WriteLine($"FAILED --seed {seed}: {failure.Message}\n  after: {string.Join("\n         ", monkey.Recent)}");
            return false;
        }
    }

    static void PrepareSave(GameDriver game, int age)
    {
        if (age == 0)
            return;
        var (stages, level, duplicates, gold, gems) = age == 1
            ? (70, 15, 10, 40_000, 2000)
            : (CommonTable.instance.MaxStage, 30, 3000, 500_000_000, 200_000);
        var owned = CharTable.instance.Roster.Where(_ => age == 2 || Rand.Range(0, 2) == 0).Select(info => info.CharId).ToList();
        // Team1 takes the front of this list below, so the shuffle decides who is in the deck.
        ListHelper.Shuffle(owned);
        game.WithStagesCleared(stages).WithDeck(level, [.. owned]);
        var data = GameData.instance;
        data.charList = data.charList.ConvertAll(record => record with { Count = duplicates });
        (data.userInfo.Team1, data.userInfo.Gold, data.userInfo.FreeCash) =
            (owned[..(age == 1 ? DeckSize / 2 : DeckSize)], gold, gems);
        game.Restart();
    }
}
