/*
 * Turns the map page by page on Easy, then visits one stage each on Hard and Hell with a stronger
 * deck. Progress is set through WithStagesCleared before each OpenMap, since it decides which
 * stages can be reached.
 */
namespace Lanekeep.Playtest;

/// <summary>The map of every later chapter, and the map and the pre-battle panel on Hard and Hell.</summary>
sealed class MapsScenario : Scenario
{
    const int StagesPerDifficulty = StageTable.ChapterCount * StageTable.StagesPerChapter;

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().WithStagesCleared(StageTable.StagesPerChapter + 6).OpenMap();
        for (var chapter = 2; chapter <= StageTable.ChapterCount; chapter++)
        {
            game.TurnToChapter(chapter, DifficultyType.Easy);
            shots.Take($"chapter-{chapter:D2}");
        }
        game.PressBack();

        game.WithDeck(level: 30, [.. CharTable.instance.Roster.TakeLast(DeckRules.SlotCount).Select(info => info.CharId)]);
        // Stage numbers run on across difficulties: with N stages in each, N + 75 is the 75th on
        // Hard and 3N the last on Hell.
        foreach (var (name, stage) in new[] { ("hard", StagesPerDifficulty + 75), ("hell", 3 * StagesPerDifficulty) })
        {
            game.WithStagesCleared(stage - 1).OpenMap();
            game.PickStage(stage);
            shots.Take(name);
            game.Click(StageInfoManager.instance.readyButton);
            shots.Take($"{name}-panel");
            game.DismissPopups();
        }
    }
}
