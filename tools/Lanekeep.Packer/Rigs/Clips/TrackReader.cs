/*
 * Turns one script line into keyframe tracks for the parts it names. Read resolves the parts
 * through Targets, Tracks picks the channels and unit conversions, Keys or Wave makes the
 * keyframes, and Delay staggers them from part to part. ClipCompiler also calls Targets and Delay
 * for its "always" moves. Pivots and altitude come from the drawing, so Drawing.Render has to run
 * before lines are read.
 */
namespace Lanekeep.Packer;

/// <summary>
/// Turns a line such as "armF rot 30:-40 50:70i 100:0" into tracks. Times come out as fractions of the clip, and the
/// drawing's pixels and clockwise degrees as world units and radians.
/// </summary>
sealed class TrackReader(Drawing drawing)
{
    /// <summary>
    /// A letter's index is cast straight to KeyEase, so the order must match that enum. The space
    /// only fills index 0, which Eased does not accept.
    /// </summary>
    const string EaseLetters = " liobs";

    public IEnumerable<Track> Read(SourceLine line, Part? self)
    {
        var parts = Targets(line, line[0].Split(','), self);
        // With "stagger 10" the first part starts on time, the second 0.1 of the clip later and
        // the third 0.2.
        var stagger = Array.IndexOf(line.Words, "stagger") is > 0 and var at ? line.Float(line[at + 1]) / 100 : 0;
        // The stagger words are cut off, or Keys would read them as keyframes.
        var keyed = line with { Words = [.. line.Words.TakeWhile(word => word != "stagger")] };
        return parts.SelectMany((part, index) => Tracks(keyed, part).Select(track => Delay(track, stagger * index)));
    }

    public List<Part> Targets(SourceLine line, IEnumerable<string> patterns, Part? self = null) =>
    [
        .. patterns.SelectMany(pattern =>
        {
            var found = pattern == "self" && self != null ? [self] : drawing.Find(pattern);
            // A plan's line skips parts that the drawing lacks; in a rig's own script the same gap
            // is an error.
            return found.Count > 0 || line.IsShared ? found : throw line.Error($"the drawing has no part \"{pattern}\"");
        }),
    ];

    /// <summary>Shifts a track in time. One that ends as it began is a cycle, and wraps round.</summary>
    public static Track Delay(Track track, float delay)
    {
        if (delay == 0)
            return track;
        // Key times that reach from 0 to 1 make a cycle; the values are not compared.
        var isCycle = track.Keys[0].Time <= 0 && track.Keys[^1].Time >= 1;
        // A cycle delayed by 0.25 is laid down twice, shifted by -0.75 and 0.25, so that the two
        // copies cover 0 to 1 without a gap. Any other track is moved once and may run past 1.
        float[] shifts = isCycle ? [delay % 1 - 1, delay % 1] : [delay];
        var keys = shifts.SelectMany(shift => track.Keys.Select(key => key with { Time = key.Time + shift }));
        return track with { Keys = [.. keys.OrderBy(key => key.Time)] };
    }

