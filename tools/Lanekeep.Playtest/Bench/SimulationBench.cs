namespace Lanekeep.Playtest;

/// <summary>What a frame of a windowless battle costs, and how that grows with the crowd.</summary>
static class SimulationBench
{
    const int Few = 50, Many = 200;
    const int Seconds = 120;

    /// <summary>The same seeded fights take turns, and each counts at its best, so that a busy machine favours none.</summary>
    const int Rounds = 5;

    public static void Measure(Scoreboard board)
    {
        var best = new Dictionary<int, Fight>();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var units in (int[])[Few, BenchVerb.Units, Many])
            {
                var fight = Play(units);
                if (round == 0 || fight.Microseconds < best[units].Microseconds)
                    best[units] = fight;
            }
        }

        var usual = best[BenchVerb.Units];
        var realFrame = Time.FrameLength * 1e6;
        foreach (var (units, fight) in best)
            board.Note($"{units} units for {Seconds} s: {fight.Deaths} died, having used {fight.Skills} skills; {fight.Effects} effects at a time");
        board.Check(
            realFrame / usual.Microseconds >= 100,
            $"{realFrame / usual.Microseconds:F0} times real time: {usual.Microseconds:F0} us of CPU for a frame of {realFrame:F0} us",
            "100 or more");
        var (few, many) = (best[Few].Microseconds, best[Many].Microseconds);
        board.Check(many / few <= 6, $"{Many} units cost {many / few:F2} times what {Few} do: {many:F0} us against {few:F0} us", "at most 6");
    }

    static Fight Play(int units)
    {
        using var game = new GameDriver();
        var crowd = BenchVerb.StartFight(game, units);
        var start = Environment.CpuUsage.TotalTime;
        var effects = 0;
        for (var second = 0; second < Seconds; second++)
        {
            game.Step(Time.FramesPerSecond);
            effects += Pool_Eff.instance.Spawned.Count() + Pool_Battle.instance.Spawned.OfType<DamageText>().Count();
        }
        var spent = Environment.CpuUsage.TotalTime - start;
        if (crowd.Deaths == 0 || crowd.Skills == 0 || BattleManager.instance.IsBattleDone)
            throw new PlayException($"The crowd of {units} did not keep fighting.");
        return new Fight(spent.TotalMicroseconds / Seconds / Time.FramesPerSecond, crowd.Deaths, crowd.Skills, effects / Seconds);
    }

    /// <param name="Effects">The sparks, auras and numbers on the field at a time. Area skills make them outgrow the crowd.</param>
    readonly record struct Fight(double Microseconds, int Deaths, int Skills, int Effects);
}
