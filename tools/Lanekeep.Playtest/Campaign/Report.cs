namespace Lanekeep.Playtest;

/// <param name="Goal">The stage that the player was trying to get past; a replay's own stage is an earlier one.</param>
/// <param name="Stars">0 for a defeat.</param>
/// <param name="CampLeft">The share of the player's camp that was left standing.</param>
sealed record Battle(int Stage, int Goal, int Stars, int Seconds, double CampLeft, int Power, int DeckSize);

/// <summary>Prints the bot's battles.</summary>
static class Report
{
    const int Length = StageTable.StagesPerChapter;

    public static string Name(int stage) => StageTable.instance.GetStageInfoSimple(stage).StageId;

    public static int MedianWin(IEnumerable<Battle> battles) =>
        battles.Where(battle => battle.Stars > 0).Select(battle => battle.Seconds).Order().ToList() is [_, ..] wins
            ? wins[wins.Count / 2]
            : 0;

    public static void AfterStage(List<Battle> battles, int stage)
    {
        if (stage % Length == 0)
            Chapter(battles, stage);
    }

    /// <summary>The chapter of that stage, with the deck as it is now.</summary>
    public static void Chapter(List<Battle> battles, int stage)
    {
        var info = StageTable.instance.GetStageInfoSimple(stage);
        var own = battles.FindAll(battle => (battle.Goal - 1) / Length == (stage - 1) / Length);
        Console.WriteLine(
            $"{info.DifficultyType} {info.Chapter,2}: {own.Count,3} battles, {own.Count(battle => battle.Stars == 0),2} lost, "
            + $"at most {own.CountBy(battle => battle.Goal).Max(goal => goal.Value),2} for a stage, "
            + $"{GameData.instance.userInfo.StarsIn(info.Chapter, info.DifficultyType),2} stars, "
            + $"median win {MedianWin(own),3} s, power {TeamPower.GetTeamPower(),6} against {EnemyPower(stage),6}");
    }

    public static void Line(Battle battle) => Console.WriteLine(
        $"  {Name(battle.Stage),-10} {battle.Stars} stars {battle.Seconds,3} s, camp {battle.CampLeft * 100,3:F0}%, "
        + $"power {battle.Power} against {EnemyPower(battle.Stage)}, {PuzzleUtils.GetMpRate(0)} MP/s: "
        + string.Join(" ", Decks.OfPlayer().Select(member => $"{member.CharId}:{member.Level}+{member.Enhance}")));

    static int EnemyPower(int stage) => StagePower.GetStageEnemyTeamPower(StageTable.instance.GetStageInfoSimple(stage));
}
