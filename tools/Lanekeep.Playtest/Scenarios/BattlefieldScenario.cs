/*
 * Fights on one stage until the camp falls, then restarts for a boss and again for the scenery of
 * the later chapters. The fight's pictures wait for something to appear on the field, not for a
 * fixed time, so that they catch the moment they are named after. IsOut and NumbersOver answer
 * those waits from the objects that the battle pool has spawned.
 */
namespace Lanekeep.Playtest;

/// <summary>
/// The field itself: a fight from the first clash to the camp's fall, a boss, the spells and every chapter's scenery.
/// </summary>
sealed class BattlefieldScenario : Scenario
{
    static BattleManager Battle => BattleManager.instance;

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().WithDeck(level: 4, "skelspearman", "pudding", "acornshot", "dewbell").EnterStage(7);
        BattleFollowCamera.instance.IsForceStopCameraFollow = false;
        game.Fight(until: () => IsOut<DamageText>() && Battle.GetUnitFriend().Count > 3);
        shots.Take("clash", settleSeconds: 0.15f);
        game.Fight(until: IsOut<Coin>);
        shots.Take("coins", settleSeconds: 0.25f);
        Battle._StartUserSkillItem(UserSkillType.Meteo);
        game.RunUntil(() => MyCameraShake.instance.IsShaking);
        shots.Take("meteor", settleSeconds: 0.1f);
        game.Fight(until: () => NumbersOver(Battle.GetMyCamp(isUnit: false)) >= 4);
        shots.Take("camp-hit", settleSeconds: 0.05f);
        game.Fight(until: () => Battle.IsBattleDone);
        shots.Take("camp-falls", settleSeconds: 1.5f);

        game.Restart().EnterStage(10);
        BattleSceneWarp.instance.Init();
        // Taken between Init and StartBattle, while the curtain is still there to be seen.
        shots.Take("curtain");
        Battle.StartBattle(BattleType.Stage);
        shots.Take("boss", settleSeconds: 4.5f);

        for (var chapter = 2; chapter <= StageTable.ChapterCount; chapter++)
        {
            // The product is the number of the chapter's last stage.
            game.Restart().EnterStage(chapter * StageTable.StagesPerChapter);
            shots.Take($"chapter-{chapter:D2}", settleSeconds: 12);
        }
    }

    static bool IsOut<T>() => Pool_Battle.instance.Spawned.OfType<T>().Any();

    /// <summary>
    /// Counts the damage numbers less than 8 to either side of the unit, whatever their height. A
    /// missing unit counts as 0, so the wait for four hits goes on.
    /// </summary>
    static int NumbersOver(CharBase? unit) => unit is null ? 0
        : Pool_Battle.instance.Spawned.OfType<DamageText>().Count(number => Math.Abs(number.Position.X - unit.Position.X) < 8);
}
