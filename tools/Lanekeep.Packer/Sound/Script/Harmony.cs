using System.Text.RegularExpressions;

namespace Lanekeep.Packer;

/// <param name="Root">In semitones above C.</param>
/// <param name="Intervals">In semitones above the root.</param>
sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The chord's nth tone, counted upward from 1 at the first root that is not below <paramref name="low"/>.</summary>
    public int Tone(int number, int low)
    {
        var (octave, index) = Math.DivRem(number - 1, Intervals.Length);
        return Above(low, Root) + 12 * octave + Intervals[index];
    }

    /// <summary>All its tones within one octave, so that a change of chord moves each voice only a little.</summary>
    public IEnumerable<int> Voicing(int low) => Intervals.Select(interval => Above(low, Root + interval));

    static int Above(int low, int semitone) => low + ((semitone - low) % 12 + 12) % 12;
}

/// <summary>Names of notes and chords. A pitch is a number of semitones, with A4 at 69.</summary>
static partial class Harmony
{
    public const int A4 = 69;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["sus"] = [0, 5, 7],
    };

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - A4) / 12f);

    public static int ReadPitch(string word, SourceLine line) =>
        Split(word) is var (root, rest) && int.TryParse(rest, out var octave)
            ? root + 12 * (octave + 1)
            : throw line.Error($"\"{word}\" is no note");

    public static Chord ReadChord(string word, SourceLine line) =>
        Split(word) is var (root, rest) && Qualities.TryGetValue(rest, out var intervals)
            ? new Chord(root, intervals)
            : throw line.Error($"\"{word}\" is no chord");

    static (int Root, string Suffix)? Split(string word)
    {
        if (Spelling().Match(word) is not { Success: true, Groups: var groups })
            return null;
        var accidental = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(word[0]) + accidental, groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Spelling();
}