    IEnumerable<Track> Tracks(SourceLine line, Part part)
    {
        var pixel = (line.IsShared ? drawing.MotionScale : 1) / Rig.PixelsPerUnit;
        // A pivot at the origin has no direction, and normalizing it would give NaN, so such a
        // part moves along x.
        var outward = part.Pivot == default ? Vector2.UnitX : Vector2.Normalize(part.Pivot);
        // The drawing's y axis points down and the world's up, hence the minus signs. "squash"
        // widens a part as it flattens: a height of 0.5 gives a width of 0.5^-0.8, about 1.74.
        return line[1] switch
        {
            "x" => [Number(Channel.X, 0, v => v * pixel)],
            "y" => [Number(Channel.Y, 0, v => -v * pixel)],
            "out" => [Number(Channel.X, 0, v => v * pixel * outward.X), Number(Channel.Y, 0, v => -v * pixel * outward.Y)],
            "drop" => [Number(Channel.Y, 0, v => -v * drawing.Altitude / Rig.PixelsPerUnit)],
            "rot" => [Number(Channel.Rotation, 0, v => -float.DegreesToRadians(v))],
            "lean" => [Number(Channel.Shear, 0, v => MathF.Tan(float.DegreesToRadians(v)))],
            "sx" => [Number(Channel.ScaleX, 1, v => v)],
            "sy" => [Number(Channel.ScaleY, 1, v => v)],
            "scale" => [Number(Channel.ScaleX, 1, v => v), Number(Channel.ScaleY, 1, v => v)],
            "squash" => [Number(Channel.ScaleX, 1, v => MathF.Pow(v, -0.8f)), Number(Channel.ScaleY, 1, v => v)],
            "alpha" => [Number(Channel.Alpha, part.IsHidden ? 0 : 1, v => v)],
            "glow" => [Number(Channel.Glow, 0, v => v)],
            "tint" => [Tint(Channel.Red, c => c.R), Tint(Channel.Green, c => c.G), Tint(Channel.Blue, c => c.B)],
            "frame" => [new Track(part.Bone, Channel.Attachment, Keys(line, 0, Frame))],
            _ => throw line.Error($"\"{line[1]}\" is not a channel"),
        };

        // The rest value passes through convert as well, so it is given in the script's units: 0
        // for offsets, 1 for scales.
        Track Number(Channel channel, float rest, Func<float, float> convert)
        {
            var keys = line[2] == "wave" ? Wave(line, rest) : Keys(line, rest, word => Eased(line, word));
            return new Track(part.Bone, channel, [.. keys.Select(key => key with { Value = convert(key.Value) })]);
        }

        Track Tint(Channel channel, Func<Color, float> pick) => new(part.Bone, channel, Keys(line, 1, word =>
            word.Length == 7 && word[1..].All(char.IsAsciiHexDigit)
                ? (pick(Color.FromHex(word.AsSpan(1))), KeyEase.Smooth)
                : throw line.Error($"\"{word}\" is not a colour like #ff8800")));

        (float, KeyEase) Frame(string name) => name == "-" || line.IsShared || part.Frames.Contains(name)
            ? (Math.Max(0, part.Frames.IndexOf(name)), KeyEase.Step)
            : throw line.Error($"the part \"{part.Name}\" has no frame \"{name}\"");
    }

    /// <summary>
    /// "70i" is 70 with the ease at index 2, while "-40" has no letter and is smooth. An empty word
    /// fails in Float.
    /// </summary>
    static (float, KeyEase) Eased(SourceLine line, string word) => EaseLetters.IndexOf(word.LastOrDefault()) is > 0 and var ease
        ? (line.Float(word[..^1]), (KeyEase)ease)
        : (line.Float(word), KeyEase.Smooth);

    static Keyframe[] Keys(SourceLine line, float rest, Func<string, (float, KeyEase)> readValue)
    {
        List<Keyframe> keys = [];
        // Reading line[2] throws when the line has no key at all, so keys[0] below exists.
        foreach (var word in (string[])[line[2], .. line.Words[3..]])
        {
            var halves = word.Split(':', 2);
            // A word without a colon is a key at time 0, so "rot 15" holds one angle throughout.
            var time = halves.Length == 2 ? line.Float(halves[0]) / 100 : 0;
            // Equal times are allowed, which lets a value jump.
            if (keys.Count > 0 && time < keys[^1].Time)
                throw line.Error($"the key \"{word}\" is earlier than the one before it");
            var (value, ease) = readValue(halves[^1]);
            keys.Add(new Keyframe(time, value, ease));
        }
        // A track whose first key comes later starts from rest: "30:-40 100:0" gets a key at 0 as
        // well.
        return keys[0].Time > 0 ? [new Keyframe(0, rest), .. keys] : [.. keys];
    }

    /// <summary>"wave AMOUNT [CYCLES] [DELAY]": a sine about the rest value, delayed by a percentage of its cycle.</summary>
    static Keyframe[] Wave(SourceLine line, float rest)
    {
        const int KeysPerCycle = 16;
        // A delay of 25 starts a quarter cycle back, at rest minus the amount.
        var (amount, cycles, delay) = (line.Float(line[3]), line.FloatAt(4, 1), line.FloatAt(5, 0) / 100);
        // 1.5 cycles make 24 straight pieces and so 25 keys. At least one piece is kept, as zero
        // cycles would otherwise divide by zero.
        var count = Math.Max(1, (int)MathF.Ceiling(cycles * KeysPerCycle));
        return
        [
            .. Enumerable.Range(0, count + 1).Select(i => (float)i / count)
                .Select(t => new Keyframe(t, rest + amount * MathF.Sin((t * cycles - delay) * MathF.Tau), KeyEase.Linear)),
        ];
    }
}
