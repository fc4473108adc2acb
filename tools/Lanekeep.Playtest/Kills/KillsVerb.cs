namespace Lanekeep.Playtest;

/// <summary>Kills a process while it saves a finished game, again and again, and boots the game on what each kill left.</summary>
static class KillsVerb
{
    const int LongestLifeMilliseconds = 40;

    public static bool Run(Arguments arguments)
    {
        var count = arguments.Number("--count", 100);
        var chance = new Random(arguments.Number("--seed", 1));
        using var game = new GameDriver().Boot();
        game.WithStagesCleared(CommonTable.instance.MaxStage)
            .WithDeck(level: 30, [.. CharTable.instance.Roster.Select(row => row.CharId)]);
        GameData.instance.userInfo.Team1 = [.. GameData.instance.userInfo.Team1.Take(1)];
        SaveLoop.Stamp(1);
        game.Restart();
        var progress = Progress();

        int lost = 0, halfWritten = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            var completed = KillWhileSaving(game.DataFolder, chance.Next(LongestLifeMilliseconds));
            halfWritten += File.Exists(SafeFile.NextOf(Path.Combine(game.DataFolder, Preferences.FileName))) ? 1 : 0;
            game.KillAndRestart();

            // The save under way may have been complete on disk before the process could say so.
            var (found, characters) = (GameData.instance.userInfo.Gold, GameData.instance.charList);
            if (found - completed is 0 or 1 && characters.All(record => record.Count == found) && Progress() == progress)
                continue;
            lost++;
            Console.WriteLine($"FAILED kill {kill}: save {completed} was complete, but the player is from save {found}, "
                + $"the characters from {characters[0].Count}, and the progress is {Progress()} in place of {progress}");
        }
        Console.WriteLine($"{count} kills, {halfWritten} of them in the middle of a write; {lost} saves lost");
        return lost == 0;
    }

    /// <returns>The number of the last save that the process reported as complete.</returns>
    static long KillWhileSaving(string folder, int afterMilliseconds)
    {
        using var saver = new ChildProcess(SaveLoop.Verb, folder);
        var completed = saver.Read(SaveLoop.Saved);
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        while (saver.TryRead(SaveLoop.Saved) is { } later)
            completed = later;
        return completed;
    }

    static (string Player, int Stages, int Characters) Progress()
    {
        var data = GameData.instance;
        return (data.userInfo.UserId, data.userInfo.ClearStageInfoList.Count, data.charList.Count);
    }
}
