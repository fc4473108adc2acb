/*
 * Renders short scores and effects to packed audio and measures the samples themselves: length,
 * pitch, silence, loudness and the join of a loop. The constructor writes three instruments that
 * the scripts play. Left reads one channel of a packed clip, and Hertz finds its pitch by counting
 * changes of sign.
 */
namespace Lanekeep.Packer.Tests;

public sealed class SoundStepTests : Workshop
{
    const int Rate = AudioClip.SampleRate;

    public SoundStepTests() : base(new SoundStep()) => Write("audio/instruments.patch", """
        patch organ
          sine attack=0.02 sustain=1 release=0.02
        patch gong
          sine attack=0.02 decay=3
        patch lute
          string decay=1 lowpass=200
        """);

    [Fact]
    public void NotesAndChordTonesSoundInTuneAndInTime()
    {
        // At tempo 60 each of the four steps lasts one second. A4 is held through the second step
        // by "-", "2" plays the second tone of D minor, the first F above the low limit C3, and
        // "." is a rest.
        Write("audio/song.score", """
            track song tempo=60 : verse
              organ low=C3
            section verse
              chords : Dm
              organ  : A4 - 2 .
            """);
        Write("audio/pluck.sounds", "sound pluck\n  play lute : E5");
        Pack();

        var song = Left("song");
        Assert.Equal(4 * Rate, song.Length);
        // A wave changes sign twice in a cycle, so the count over half a second is the frequency
        // itself: 440 Hz makes 220 cycles and 440 changes. Each measurement starts a little way
        // into its step, past the attack.
        Assert.Equal(440, Hertz(song, from: 1.2), tolerance: 2);
        Assert.Equal(174.6, Hertz(song, from: 2.2), tolerance: 2);
        Assert.All(song[(3 * Rate)..].Distinct(), sample => Assert.Equal(0, sample));
        Assert.Equal(659.3, Hertz(Left("pluck"), from: 0.2), tolerance: 2);
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopCarriesOverItsSeam()
    {
        // The gong is struck on the last of four steps and decays slowly, so it still rings when
        // the track ends. The first step is a rest, and any sound there must have come over from
        // the end.
        Write("audio/song.score", "track song : a\n  gong reverb=1\nsection a\n  chords : C\n  gong : . . . C4");
        Pack();

        var song = Left("song");
        Assert.Contains(song[..200], sample => sample > 500);
        // The second difference measures how sharply the wave bends at a sample. Across the seam,
        // from the last sample to the first two, it may be no greater than the sharpest bend
        // inside the track, or the loop would click.
        var sharpestBend = Enumerable.Range(1, song.Length - 2).Max(i => Math.Abs(song[i - 1] - 2 * song[i] + song[i + 1]));
        Assert.InRange(Math.Abs(song[^1] - 2 * song[0] + song[1]), 0, sharpestBend);
    }

    [Fact]
    public void AnEffectNeverClipsAndEndsInSilence()
    {
        Write("audio/bang.sounds", "sound bang level=20 reverb=0.5\n  noise gain=50");
        Pack();

        var bang = Left("bang");
        // The gain and level are far too high on purpose, and the peak must still stay well below
        // 32767. The cast to int matters because Math.Abs throws for the lowest short.
        Assert.InRange(bang.Max(sample => Math.Abs((int)sample)), 16000, 23000);
        Assert.Equal(0, bang[^1]);
    }

    /// <summary>
    /// The last two cases concern timing: seven marks cannot share out one chord's bar, and a
    /// pattern of two bars does not fit evenly into three.
    /// </summary>
    [Theory]
    [InlineData("a.sounds", "sound a\n  sine decya=1", "(2): error CONTENT: \"decya\" is no setting")]
    [InlineData("a.sounds", "sound a\n  play kazoo", "there is no patch \"kazoo\"")]
    [InlineData("a.sounds", "sound a\n  play organ : H4", "\"H4\" is no note")]
    [InlineData("a.sounds", "sound a\n  play organ : . .", "is silent")]
    [InlineData("a.score", "track a : b\n  organ\nsection b\n  chords : C\n  organ : x x x x x x x", "into 7 steps")]
    [InlineData("a.score", "track a : b\n  organ\nsection b\n  chords : C | F | G\n  organ : 1 | 2", "do not repeat evenly")]
    public void RefusesMistakes(string file, string script, string complaint)
    {
        Write($"audio/{file}", script);
        Assert.Contains(complaint, Refusal());
    }

    /// <summary>
    /// Each frame is four bytes, and ToInt16 reads the first two of them, which leaves the second
    /// channel out.
    /// </summary>
    short[] Left(string name) =>
        [.. Open(AudioClip.BundlePrefix + name).Read(name).Chunk(4).Select(frame => BitConverter.ToInt16(frame))];

    /// <summary>Counts the changes of sign in half a second.</summary>
    static double Hertz(short[] samples, double from) =>
        Enumerable.Range((int)(from * Rate), Rate / 2).Count(i => samples[i] < 0 != samples[i + 1] < 0);
}
