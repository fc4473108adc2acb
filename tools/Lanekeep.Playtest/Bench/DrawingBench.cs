using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>What a drawn frame of the battle costs in time, draw calls and garbage.</summary>
static class DrawingBench
{
    const int WarmUpFrames = 10 * Time.FramesPerSecond;
    const int Frames = 20 * Time.FramesPerSecond;

    public static void Measure(Scoreboard board)
    {
        using var race = new DrawRace();
        var empty = Play(race, units: 0, Frames / 10);
        var (frames, collections) = Play(race, BenchVerb.Units, Frames);

        // The two draw each frame back to back, so the middle ratio is blind to whatever else the machine is doing.
        var ratio = Median(frame => (frame.SceneWalk + frame.Renderer) / frame.SpriteBatch);
        board.Note($"{Median(frame => frame.Quads):F0} quads at {Screen.Width} x {Screen.Height}; "
            + $"walking and posing the scene takes {Median(frame => frame.SceneWalk.TotalMilliseconds):F2} ms of a frame");
        board.Check(
            ratio <= 1.5,
            $"a drawn frame costs {ratio:F2} times a bare SpriteBatch: "
            + $"{Median(frame => (frame.SceneWalk + frame.Renderer).TotalMilliseconds):F1} ms "
            + $"against {Median(frame => frame.SpriteBatch.TotalMilliseconds):F1} ms",
            "at most 1.5");

        var calls = frames.Max(frame => frame.DrawCalls);
        board.Check(calls <= 40, $"{calls} draw calls at most, against {empty.Frames.Max(frame => frame.DrawCalls)} on an empty field", "at most 40");

        var kilobytes = frames.Average(frame => frame.Bytes) / 1024;
        board.Check(
            kilobytes < 8,
            $"{kilobytes:F2} KB allocated a frame, against {empty.Frames.Average(frame => frame.Bytes) / 1024:F2} KB on an empty field",
            "under 8");
        board.Check(collections == 0, $"{collections} generation-2 collections in {Frames} frames, against {empty.Collections} on an empty field", "none");

        double Median(Func<Frame, double> figure) => frames.Select(figure).Order().ElementAt(frames.Length / 2);
    }

    static (Frame[] Frames, int Collections) Play(DrawRace race, int units, int count)
    {
        using var game = new GameDriver();
        var list = new DrawList();
        var frames = new Frame[count];
        BenchVerb.StartFight(game, units);
        for (var i = 0; i < Math.Min(count, WarmUpFrames); i++)
            PlayFrame(game, race, list);

        var collectionsBefore = GC.CollectionCount(2);
        for (var i = 0; i < count; i++)
            frames[i] = PlayFrame(game, race, list);
        return (frames, GC.CollectionCount(2) - collectionsBefore);
    }

    static Frame PlayFrame(GameDriver game, DrawRace race, DrawList list)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        var start = Stopwatch.GetTimestamp();
        Runtime.Draw(list);
        var sceneWalk = Stopwatch.GetElapsedTime(start);
        var renderer = race.TimeRenderer(list);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Frame(sceneWalk, renderer, race.TimeSpriteBatch(list), list.Quads.Length, race.DrawCalls, bytes);
    }

    readonly record struct Frame(TimeSpan SceneWalk, TimeSpan Renderer, TimeSpan SpriteBatch, int Quads, int DrawCalls, long Bytes);
}
