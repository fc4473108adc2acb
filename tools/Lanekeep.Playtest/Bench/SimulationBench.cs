using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>
/// What a frame of a windowless battle costs, and how that grows with the crowd. The seeded fights are replayed in turns, and
/// each of their seconds counts at its quickest, so that a busy machine favours none.
/// </summary>
static class SimulationBench
{
    const int Few = 50, Many = 200;
    const int Rounds = 5;
    const int SecondsPerCast = 30;

    /// <summary>Between them they field every collectible and every enemy.</summary>
    const int Casts = 6;

    public static void Measure(Scoreboard board)
    {
        var (few, usual, many) = (new Fights(Few), new Fights(BenchVerb.Units), new Fights(Many));
        List<Fights> all = [few, usual, many];
        for (var round = 0; round < Rounds; round++)
            all.ForEach(fights => fights.Replay());

        all.ForEach(fights => board.Note(fights.Summary));
        var realFrame = Time.FrameLength * 1e6;
        board.Check(
            realFrame / usual.Cost >= 100,
            $"{realFrame / usual.Cost:F0} times real time: {usual.Cost:F0} us for a frame of {realFrame:F0} us",
            "100 or more");
        board.Check(
            many.Cost / few.Cost <= 6,
            $"{Many} units cost {many.Cost / few.Cost:F2} times what {Few} do: {many.Cost:F0} us against {few.Cost:F0} us",
            "at most 6");
    }

    sealed class Fights(int units)
    {
        readonly double[] _quickest = [.. Enumerable.Repeat(double.MaxValue, Casts * SecondsPerCast)];
        int _deaths, _skills, _effects;

        /// <summary>In microseconds a frame.</summary>
        public double Cost => _quickest.Average() / Time.FramesPerSecond;

        /// <summary>
        /// Area blows make the sparks, auras and numbers outgrow the crowd: more units strike, and each hits more.
        /// </summary>
        public string Summary => $"{units} units for {_quickest.Length} s: {_deaths} died, having used {_skills} skills; "
            + $"{_effects / _quickest.Length} effects at a time";

        public void Replay()
        {
            _deaths = _skills = _effects = 0;
            for (var cast = 0; cast < Casts; cast++)
                Play(cast);
        }

        void Play(int cast)
        {
            using var game = new GameDriver();
            var crowd = BenchVerb.StartFight(game, units, cast);
            foreach (ref var quickest in _quickest.AsSpan(cast * SecondsPerCast, SecondsPerCast))
            {
                var start = Stopwatch.GetTimestamp();
                game.Step(Time.FramesPerSecond);
                quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(start).TotalMicroseconds);
                _effects += Pool_Eff.instance.Spawned.Count() + Pool_Battle.instance.Spawned.OfType<DamageText>().Count();
            }
            if (crowd.Deaths == 0 || crowd.Skills == 0 || BattleManager.instance.IsBattleDone)
                throw new PlayException($"The crowd of {units} did not keep fighting.");
            (_deaths, _skills) = (_deaths + crowd.Deaths, _skills + crowd.Skills);
        }
    }
}
