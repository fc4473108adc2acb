/*
 * Checks the arguments, then plays the chosen scenarios one by one through a shared offscreen
 * renderer. Each gets its own game, device and Photographer, so no save or setting passes between
 * them, and a failure does not stop the rest. Run adds up the shots and failures and returns true
 * only if none failed.
 */
namespace Lanekeep.Playtest;

/// <summary>Plays the scenarios and photographs them. One fails on a logged error, a raw text key or a blank frame.</summary>
static class ShotsVerb
{
    public static bool Run(Arguments arguments)
    {
        var folder = arguments.Word(0);
        var language = arguments.Option("--language") ?? Language.English;
        if (!MyUtils.IsSupportLanguage(language))
            throw new UsageException($"The languages are {string.Join(", ", Enum.GetNames<SupportLanguages>())}.");
        // Chosen before the folder is created, so a misspelt name leaves nothing on disk.
        var scenarios = Choose(arguments.Option("--only"));
        arguments.ApplyWindowSize();

        Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer();
        int taken = 0, failed = 0;
        foreach (var scenario in scenarios)
        {
            // Reads the scenario's settings before Play starts, so they cannot rely on anything
            // that Play sets up.
            using var game = new GameDriver { Settings = scenario.Settings, Device = new ManualDevice { Language = language } };
            var shots = new Photographer(renderer, game, Path.Combine(folder, scenario.Name));
            failed += Play(scenario, game, shots) ? 0 : 1;
            taken += shots.Count;
        }
        Console.WriteLine($"{taken} shots; {failed} of {scenarios.Count} scenarios failed");
        return failed == 0;
    }

    /// <summary>
    /// Keeps the order and the repeats of the given names, and ignores case: "Maps,lobby" plays
    /// maps first. Names are not trimmed, so a space after the comma makes one unknown.
    /// </summary>
    static List<Scenario> Choose(string? names)
    {
        var all = Scenario.FindAll();
        return names is null ? all : [.. names.ToLowerInvariant().Split(',').Select(name => all.Find(one => one.Name == name)
            ?? throw new UsageException($"The scenarios are {string.Join(", ", all.Select(one => one.Name))}."))];
    }

    static bool Play(Scenario scenario, GameDriver game, Photographer shots)
    {
        try
        {
            scenario.Play(game, shots);
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED {scenario.Name}: {exception}");
            // Draws the screen as it stood at the exception, without running the game on. This
            // picture is not in the count of shots.
            shots.TakeFailure();
            return false;
        }
        // Reached only by a play that ran to its end; its pictures are kept, but a raw key still
        // fails it.
        if (Language.MissingKeys.Count > 0)
            Console.WriteLine($"FAILED {scenario.Name}: shown as raw keys: {string.Join(", ", Language.MissingKeys)}");
        return Language.MissingKeys.Count == 0;
    }
}
