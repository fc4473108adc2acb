namespace Lanekeep.Playtest;

/// <summary>
/// Kills a process again and again while it saves: a plain save, a purchase, an upgrade of the characters and the backup
/// copy. Each time it boots the game on what the kill left and checks what survived.
/// </summary>
static class KillsVerb
{
    const int LongestLifeMilliseconds = 40;

    public static bool Run(Arguments arguments)
    {
        var count = arguments.Number("--count", 25);
        var chance = new Random(arguments.Number("--seed", 1));
        using var game = new GameDriver().Boot();
        game.WithStagesCleared(CommonTable.instance.MaxStage);
        var player = Progress();

        int lost = 0, halfWritten = 0;
        foreach (var action in SavingAction.All)
        {
            action.Prepare(game);
            game.Restart();
            int actionLost = 0, actionHalfWritten = 0, actions = 0;
            for (var kill = 1; kill <= count; kill++)
            {
                action.Remember();
                var (first, completed) = KillWhile(action, game.DataFolder, chance.Next(LongestLifeMilliseconds));
                actions += (int)(completed - first) + 1;
                actionHalfWritten += action.WasWriting(game.DataFolder) ? 1 : 0;
                game.KillAndRestart();

                var fault = action.Check(completed)
                    ?? (Progress() != player ? $"The progress is {Progress()} in place of {player}" : null);
                if (fault is null)
                    continue;
                actionLost++;
                Console.WriteLine($"FAILED {action.Name}, kill {kill}: {fault}");
            }
            Console.WriteLine($"{action.Name}: {count} kills after {actions} complete actions, {actionHalfWritten} in the middle "
                + $"of a write; {actionLost} lost");
            (lost, halfWritten) = (lost + actionLost, halfWritten + actionHalfWritten);
        }
        var kills = count * SavingAction.All.Length;
        Console.WriteLine($"{kills} kills, {halfWritten} of them in the middle of a write; {lost} saves lost");
        return lost == 0;
    }

    /// <returns>The numbers of the first and the last action that the process reported as complete.</returns>
    static (long First, long Last) KillWhile(SavingAction action, string folder, int afterMilliseconds)
    {
        using var saver = new ChildProcess(SaveLoop.Verb, folder, action.Name);
        var first = saver.Read(SaveLoop.Saved);
        var completed = first;
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        while (saver.TryRead(SaveLoop.Saved) is { } later)
            completed = later;
        return (first, completed);
    }

    static (string Player, int Stages) Progress() =>
        (GameData.instance.userInfo.UserId, GameData.instance.userInfo.ClearStageInfoList.Count);
}
