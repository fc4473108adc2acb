/*
 * Times the start of the windowed game and measures its memory, running it as a child process and
 * reading the figures that it prints. Measure gathers one Visit per launch and puts two checks on
 * the scoreboard. Each launch competes for the quickest start, but only the last one tours the
 * chapters, so the memory figures come from it.
 */
using System.Diagnostics;

namespace Lanekeep.Playtest;

/// <summary>The figures that only the real window can give, each from a new process over a new data folder.</summary>
static class WindowBench
{
    const int Launches = 3;

    public static void Measure(Scoreboard board)
    {
        List<Visit> visits =
            [.. Enumerable.Range(1, Launches).Select(launch => Open(launch == Launches ? StageTable.ChapterCount : 0))];
        var (taken, prescribed, _, _) = visits.MinBy(visit => visit.Launch);
        board.Check(
            taken / prescribed <= 2,
            $"launch to lobby takes {taken / prescribed:F2} times the start-up's own waits: "
            + $"{taken.TotalSeconds:F2} s against {prescribed.TotalSeconds:F2} s, quickest of {Launches} launches",
            "at most 2");

        var (inLobby, peak) = (Scoreboard.Megabytes(visits[^1].BytesInLobby), Scoreboard.Megabytes(visits[^1].PeakBytes));
        board.Check(peak < 500,
            $"the process peaks at {peak:F0} MB over all chapters, in one launch, against {inLobby:F0} MB in the first lobby",
            "under 500");
    }

    static Visit Open(int chapters)
    {
        var folder = Directory.CreateTempSubdirectory("lanekeep-");
        try
        {
            var clock = Stopwatch.StartNew();
            using var window = new ChildProcess(WindowTour.Verb, folder.FullName, "--chapters", $"{chapters}");
            var prescribed = TimeSpan.FromMilliseconds(window.Read(WindowTour.Waited));
            // Arguments are evaluated from left to right, so the clock is read once the lobby has
            // reported and before the tour. The first peak is the one told in the lobby, the
            // second the one told at the end.
            return new Visit(clock.Elapsed, prescribed, window.Read(WindowTour.Peak), window.Read(WindowTour.Peak));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    readonly record struct Visit(TimeSpan Launch, TimeSpan Prescribed, long BytesInLobby, long PeakBytes);
}
