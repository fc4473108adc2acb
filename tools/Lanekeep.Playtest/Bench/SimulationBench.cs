namespace Lanekeep.Playtest;

/// <summary>What a frame of a windowless battle costs, and how that grows with the crowd.</summary>
static class SimulationBench
{
    const int Few = 50, Many = 200;
    const int Frames = 120 * Time.FramesPerSecond;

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
            board.Note($"{units} units for {Frames} frames: {fight.Deaths} died, having used {fight.Skills} skills");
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
        double n=0,u=0,e=0,b=0,t=0;
        for (int i=0;i<120;i++) { game.Step(30); n+=Pool_Battle.instance.Spawned.OfType<DamageText>().Count(); u+=BattleManager.instance.GetUnitEnemy().Count+BattleManager.instance.GetUnitFriend().Count; e+=Pool_Eff.instance.Spawned.Count(); b+=Pool_Char.instance.Spawned.OfType<BulletBase>().Count(); t+=Tasks.Count; }
        Console.Error.WriteLine($"DBG {units}: numbers {n/120:F0} units {u/120:F0} effects {e/120:F0} bullets {b/120:F0} tasks {t/120:F0} {string.Join(",",Pool_Eff.instance.Spawned.CountBy(x=>x.Name).OrderBy(x=>-x.Value).Take(4))}");
        var spent = Environment.CpuUsage.TotalTime - start;
        if (crowd.Deaths == 0 || crowd.Skills == 0 || BattleManager.instance.IsBattleDone)
            throw new PlayException($"The crowd of {units} did not keep fighting.");
        return new Fight(spent.TotalMicroseconds / Frames, crowd.Deaths, crowd.Skills);
    }

    readonly record struct Fight(double Microseconds, int Deaths, int Skills);
}
