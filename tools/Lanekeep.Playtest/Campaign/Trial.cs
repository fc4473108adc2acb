/*
 * Plays the campaign in one of three ways and checks the outcome against fixed goals. Climb and
 * Idle share Advance, which tries each stage until it is won or patience runs out, and differ in
 * what the player does between battles; Grown has its own loop, which retries for stars. The goals
 * are judged afterwards from the player's list of battles, which grows with each Play, and Missed
 * counts the failures for the caller.
 */
namespace Lanekeep.Playtest;

/// <summary>The three ways through the campaign, each with the goals that it must meet.</summary>
/// <param name="chapters">Where to stop, counting on through Hard and Hell; null for each part's own length.</param>
sealed class Trial(GameDriver game, Player player, int? chapters)
{
    public const int AllChapters = 30;

    const int Chapter = StageTable.StagesPerChapter;
    const int EasyChapters = 10;
    const int IdleChapters = 3;
    const int MostFirstChapterReplays = 3;
    const int MostBattlesPerStage = 10;
    const int ShortestMedian = 60;
    const int LongestMedian = 180;

    /// <summary>Far beyond the goal, so that a run that misses it still shows how high the wall is.</summary>
    const int Stubbornness = 40;

    const int TriesForStars = 3;

    public int Missed { get; private set; }

    /// <summary>A new player who spends what is earned, and replays an earlier stage after each defeat.</summary>
    public void Climb()
    {
        var last = (chapters ?? EasyChapters) * Chapter;
        var reached = Advance(last, Stubbornness, player.Prepare, replays: true);
        var battles = player.Battles;
        Goal(battles[0] is { Stars: > 0, DeckSize: 1 }, "the starter alone wins 1-1 at the first try");
        // One battle a stage is the least possible, so whatever exceeds that is a repeated try or
        // a replay of an earlier stage. The count means something only if the chapter was
        // finished, hence the test of reached below.
        var replays = battles.Count(battle => battle.Goal <= Chapter) - Chapter;
        Goal(reached >= Chapter && replays <= MostFirstChapterReplays,
            $"chapter 1 needs at most {MostFirstChapterReplays} replays: {replays}");
        Goal(reached == last, $"the bot clears {last} stages: {reached}");
        // Battles are grouped by goal, so a replay weighs on the stage that it was meant to help
        // with.
        var (hardest, count) = battles.Where(battle => battle.Goal <= EasyChapters * Chapter)
            .CountBy(battle => battle.Goal).MaxBy(stage => stage.Value);
        Goal(count <= MostBattlesPerStage,
            $"no Easy stage takes over {MostBattlesPerStage} tries and replays: {count} at {Report.Name(hardest)}");
        var median = Report.MedianWin(battles);
        Goal(median is >= ShortestMedian and <= LongestMedian,
            $"the median win takes {ShortestMedian} to {LongestMedian} s: {median}");
        // Comes last because it adds battles to the list that the goals above are computed from. A
        // run that stops before or after the end of Easy skips it.
        if (reached == EasyChapters * Chapter)
            VisitTheEnd();
    }

    /// <summary>A player who fields the best that was found, and upgrades nothing.</summary>
    public void Idle()
    {
        var last = IdleChapters * Chapter;
        var reached = Advance(last, MostBattlesPerStage, player.PrepareWithoutUpgrades, replays: false);
        Goal(reached < last,
            $"a deck that is never upgraded is stopped by chapter {IdleChapters}: at {Report.Name(reached + 1)}");
    }

    /// <summary>A player who owns all that there is.</summary>
    public void Grown()
    {
        var last = (chapters ?? AllChapters) * Chapter;
        game.WithEverythingGrown();
        for (var stage = 1; stage <= last; stage++)
        {
            player.ChooseDeck();
            for (var tries = 0; tries < TriesForStars; tries++)
            {
                if (player.Play(stage, stage).Stars == StageClock.MostStars)
                    break;
            }
            Report.AfterStage(player.Battles, stage);
            // A stage without a single win ends the run, while one won with too few stars does
            // not.
            if (!player.Battles.Exists(battle => battle.Stage == stage && battle.Stars > 0))
                break;
        }
        // Takes the best try of each stage, so tries with 1, 2 and 2 stars count as 2, not 5.
        var best = player.Battles.GroupBy(battle => battle.Stage, (_, tries) => tries.Max(battle => battle.Stars)).ToList();
        var cleared = best.Count(stars => stars > 0);
        Goal(cleared == last, $"a fully grown deck clears {last} stages: {cleared}");
        Goal(best.Sum() == last * StageClock.MostStars, $"all {last * StageClock.MostStars} stars can be won: {best.Sum()}");
    }

    /// <returns>The last stage cleared.</returns>
    int Advance(int last, int patience, Action prepare, bool replays)
    {
        for (var stage = 1; stage <= last; stage++)
        {
            // Patience counts battles, replays included. With 40 and a replay after each defeat,
            // the check after a try sees 1, 3, 5 and so on, so the bot gives up after 41 battles,
            // of which 21 are tries at the stage. Without replays, a patience of 10 means 10
            // tries.
            var giveUpAt = player.Battles.Count + patience;
            // The battle comes before any prepare, since Collect reads the last battle played and
            // would fail on an empty list.
            while (player.Play(stage, stage).Stars == 0)
            {
                if (player.Battles.Count >= giveUpAt)
                {
                    // Printed here because AfterStage reports only at the end of a chapter, which
                    // this run will not reach.
                    Report.Chapter(player.Battles, stage);
                    return stage - 1;
                }
                prepare();
                if (replays && stage > 1)
                {
                    // The result is ignored: the replay is played for what it earns, which the
                    // second prepare then spends. Stage 1 has no earlier stage to go back to.
                    player.Play(Player.StageToReplay(stage), stage);
                    prepare();
                }
            }
            prepare();
            Report.AfterStage(player.Battles, stage);
        }
        return last;
    }

    void VisitTheEnd()
    {
        var last = AllChapters * Chapter;
        game.WithStagesCleared(last);
        // Each stage is played once with no preparation in between, so the deck stays as the climb
        // left it.
        var wins = Enumerable.Range(last - Chapter + 1, Chapter).Count(stage => player.Play(stage, stage).Stars > 0);
        Goal(wins == 0, $"Hell's last chapter beats the deck that finished Easy: {Chapter - wins} of {Chapter} lost");
    }

    void Goal(bool isMet, string what)
    {
        Console.WriteLine($"{(isMet ? "ok    " : "MISSED")} {what}");
        Missed += isMet ? 0 : 1;
    }
}
