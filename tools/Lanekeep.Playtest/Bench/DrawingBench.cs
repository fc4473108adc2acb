using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>What a drawn frame of the battle costs in time, draw calls and garbage.</summary>
static class DrawingBench
{
    const int WarmUpFrames = 10 * Time.FramesPerSecond;
    const int Frames = 30 * Time.FramesPerSecond;

    /// <summary>
    /// Every frame is drawn, but only one in so many has its pixels filled: without a graphics card that is slow, and it
    /// would drown the work of our own that a graphics card leaves on the processor, which is what the goal is about.
    /// </summary>
    const int FillInterval = 20;

    public static void Measure(Scoreboard board)
    {
        using var race = new DrawRace();
        var empty = Play(race, units: 0, WarmUpFrames);
        var battle = Play(race, BenchVerb.Units, Frames);

        var (ratio, times) = Compare([.. battle.Frames.Where(frame => !frame.IsFilled && frame.IsAlongside)]);
        board.Note($"{battle.Frames.Average(frame => frame.Quads):F0} quads a frame at {Screen.Width} x {Screen.Height}");
        board.Check(ratio <= 1.3, $"a frame with no pixels to fill costs {times}", "at most 1.3");
        var oneThread = Compare([.. battle.Frames.Where(frame => !frame.IsFilled && !frame.IsAlongside)]).Times;
        board.Note($"drawn on the renderer's thread alone, as every other frame is, it costs {oneThread}");
        var filled = Compare([.. battle.Frames.Where(frame => frame.IsFilled)]).Times;
        board.Note($"with its pixels filled in software it costs {filled}");
        board.Check(
            battle.DrawCalls <= 40,
            $"{battle.DrawCalls} draw calls at most in {Frames} frames, against {empty.DrawCalls} on an empty field",
            "at most 40");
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

    /// <summary>
    /// The two draw each frame back to back, so the middle ratio is blind to whatever else the machine is doing.
    /// </summary>
    /// <remarks>
    /// As in the window, the scene is laid out on a thread of its own while the renderer takes its quads; the time is the
    /// renderer thread's, from the start of the frame until its picture is finished.
    /// </remarks>
    static (double Ratio, string Times) Compare(Frame[] frames)
    {
        var ratio = Median(frame => frame.Ours / frame.Bare);
        var (ours, bare) = (Median(frame => frame.Ours.TotalMilliseconds), Median(frame => frame.Bare.TotalMilliseconds));
        var scene = Median(frame => frame.Scene.TotalMilliseconds);
        var before = frames[0].IsAlongside ? "listing the scene before the renderer starts" : "laying the scene out";
        return (ratio, $"{ratio:F2} times a bare SpriteBatch: {ours:F2} ms ({scene:F2} of them {before}) "
            + $"against {bare:F2} ms, median of {frames.Length} frames drawn by both");

        double Median(Func<Frame, double> figure) => frames.Select(figure).Order().ElementAt(frames.Length / 2);
    }

    static Run Play(DrawRace race, int units, int count)
    {
        using var game = new GameDriver();
        var list = new DrawList();
        var frames = new Frame[count];
        BenchVerb.StartFight(game, units);
        for (var i = 0; i < WarmUpFrames; i++)
            PlayFrame(game, race, list, fill: false, alongside: i % 2 == 0);

        var collectionsBefore = GC.CollectionCount(2);
        for (var i = 0; i < count; i++)
            frames[i] = PlayFrame(game, race, list, fill: units > 0 && i % FillInterval == 0, alongside: i % 2 == 0);
        return new Run(frames, GC.CollectionCount(2) - collectionsBefore);
    }

    /// <param name="alongside">Lays the scene out on its own thread, as the window does, rather than before the renderer.</param>
    static Frame PlayFrame(GameDriver game, DrawRace race, DrawList list, bool fill, bool alongside)
    {
        race.FillsPixels = fill;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread() + Runtime.DrawingThreadsAllocatedBytes;
        game.Step();
        var start = Stopwatch.GetTimestamp();
        if (alongside)
            Runtime.BeginDraw(list);
        else
            Runtime.Draw(list);
        var scene = Stopwatch.GetElapsedTime(start);
        var ours = scene + race.TimeRenderer(list);
        Runtime.FinishDraw();
        var bytes = GC.GetAllocatedBytesForCurrentThread() + Runtime.DrawingThreadsAllocatedBytes - bytesBefore;
        return new Frame(fill, alongside, ours, scene, race.TimeSpriteBatch(list), list.Quads.Length, race.DrawCalls, bytes);
    }

    /// <param name="Ours">Walking the scene, posing its rigs and rendering it.</param>
    /// <param name="Scene">
    /// The part of <paramref name="Ours"/> before the renderer starts: listing the scene and, unless the scene is laid out
    /// alongside the renderer, the rigs and texts too.
    /// </param>
    /// <param name="Bytes">Allocated by the whole frame, its step included.</param>
    readonly record struct Frame(
        bool IsFilled, bool IsAlongside, TimeSpan Ours, TimeSpan Scene, TimeSpan Bare, int Quads, int DrawCalls, long Bytes);

    sealed record Run(Frame[] Frames, int Collections)
    {
        public int DrawCalls => Frames.Max(frame => frame.DrawCalls);
        public double Kilobytes => Frames.Average(frame => frame.Bytes) / 1024;
    }
}
