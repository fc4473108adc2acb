/*
 * Reads a score in a fixed order: the track's parts become players, the sections are stored by
 * name, and then the track's own list of names is played from front to back. Each section starts
 * at the bar where the one before it ended. Chords are kept beside the parts under their own key;
 * they set a section's length and answer the players' questions, but are not played themselves.
 */
namespace Lanekeep.Packer;

/// <summary>Reads a piece of music: its parts, its sections, and the order in which they are played.</summary>
sealed class Score
{
    const string Chords = "chords";
    const int BeatsPerBar = 4;

    readonly Dictionary<string, Player> _parts = [];

    /// <summary>By section, the bars of each part.</summary>
    readonly Dictionary<string, Dictionary<string, List<Bar>>> _sections = [];

    readonly float _barLength;

    /// <summary>
    /// At tempo 120 a bar lasts 4 * 60 / 120 = 2 seconds.
    /// </summary>
    Score(float tempo) => _barLength = BeatsPerBar * 60 / tempo;

    public static Sound Read(string file, Instruments instruments)
    {
        if (Statement.ReadAll(file) is not [{ Keyword: "track", Notes.Length: > 0 } track, .. var sections])
            throw new ContentException(file, "a score begins with \"track <name> : <sections>\"");

        var score = new Score(track.Positive("tempo", 120));
        // Parts come before sections, since AddSection refuses a part it does not know. The
        // keyword names both the part and its patch.
        foreach (var part in track.Body)
            score._parts[part.Keyword] = new Player(part, instruments.Get(part.Keyword, part.Line), 0);
        sections.ForEach(score.AddSection);

        var notes = new List<Note>();
        var bars = 0;
        foreach (var section in track.Notes.Select(name => score.Section(name, track.Line)))
        {
            notes.AddRange(score.Play(section, bars));
            bars += section[Chords].Count;
        }
        var sound = new Sound(track.Name, notes, track.Number("level", -20), bars * score._barLength);
        track.RefuseUnusedSettings();
        return sound;
    }

    Dictionary<string, List<Bar>> Section(string name, SourceLine asker) =>
        _sections.GetValueOrDefault(name) ?? throw asker.Error($"there is no section \"{name}\"");

    void AddSection(Statement block)
    {
        if (block.Keyword != "section")
            throw block.Line.Error("expected \"section <name>\"");
        // Sections are stored in file order, so "like" can name only an earlier one. The
        // dictionary is copied, so replacing a part here leaves the model as it was.
        var section = block.Text("like") is { } model ? Section(model, block.Line).ToDictionary() : [];
        foreach (var lines in block.Body.GroupBy(line => line.Keyword))
        {
            if (lines.Key != Chords && !_parts.ContainsKey(lines.Key))
                throw lines.First().Line.Error($"the track has no part \"{lines.Key}\"");
            // Lines with the same keyword are joined in order, and together they replace all the
            // bars taken over from the model.
            section[lines.Key] = [.. lines.SelectMany(ReadBars)];
        }

        var length = section.GetValueOrDefault(Chords)?.Count ?? throw block.Line.Error("a section needs chords");
        // Over 4 bars of chords a part may have 1, 2 or 4 bars, but not 3. Parts taken over from
        // the model are measured against the new chords too. No count is zero, because splitting a
        // line gives at least one bar.
        if (section.Values.FirstOrDefault(bars => length % bars.Count != 0) is { } uneven)
            throw uneven[0].Line.Error($"{uneven.Count} bars do not repeat evenly over a section of {length}");
        block.RefuseUnusedSettings();
        _sections[block.Name] = section;
    }

    /// <summary>
    /// Allowed are 1, 2, 4, 8 and further powers of two, and 6 or 12. An empty bar is refused, even
    /// after a closing "|", as 0 is no power of two.
    /// </summary>
    static IEnumerable<Bar> ReadBars(Statement line) =>
        from text in string.Join(' ', line.Notes).Split('|')
        let words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select BitOperations.IsPow2(words.Length) || words.Length is 6 or 12
            ? new Bar(words, line.Line)
            : throw line.Line.Error($"a bar cannot be divided into {words.Length} steps: \"{text.Trim()}\"");

    IEnumerable<Note> Play(Dictionary<string, List<Bar>> section, int firstBar)
    {
        var changes = Steps(section[Chords]);
        return section.Where(part => part.Key != Chords).SelectMany(part => _parts[part.Key].Play(Steps(part.Value), ChordAt));

        Chord ChordAt(Step step)
        {
            // The quarter step lets a chord that starts with the step count despite rounding. With
            // a change at 1 and steps of 0.25, the step at 1 takes the new chord (1 < 1.0625) and
            // the one at 0.75 the old. The section's first chord starts with its first bar, so one
            // is always found.
            var change = changes.FindLast(change => change.Start < step.Start + step.Length / 4);
            return Harmony.ReadChord(change.Word, change.Line);
        }

        // Shorter patterns start again: 2 bars over 4 run 0, 1, 0, 1. The words of a bar share its
        // length equally, so 8 words in 2 seconds get 0.25 each.
        List<Step> Steps(List<Bar> pattern) =>
        [
            .. from number in Enumerable.Range(0, section[Chords].Count)
               let bar = pattern[number % pattern.Count]
               let length = _barLength / bar.Words.Length
               from word in bar.Words.Index()
               select new Step(word.Item, (firstBar + number) * _barLength + word.Index * length, length, bar.Line),
        ];
    }

    sealed record Bar(string[] Words, SourceLine Line);
}
