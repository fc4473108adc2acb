/*
 * Turns a sound file into a tree two levels deep. ReadAll makes a block of each unindented line
 * and hangs the indented lines below it in that block's Body. Callers then fetch settings by key
 * through Text or the typed readers built on it, and each request is remembered in _used.
 * RefuseUnusedSettings relies on that record, so it must run after all settings have been read.
 */
namespace Lanekeep.Packer;

/// <summary>A line of a sound file: words, then settings written key=value, then notes after a colon.</summary>
sealed class Statement
{
    readonly Dictionary<string, string> _settings = [];
    readonly HashSet<string> _used = [];

    Statement(SourceLine line)
    {
        Line = line;
        // The colon counts only as a word of its own. "a b=1 : c d" gives a head of two words and,
        // past the colon, the notes c and d; without a colon the skip runs off the end and Notes
        // is empty.
        var head = line.Words.TakeWhile(word => word != ":").ToList();
        Notes = [.. line.Words.Skip(head.Count + 1)];
        foreach (var pair in head.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            // Split stops at the first "=", so "a=b=c" sets a to "b=c".
            if (!_settings.TryAdd(pair[0], pair[1]))
                throw line.Error($"\"{pair[0]}\" is set twice");
        }
    }

    public SourceLine Line { get; }
    public string Keyword => Line[0];
    public string Name => Line[1];
    public string[] Notes { get; }

    /// <summary>The indented lines that follow.</summary>
    public List<Statement> Body { get; } = [];

    public static List<Statement> ReadAll(string file)
    {
        var blocks = new List<Statement>();
        foreach (var line in SourceLine.ReadAll(file))
        {
            // Before the first heading there is no last block, so siblings is null and the line is
            // refused.
            var siblings = line.IsIndented ? blocks.LastOrDefault()?.Body : blocks;
            (siblings ?? throw line.Error("an indented line needs a heading")).Add(new Statement(line));
        }
        return blocks;
    }

    public string? Text(string key)
    {
        // Noted even if the setting is absent, since this records what may be set here.
        _used.Add(key);
        return _settings.GetValueOrDefault(key);
    }

    public float Number(string key, float fallback) => Text(key) is { } text ? Line.Float(text) : fallback;

    /// <summary>
    /// The fallback is tested too, so a fallback of 0 makes the setting compulsory.
    /// </summary>
    public float Positive(string key, float fallback) =>
        Number(key, fallback) is > 0 and var value ? value : throw Line.Error($"{key} must be above 0");

    /// <summary>Written "800" or "800>200>400".</summary>
    public Curve? Curve(string key)
    {
        if (Text(key)?.Split('>').Select(Line.Float).ToArray() is not { } points)
            return null;
        // Curve.At divides neighbouring points and raises the ratio to a power, which has no
        // meaning at 0.
        return points.All(point => point > 0) ? new Curve(points) : throw Line.Error($"{key} must stay above 0");
    }

    /// <summary>Written "rate,depth".</summary>
    public Wobble Wobble(string key) => Text(key)?.Split(',') switch
    {
        null => default,
        [var hertz, var depth] => new Wobble(Line.Float(hertz), Line.Float(depth)),
        _ => throw Line.Error($"{key} takes a rate and a depth"),
    };

    /// <summary>A setting that nothing asked for is a typing mistake.</summary>
    public void RefuseUnusedSettings()
    {
        if (_settings.Keys.FirstOrDefault(key => !_used.Contains(key)) is { } unknown)
            throw Line.Error($"\"{unknown}\" is no setting here");
        Body.ForEach(statement => statement.RefuseUnusedSettings());
    }
}
