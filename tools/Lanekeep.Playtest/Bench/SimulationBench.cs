namespace Lanekeep.Playtest;

/// <summary>
/// What a frame of a windowless battle costs, and how that grows with the crowd. Each seeded fight is played by every crowd
/// in turn, round after round, and costs the median of its rounds, so that a busy moment of the machine spoils a round or
/// two without moving the figure, and lands on all sizes alike.
/// </summary>
static class SimulationBench
{
    const int Few = 50, Many = 200;

    /// <summary>The first rounds run while the compiler is still optimising the code, and are not counted.</summary>
    const int WarmUpRounds = 2;

    const int Rounds = 7;
    const int SecondsPerCast = 30;

    /// <summary>Between them they field every collectible and every enemy.</summary>
    const int Casts = 6;

    public static void Measure(Scoreboard board)
    {
        var (few, usual, many) = (new Fights(Few), new Fights(BenchVerb.Units), new Fights(Many));
        List<Fights> all = [few, usual, many];
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            all.ForEach(fights => fights.BeginRound(isCounted: round >= WarmUpRounds));
            for (var cast = 0; cast < Casts; cast++)
                all.ForEach(fights => fights.Play(cast));
        }

        all.ForEach(fights => board.Note(fights.Summary));
        var how = $"in {ThreadClock.Kind}, each fight the median of {Rounds} rounds after {WarmUpRounds} not counted";
        var realFrame = Time.FrameLength * 1e6;
        board.Check(
            realFrame / usual.Cost >= 100,
            $"{realFrame / usual.Cost:F0} times real time: {usual.Cost:F0} us for a frame of {realFrame:F0} us, {how}",
            "100 or more");
        board.Note($"{Many} units cost {many.Cost / few.Cost:F2} times what {Few} do: {many.Cost:F0} us against "
            + $"{few.Cost:F0} us, while {many.OnField / few.OnField:F2} times as many fighters and effects are on the field");
        var (manyEach, fewEach) = (many.Cost / many.OnField, few.Cost / few.OnField);
        board.Note($"a fighter or effect on the field costs {manyEach / fewEach:F2} times as much among {Many} units as among {Few}: "
            + $"{manyEach * 1000:F0} ns against {fewEach * 1000:F0} ns a frame");

        // What each fighter and each effect costs, fitted to the two smaller crowds; a frame that grows faster than that
        // with the crowd costs more than the fit predicts for the largest.
        var (fighter, effect) = Fit(few, usual);
        var predicted = fighter * Many + effect * many.Effects;
        board.Check(
            many.Cost / predicted <= 1.15,
            $"{Many} units cost {many.Cost / predicted:F2} times what linear growth predicts: {many.Cost:F0} us against "
            + $"{predicted:F0} us for {Many} fighters at {fighter * 1000:F0} ns and {many.Effects:F0} effects at "
            + $"{effect * 1000:F0} ns, fitted to the crowds of {Few} and {BenchVerb.Units}, {how}",
            "at most 1.15");
    }

    /// <summary>The cost of a fighter and of an effect, in microseconds a frame, that gives both crowds their costs.</summary>
    static (double Fighter, double Effect) Fit(Fights one, Fights other)
    {
        var determinant = one.Units * other.Effects - other.Units * one.Effects;
        return ((one.Cost * other.Effects - other.Cost * one.Effects) / determinant,
            (one.Units * other.Cost - other.Units * one.Cost) / determinant);
    }

    sealed class Fights(int units)
    {
        const int Seconds = Casts * SecondsPerCast;

        /// <summary>In microseconds a frame, by fight, one a counted round.</summary>
        readonly List<double>[] _costs = [.. Enumerable.Range(0, Casts).Select(_ => new List<double>())];

        bool _isCounted;
        int _deaths, _skills, _effects;
        long _bytes;
        double _sending;

        /// <summary>
        /// The fighters and the effects at a time. A crowd four times the size lands more area blows on more opponents, so it
        /// has more than four times the sparks, numbers and deaths: the work a frame grows with these, not with the units.
        /// </summary>
        public double OnField => units + Effects;

        public double Units => units;

        /// <summary>The effects on the field at a time.</summary>
        public double Effects => (double)_effects / Seconds;

        /// <summary>In microseconds a frame.</summary>
        public double Cost => _costs.Sum(rounds => rounds.Order().ElementAt(rounds.Count / 2)) / Casts;

        /// <summary>
        /// Area blows make the sparks, auras and numbers outgrow the crowd: more units strike, and each hits more.
        /// </summary>
        public string Summary => $"{units} units for {Seconds} s: {_deaths} died, having used {_skills} skills; "
            + $"{_effects / Seconds} effects at a time, {_bytes / 1024.0 / (Seconds * Time.FramesPerSecond):F1} KB "
            + $"allocated and {_sending / (Seconds * Time.FramesPerSecond):F0} us spent sending in replacements a frame";

        /// <summary>Every round plays the same fights, and the figures above are of the last.</summary>
        public void BeginRound(bool isCounted)
        {
            _isCounted = isCounted;
            _deaths = _skills = _effects = 0;
            (_bytes, _sending) = (0, 0);
        }

        public void Play(int cast)
        {
            using var game = new GameDriver();
            var crowd = BenchVerb.StartFight(game, units, cast);
            var (microseconds, sendingBefore) = (0.0, crowd.MicrosecondsSending);
            for (var second = 0; second < SecondsPerCast; second++)
            {
                var (start, bytesBefore) = (ThreadClock.Now(), GC.GetAllocatedBytesForCurrentThread());
                game.Step(Time.FramesPerSecond);
                microseconds += ThreadClock.Now() - start;
                _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                _effects += Pool_Eff.instance.Spawned.Count() + Pool_Battle.instance.Spawned.OfType<DamageText>().Count();
            }
            if (crowd.Deaths == 0 || crowd.Skills == 0 || BattleManager.instance.IsBattleDone)
                throw new PlayException($"The crowd of {units} did not keep fighting.");
            (_deaths, _skills) = (_deaths + crowd.Deaths, _skills + crowd.Skills);
            _sending += crowd.MicrosecondsSending - sendingBefore;
            if (_isCounted)
                _costs[cast].Add(microseconds / (SecondsPerCast * Time.FramesPerSecond));
        }
    }
}
