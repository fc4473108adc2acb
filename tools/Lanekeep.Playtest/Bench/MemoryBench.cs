namespace Lanekeep.Playtest;

/// <summary>Whether battles leave anything behind: five stages, fought ten times over from the lobby to the lobby.</summary>
static class MemoryBench
{
    const int Rounds = 10;

    static readonly int[] Stages = [3, 10, 27, 45, 60];

    public static void Measure(Scoreboard board)
    {
        using var game = new GameDriver().Boot();
        GameData.instance.userInfo.IsFirstFail = true;

        // A monster that is won for the first time has its rig loaded for good, which is content and not a leak.
        game.Owning([.. CharTable.instance.Roster.Select(row => GD_Char.Fresh(row.CharId, count: 1))]);
        game.WithStagesCleared(StageTable.ChapterCount * StageTable.StagesPerChapter).WithDeck(level: 30, Crowd.Deck());
        PPManager.SetStageAuto(1);
        var list = new DrawList();
        var heap = new long[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var stage in Stages)
                Fight(game, stage, list);
            heap[round] = GC.GetTotalMemory(forceFullCollection: true);
        }

        var growth = (double)heap[^1] / heap[0] - 1;
        board.Check(
            growth <= 0.1,
            $"the heap grows by {growth:P1}: {Scoreboard.Megabytes(heap[^1]):F1} MB after {Rounds * Stages.Length} battles "
            + $"against {Scoreboard.Megabytes(heap[0]):F1} MB after {Stages.Length}, each after a full collection",
            "within 10%");
    }

    /// <summary>Every frame is laid out as for the screen, since texts and glyphs are cached on the way.</summary>
    static void Fight(GameDriver game, int stage, DrawList list)
    {
        game.StartStage(stage);
        game.RunUntil(() =>
        {
            Runtime.Draw(list);
            return !BattleManager.instance.isReady;
        }, CommonTable.instance.StageBattleTime, "the battle's result");
        if (StageClearInfo.instance.Active)
            game.CollectRewards();
        game.ReturnToLobby();
    }
}
