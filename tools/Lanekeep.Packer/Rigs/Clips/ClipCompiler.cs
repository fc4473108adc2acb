/*
 * Compiles the clips that a role wants from a rig script. Read gathers a block and the moves it
 * uses into one Motion with times from 0 to 1. Compile then repeats the strike, settles the
 * length, adds the "always" moves and scales everything to seconds.
 */
namespace Lanekeep.Packer;

/// <summary>Makes a script's clips for one drawing, with the lengths and the numbers of blows that the tables give.</summary>
sealed class ClipCompiler(RigScript script, Drawing drawing, RigRole role)
{
    /// <summary>
    /// A chain of moves deeper than this is taken for a cycle, which would otherwise recurse
    /// without end.
    /// </summary>
    const int DeepestUse = 8;

    static readonly string[] OneShots = ["atk", "skill", "skillcast", "groggy", "hit", "die"];

    readonly TrackReader _tracks = new(drawing);

    public Clip[] Compile() =>
        [.. script.Clips.Where(clip => role.Wants(clip.Key)).Select(clip => Compile(clip.Key, clip.Value))];

    Clip Compile(string name, RigScript.Block block)
    {
        var motion = Read(block, null, 0);
        // Must precede the choice of length, because it stretches motion.Seconds: a strike from
        // 0.4 to 0.6 with three blows turns 1 s into 1.4 s. A length from the role still wins, and
        // the blows are squeezed into it.
        motion.RepeatStrike(role.Hits(name));
        var seconds = role.Seconds(name) ?? motion.Seconds ?? throw block.Header.Error($"the clip \"{name}\" needs a length");
        var tracks = AlwaysTracks(seconds, mayLoop: !OneShots.Contains(name)).Concat(motion.Tracks)
            .Select(track => Stretch(track, seconds));
        return new Clip(name, seconds, [.. tracks], [.. Events(name, motion).Select(e => e with { Time = e.Time * seconds })]);
    }

    IEnumerable<ClipEvent> Events(string clip, Motion motion)
    {
        if (script.Settings.ContainsKey("silent"))
            yield break;
        var hits = 0;
        // Sorted first, so that blows are numbered in the order they land.
        foreach (var e in motion.Events.OrderBy(e => e.Time))
            yield return e.Name == Motion.Hit ? e with { Name = role.HitEvent(clip) + ++hits } : e;
        // Only the stem of the name counts: "atk_2" ends with "atkCompleted".
        yield return new ClipEvent(1, clip.Split('_', '-')[0] + "Completed");
    }

    IEnumerable<Track> AlwaysTracks(float seconds, bool mayLoop)
    {
        const float PhaseStep = 0.23f;
        // The index counts parts within one line, so three parts on a line run 0, 0.23 and 0.46 of
        // a round apart from the first.
        var orders = script.Always.SelectMany(
            line => _tracks.Targets(line, line.Words[2..]).Index(), (line, target) => (line, target.Index, Part: target.Item));

        // The last order for a part holds, so that a rig can overrule its plan.
        foreach (var (line, index, part) in orders.Reverse().DistinctBy(order => order.Part))
        {
            var motion = Read(script.Move(line, line[1]), part, 0);

            // A loop needs whole rounds; any other clip leaves the move at its own pace.
            var natural = seconds / (motion.Seconds ?? 1);
            // For a clip of 2 s and a move of 0.75 s, natural is 2.67. A loop squeezes in 3
            // rounds; a one-shot also gets 3, but stretched by 1.125, so each keeps its 0.75 s and
            // the last runs past the end.
            var rounds = Math.Max(1, (int)(mayLoop ? MathF.Round(natural) : MathF.Ceiling(natural)));
            foreach (var track in motion.Tile(rounds).Tracks)
                yield return Stretch(TrackReader.Delay(track, index * PhaseStep / rounds), mayLoop ? 1 : rounds / natural);
        }
    }

    Motion Read(RigScript.Block block, Part? self, int depth)
    {
        if (depth > DeepestUse)
            throw block.Header.Error("the move uses itself");
        var motion = new Motion { Seconds = block.Seconds };
        foreach (var line in block.Lines)
        {
            switch (line[0])
            {
                case "use":
                    // Each use reads the move afresh, so Tile, which changes a motion in place,
                    // cannot affect another use.
                    var used = Read(script.Move(line, line[1]), self, depth + 1);
                    motion.Add(line.Words.Length > 2 ? used.Tile(Math.Max(1, (int)line.Float(line[2]))) : used);
                    break;
                case "event":
                    motion.Events.Add(new ClipEvent(Fraction(line, 1), line[2]));
                    break;
                case "strike":
                    // Words 1 and 3 bound the stretch that is repeated, and word 2 is the moment
                    // of the blow.
                    motion.Strike = (Fraction(line, 1), Fraction(line, 3));
                    motion.Events.Add(new ClipEvent(Fraction(line, 2), Motion.Hit));
                    break;
                default:
                    motion.Tracks.AddRange(_tracks.Read(line, self));
                    break;
            }
        }
        return motion;
    }

    static Track Stretch(Track track, float factor) =>
        track with { Keys = [.. track.Keys.Select(key => key with { Time = key.Time * factor })] };

    static float Fraction(SourceLine line, int word) => line.Float(line[word]) is >= 0 and <= 100 and var percent
        ? percent / 100
        : throw line.Error("a time is a percentage of the clip, from 0 to 100");
}
