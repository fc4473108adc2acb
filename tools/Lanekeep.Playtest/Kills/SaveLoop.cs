namespace Lanekeep.Playtest;

/// <summary>The process that gets killed: it boots the game and repeats one saving action without pause.</summary>
static class SaveLoop
{
    public const string Verb = "save-loop";
    public const string Saved = "saved";

    /// <summary>Reports each action once all of its saves are complete, with its number.</summary>
    public static bool Run(Arguments arguments)
    {
        var action = SavingAction.Named(arguments.Word(1));
        var game = new GameDriver { DataFolder = arguments.Word(0), SavesDurably = true }.Boot();
        try
        {
            action.Begin(game);
            for (var number = action.FirstNumber; ErrorLog.Entries.Count == 0; number++)
            {
                action.Act(game, number);
                Console.WriteLine($"{Saved} {number}");
            }
            throw new PlayException(ErrorLog.Entries[0]);
        }
        catch (PlayException failure)
        {
            // The parent reads this line as a failure, since it is no report.
            Console.WriteLine($"{action.Name} failed: {failure.Message}");
            return false;
        }
    }
}
