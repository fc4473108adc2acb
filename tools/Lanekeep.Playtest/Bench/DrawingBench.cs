using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>What a drawn frame of the battle costs in time, processor time, draw calls and garbage.</summary>
static class DrawingBench
{
    const int WarmUpFrames = 10 * Time.FramesPerSecond;
    const int Frames = 30 * Time.FramesPerSecond;

    /// <summary>
    /// Every frame is drawn, but only one in so many has its pixels filled: without a graphics card that is slow, and it
    /// would drown the work of our own that a graphics card leaves on the processor, which is what the goals are about.
    /// </summary>
    const int FillInterval = 20;

    public static void Measure(Scoreboard board)
    {
        using var race = new DrawRace();
        var empty = Play(race, units: 0, WarmUpFrames);
        var battle = Play(race, BenchVerb.Units, Frames);

        Frame[] unfilled = [.. battle.Frames.Where(frame => !frame.IsFilled)];
        board.Note($"{battle.Frames.Average(frame => frame.Quads):F0} quads a frame at {Screen.Width} x {Screen.Height}");
        var wall = Median(unfilled, frame => frame.Ours / frame.Bare);
        board.Check(
            wall <= 1.3,
            $"a frame with no pixels to fill takes {wall:F2} times a bare SpriteBatch on the renderer's thread: "
            + $"{Median(unfilled, frame => frame.Ours.TotalMilliseconds):F2} ms "
            + $"({Median(unfilled, frame => frame.Scene.TotalMilliseconds):F2} of them listing the scene and laying it out) "
            + $"against {Median(unfilled, frame => frame.Bare.TotalMilliseconds):F2} ms, median of {unfilled.Length} frames drawn by both",
            "at most 1.3");
        var processor = Median(unfilled, frame => frame.OursProcessor / frame.BareProcessor);
        board.Check(
            processor <= 1.6,
            $"it costs {processor:F2} times the bare SpriteBatch's {ThreadClock.Kind} on all the game's threads, which draw on "
            + $"the renderer's thread alone: {Median(unfilled, frame => frame.OursProcessor) / 1000:F2} ms against {Median(unfilled, frame => frame.BareProcessor) / 1000:F2} ms, median of the same frames",
            "at most 1.6");
        Frame[] filled = [.. battle.Frames.Where(frame => frame.IsFilled)];
        board.Note($"with its pixels filled in software it takes {Median(filled, frame => frame.Ours / frame.Bare):F2} times a bare "
            + $"SpriteBatch: {Median(filled, frame => frame.Ours.TotalMilliseconds):F2} ms against "
            + $"{Median(filled, frame => frame.Bare.TotalMilliseconds):F2} ms, median of {filled.Length} frames");
        board.Check(
            battle.DrawCalls <= 16,
            $"{battle.DrawCalls} draw calls at most in {Frames} frames, against {empty.DrawCalls} on an empty field",
            "at most 16");
        board.Check(
            battle.Kilobytes < 8,
            $"{battle.Kilobytes:F2} KB allocated a frame, mean of {Frames} frames, "
            + $"against {empty.Kilobytes:F2} KB on an empty field",
            "under 8");
        board.Check(
            battle.Collections == 0,
            $"{battle.Collections} generation-2 collections in {Frames} frames, against {empty.Collections} on an empty field",
            "none");
    }

    /// <summary>The two draw each frame back to back, so the middle ratio is blind to whatever else the machine is doing.</summary>
    static double Median(Frame[] frames, Func<Frame, double> figure) =>
        frames.Select(figure).Order().ElementAt(frames.Length / 2);

    static Run Play(DrawRace race, int units, int count)
    {
        using var game = new GameDriver();
        var list = new DrawList();
        var frames = new Frame[count];
        BenchVerb.StartFight(game, units);
        for (var i = 0; i < WarmUpFrames; i++)
            PlayFrame(game, race, list, fill: false);

        var collectionsBefore = GC.CollectionCount(2);
        for (var i = 0; i < count; i++)
            frames[i] = PlayFrame(game, race, list, fill: units > 0 && i % FillInterval == 0);
        return new Run(frames, GC.CollectionCount(2) - collectionsBefore);
    }

    /// <summary>Draws the frame as the window does, timed on the wall of the renderer's thread and in its processor time.</summary>
    static Frame PlayFrame(GameDriver game, DrawRace race, DrawList list, bool fill)
    {
        race.FillsPixels = fill;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        var (start, processorStart) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
        Runtime.Draw(list);
        var scene = Stopwatch.GetElapsedTime(start);
        var ours = scene + race.TimeRenderer(list);
        var oursProcessor = ThreadClock.Now() - processorStart;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var (bare, bareProcessor) = race.TimeSpriteBatch(list);
        return new Frame(fill, ours, scene, bare, oursProcessor, bareProcessor, list.Quads.Length, race.DrawCalls, bytes);
    }

    /// <param name="Ours">Listing the scene, posing its rigs, laying it out and rendering it.</param>
    /// <param name="Scene">The part of <paramref name="Ours"/> before the renderer starts.</param>
    /// <param name="OursProcessor">In microseconds of <see cref="ThreadClock"/>, over the time of <paramref name="Ours"/>.</param>
    /// <param name="BareProcessor">In microseconds of <see cref="ThreadClock"/>, over the time of <paramref name="Bare"/>.</param>
    /// <param name="Bytes">Allocated by the whole frame, its step included.</param>
    readonly record struct Frame(
        bool IsFilled, TimeSpan Ours, TimeSpan Scene, TimeSpan Bare, double OursProcessor, double BareProcessor, int Quads,
        int DrawCalls, long Bytes);

    sealed record Run(Frame[] Frames, int Collections)
    {
        public int DrawCalls => Frames.Max(frame => frame.DrawCalls);
        public double Kilobytes => Frames.Average(frame => frame.Bytes) / 1024;
    }
}
