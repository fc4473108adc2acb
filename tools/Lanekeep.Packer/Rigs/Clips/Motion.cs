namespace Lanekeep.Packer;

/// <summary>A clip in the making. Its times run from 0 to 1.</summary>
sealed class Motion
{
    /// <summary>The event that stands for a blow, until it is numbered "atk1", "skill1" and so on.</summary>
    public const string Hit = "hit";

    public float? Seconds { get; set; }
    public List<Track> Tracks { get; private set; } = [];
    public List<ClipEvent> Events { get; private set; } = [];

    /// <summary>The stretch that holds one blow and is played again for each further one.</summary>
    public (float From, float To)? Strike { get; set; }

    public void Add(Motion other)
    {
        Seconds ??= other.Seconds;
        Strike ??= other.Strike;
        Tracks.AddRange(other.Tracks);
        Events.AddRange(other.Events);
    }

    /// <summary>Plays the whole motion several times over.</summary>
    public Motion Tile(int times)
    {
        Tracks = [.. Tracks.Select(track => track with { Keys = [.. Rounds(Closed(track), times)] })];
        Events = [.. Enumerable.Range(0, times).SelectMany(i => Events.Select(e => e with { Time = (e.Time + i) / times }))];
        Seconds *= times;
        return this;
    }

    /// <summary>Plays the strike several times over, and what comes before and after it once.</summary>
    public void RepeatStrike(int times)
    {
        if (Strike is not var (start, end) || times < 2)
            return;
        var length = 1 + (end - start) * (times - 1);
        Tracks = [.. Tracks.Select(t => t with { Keys = [.. Repeat(t.Keys, k => k.Time, (k, at) => k with { Time = at })] })];
        Events = [.. Repeat(Events, e => e.Time, (e, at) => e with { Time = at })];
        Seconds *= length;

        IEnumerable<T> Repeat<T>(IEnumerable<T> items, Func<T, float> timeOf, Func<T, float, T> moved) =>
            from round in Enumerable.Range(0, times)
            from item in items
            let time = timeOf(item)
            where (time >= start || round == 0) && (time <= end || round == times - 1)
            select moved(item, (time + round * (end - start)) / length);
    }

    static IEnumerable<Keyframe> Rounds(Keyframe[] keys, int times) =>
        Enumerable.Range(0, times).SelectMany(round => keys.Select(key => key with { Time = (key.Time + round) / times }));

    static Keyframe[] Closed(Track track) =>
    [
        new(0, track.Sample(0), KeyEase.Step),
        .. track.Keys.Where(key => key.Time is > 0 and <= 1),
        new(1, track.Sample(1), track.Channel == Channel.Attachment ? KeyEase.Step : KeyEase.Linear),
    ];
}
