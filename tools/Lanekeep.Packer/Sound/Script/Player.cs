/*
 * Plays the words of a score or an effect on one patch. Play finds the words that sound and how
 * long each is held, and Pitches turns a word into one or more pitches. Chords are asked of the
 * caller, and only for "@" and the digits 1 to 9.
 */
namespace Lanekeep.Packer;

/// <summary>One word of a score, and the time that it takes up.</summary>
readonly record struct Step(string Word, float Start, float Length, SourceLine Line);

/// <summary>A patch with its place in the mix, which reads steps and plays them as notes.</summary>
sealed class Player(Statement settings, Patch patch, float defaultReverb)
{
    const float SoftHit = 0.45f;

    readonly float _gain = settings.Positive("gain", 1);
    readonly float _pan = settings.Number("pan", 0);
    readonly float _reverb = settings.Number("reverb", defaultReverb);
    readonly float _legato = settings.Positive("legato", 0.92f);
    readonly int _shift = (int)settings.Number("shift", 0);
    readonly int _low = Harmony.ReadPitch(settings.Text("low") ?? "C3", settings.Line);

    /// <summary>
    /// A "-" lengthens the note before it and a "." ends it: "x - - ." in steps of 0.1 lasts 0.3 *
    /// 0.92 = 0.276. "C4+E4" gives two notes with the same start.
    /// </summary>
    public IEnumerable<Note> Play(IReadOnlyList<Step> steps, Func<Step, Chord> chordAt) =>
        from item in steps.Index()
        let step = item.Item
        where step.Word is not ("-" or ".")
        let length = step.Length + steps.Skip(item.Index + 1).TakeWhile(next => next.Word == "-").Sum(next => next.Length)
        let gain = step.Word == "o" ? _gain * SoftHit : _gain
        from word in step.Word.Split('+')
        from pitch in Pitches(word, step, chordAt)
        select new Note(patch, step.Start, length * _legato, Harmony.Hertz(pitch + _shift), gain, _pan, _reverb);

    IEnumerable<int> Pitches(string word, Step step, Func<Step, Chord> chordAt) => word switch
    {
        "x" or "o" => [Harmony.A4],
        "@" => chordAt(step).Voicing(_low),
        [>= '1' and <= '9'] => [chordAt(step).Tone(word[0] - '0', _low)],
        _ => [Harmony.ReadPitch(word, step.Line)],
    };
}
