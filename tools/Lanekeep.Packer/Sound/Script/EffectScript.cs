/*
 * Turns each block of a file into one sound. A "play" line goes through Player as a phrase on a
 * shared patch, and other lines become a single note with a layer of their own; the block's reverb
 * is the default for phrases and is used as it is for layers.
 */
namespace Lanekeep.Packer;

/// <summary>Reads a file of sound effects. Each is made of layers of its own and of short phrases on shared patches.</summary>
static class EffectScript
{
    public static IEnumerable<Sound> Read(string file, Instruments instruments) =>
        Statement.ReadAll(file).Select(block => ReadSound(block, instruments));

    static Sound ReadSound(Statement block, Instruments instruments)
    {
        if (block.Keyword != "sound" || block.Body.Count == 0)
            throw block.Line.Error("expected \"sound <name>\" and what it plays");
        var reverb = block.Number("reverb", 0);
        // ToList makes the notes now, so the settings of the lines are read before
        // RefuseUnusedSettings is called.
        var notes = block.Body
            .SelectMany(line => line.Keyword == "play" ? Phrase(line, instruments, reverb) : [OwnLayer(line, reverb)])
            .ToList();
        var sound = new Sound(block.Name, notes, block.Number("level", -20));
        block.RefuseUnusedSettings();
        return sound;
    }

    static Note OwnLayer(Statement line, float reverb)
    {
        // ReadLayer already takes in the line's gain and delay, so the note itself starts at 0
        // with gain 1.
        var patch = new Patch([Instruments.ReadLayer(line)]);
        return new Note(patch, 0, 0, Harmony.Hertz(Harmony.A4), 1, line.Number("pan", 0), reverb);
    }

    static IEnumerable<Note> Phrase(Statement line, Instruments instruments, float reverb)
    {
        var start = line.Number("at", 0);
        var length = line.Positive("step", 0.1f);
        // A line without notes plays one "x".
        var steps = line.Notes.DefaultIfEmpty("x").Select((word, i) => new Step(word, start + i * length, length, line.Line));
        return new Player(line, instruments.Get(line.Name, line.Line), reverb)
            .Play([.. steps], step => throw step.Line.Error("only music has chords"));
    }
}
