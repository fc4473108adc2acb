namespace Lanekeep.Playtest;

/// <summary>
/// Writes down a new player's way from the logo to a first summon, so that a script can repeat it on the real window wherever
/// the buttons lie. Each line is the whole seconds since the one before, then "click X Y" in window pixels or "back".
/// </summary>
static class RouteVerb
{
    public static bool Run(Arguments arguments)
    {
        arguments.ApplyWindowSize();
        var lines = new List<string>();
        var lastTime = 0.0;
        void Note(string action)
        {
            lines.Add($"{Math.Ceiling(Time.UnscaledNow - lastTime)} {action}");
            lastTime = Time.UnscaledNow;
        }

        using var game = new GameDriver();
        game.Clicking += point => Note($"click {(int)Screen.CanvasToWindow(point).X} {(int)Screen.CanvasToWindow(point).Y}");
        game.PressingBack += () => Note("back");
        game.Boot().StartStage(1);
        game.Click(PuzzleManager.instance.ListRecallCaracterItem[0]);

        File.WriteAllLines(arguments.Word(0), lines);
        Console.WriteLine($"{lines.Count} steps");
        return true;
    }
}
