using System.Globalization;

namespace Lanekeep.Packer;

/// <summary>One line of a .rig file, split into words. It knows its place, so that a complaint can name it.</summary>
sealed record RigLine(string File, int Number, bool IsIndented, string[] Words)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"\"{Words[0]}\" needs more words");

    /// <summary>A plan may name parts that a drawing lacks, and its distances suit a figure of standard height.</summary>
    public bool IsShared => Path.GetFileName(Path.GetDirectoryName(File)) == RigScript.PlanFolder;

    public static IEnumerable<RigLine> ReadAll(string file) => System.IO.File.ReadLines(file)
        .Select((text, index) => new RigLine(file, index + 1, text.StartsWith(' '), Split(text)))
        .Where(line => line.Words.Length > 0);

    public float Float(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
        ? value
        : throw Error($"\"{word}\" is not a number");

    public float FloatAt(int index, float fallback) => index < Words.Length ? Float(Words[index]) : fallback;

    public ContentException Error(string reason) => new(File, Number, reason);

    static string[] Split(string text) => text.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
