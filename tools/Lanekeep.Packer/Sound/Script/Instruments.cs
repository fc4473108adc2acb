/*
 * Reads a file of patches into a dictionary, from which effects and music fetch them by name.
 * ReadLayer turns one line into a layer and also serves EffectScript for layers outside a patch,
 * so a new default there changes both.
 */
namespace Lanekeep.Packer;

/// <summary>The named patches that effects and music share.</summary>
sealed class Instruments
{
    readonly Dictionary<string, Patch> _patches = [];

    public Instruments(string file)
    {
        foreach (var block in Statement.ReadAll(file))
        {
            if (block.Keyword != "patch" || block.Body.Count == 0)
                throw block.Line.Error("expected \"patch <name>\" and its layers");
            // A second patch of the same name is refused and does not replace the first. Building
            // the patch reads the settings of its lines before RefuseUnusedSettings is called.
            if (!_patches.TryAdd(block.Name, new Patch([.. block.Body.Select(ReadLayer)])))
                throw block.Line.Error($"there is already a patch \"{block.Name}\"");
            block.RefuseUnusedSettings();
        }
    }

    /// <summary>
    /// The error points at the line that asked, not at the file of patches.
    /// </summary>
    public Patch Get(string name, SourceLine asker) =>
        _patches.GetValueOrDefault(name) ?? throw asker.Error($"there is no patch \"{name}\"");

    public static Layer ReadLayer(Statement line)
    {
        if (!Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave))
            throw line.Line.Error($"\"{line.Keyword}\" is no wave");
        var envelope = new Envelope(
            line.Positive("attack", 0.002f), line.Number("hold", 0), line.Positive("decay", 0.3f),
            line.Number("sustain", 0), line.Positive("release", 0.1f));
        // Unless it is set, the glide lasts until the decay ends: 0.002 + 0 + 0.3 = 0.302 with the
        // defaults. Ratio falls back to a curve of 1, while the other curves are passed on as they
        // are read.
        return new Layer(
            wave,
            Pitch: line.Curve("pitch"),
            Ratio: line.Curve("ratio") ?? new Curve(1),
            Gain: line.Positive("gain", 1),
            Delay: line.Number("at", 0),
            envelope,
            Glide: line.Positive("glide", envelope.Attack + envelope.Hold + envelope.Decay),
            FmRatio: line.Positive("fm", 1),
            FmDepth: line.Curve("depth"),
            DetuneCents: line.Number("detune", 0),
            Vibrato: line.Wobble("vibrato"),
            Tremolo: line.Wobble("tremolo"),
            Drive: line.Number("drive", 0),
            LowPass: line.Curve("lowpass"),
            BandPass: line.Curve("bandpass"),
            HighPass: line.Curve("highpass"),
            Resonance: line.Positive("q", 0.7f));
    }
}
