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

    /// <summary>The standard error of the linear prediction beyond which the smaller crowds cannot tell its parts apart.</summary>
    const double MostFitError = 0.05;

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

        // What a fighter and an effect cost, fitted to every second of the two smaller crowds; a frame that grows
        // faster than that with the crowd costs more than the fit predicts for the largest, from the counts of its own seconds.
        var fit = CrowdFit.Of([.. few.Windows, .. usual.Windows]);
        var seconds = many.Windows.ToList();
        var field = new Window(seconds.Average(second => second.Fighters), seconds.Average(second => second.Effects), 0);
        var (measured, predicted) = (seconds.Average(second => second.Cost), fit.Predict(field));
        var error = fit.StandardError(field) / predicted;
        var leftOut = fit.LeftOut is "" ? "" : $", {fit.LeftOut} fitted at nothing";
        board.Check(
            measured / predicted <= 1.15 && error <= MostFitError,
            $"{Many} units cost {measured / predicted:F2} times what linear growth predicts: {measured:F0} us against "
            + $"{predicted:F0} us (give or take {error:P1}) for {field.Fighters:F0} fighters at {fit.Fighter * 1000:F0} ns "
            + $"and {field.Effects:F0} effects at {fit.Effect * 1000:F0} ns, least squares over "
            + $"{fit.Seconds} seconds of the crowds of {Few} and {BenchVerb.Units}{leftOut}; each second the median of "
            + $"{Rounds} rounds, {how}",
            $"at most 1.15, the prediction known within {MostFitError:P0}");
    }

    sealed class Fights(int units)
    {
        const int Seconds = Casts * SecondsPerCast;

        /// <summary>In microseconds a frame, by fight, one a counted round.</summary>
        readonly List<double>[] _costs = [.. Enumerable.Range(0, Casts).Select(_ => new List<double>())];

        /// <summary>By fight and second of it, one a counted round.</summary>
        readonly List<Window>[][] _windows =
            [.. Enumerable.Range(0, Casts).Select(_ => Enumerable.Range(0, SecondsPerCast).Select(_ => new List<Window>()).ToArray())];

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

        /// <summary>
        /// Each second of each fight: what was on the field on average over its frames, and the median of its rounds' cost.
        /// The fights are seeded, so every round fields the same crowd second by second.
        /// </summary>
        public IEnumerable<Window> Windows => _windows.SelectMany(fight => fight).Select(rounds => new Window(
            rounds.Average(window => window.Fighters), rounds.Average(window => window.Effects),
            rounds.Select(window => window.Cost).Order().ElementAt(rounds.Count / 2)));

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
                var (spent, fighters, effects) = (0.0, 0.0, 0.0);
                for (var frame = 0; frame < Time.FramesPerSecond; frame++)
                {
                    var (start, bytesBefore) = (ThreadClock.Now(), GC.GetAllocatedBytesForCurrentThread());
                    game.Step();
                    spent += ThreadClock.Now() - start;
                    _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                    // The falling and the camps too: they are on the field and still cost their share.
                    fighters += Pool_Char.instance.Spawned.OfType<CharBase>().Count();
                    effects += EffectsAlive();
                }
                microseconds += spent;
                _effects += EffectsAlive();
                if (_isCounted)
                    _windows[cast][second].Add(new(fighters / Time.FramesPerSecond, effects / Time.FramesPerSecond,
                        spent / Time.FramesPerSecond));
            }
            if (crowd.Deaths == 0 || crowd.Skills == 0 || BattleManager.instance.IsBattleDone)
                throw new PlayException($"The crowd of {units} did not keep fighting.");
            (_deaths, _skills) = (_deaths + crowd.Deaths, _skills + crowd.Skills);
            _sending += crowd.MicrosecondsSending - sendingBefore;
            if (_isCounted)
                _costs[cast].Add(microseconds / (SecondsPerCast * Time.FramesPerSecond));
        }

        static int EffectsAlive() =>
            Pool_Eff.instance.Spawned.Count() + Pool_Battle.instance.Spawned.OfType<DamageText>().Count();
    }
}
