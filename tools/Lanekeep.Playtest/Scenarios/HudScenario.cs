/*
 * Plays several battles in one game, each set up for the controls it has to show. The first goes
 * through the tutorial to a unit's panel and is given up from the pause menu. Later ones write
 * progress or a deck into the save first, then enter a stage directly, so their order matters.
 */
namespace Lanekeep.Playtest;

/// <summary>The battle's controls, from the tutorial to a full deck.</summary>
sealed class HudScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().Run(2);
        var hud = PuzzleManager.instance;
        MenuManager.instance.HideMenuManager();
        BattleManager.instance.StartBattle(BattleType.Stage);
        game.RunUntil(() => TutorialManager.instance.Active);
        shots.Take("tutorial-1", settleSeconds: 1);
        game.Click(MyUIStrings.Tutorial_NextPage);
        shots.Take("tutorial-2");
        game.Click(MyUIStrings.Tutorial_GameStart);
        shots.Take("banner", settleSeconds: 4.2f);
        shots.Take("first-summon", settleSeconds: 7);

        game.Click(hud.cameraFollowButton);
        game.Click(hud.ListRecallCaracterItem[0]);
        game.Run(2);
        var unit = Pool_Char.instance.Spawned.OfType<CharBase>().First(other => other.IsUnit && !other.IsCamp);
        // Clicks 60 units above the unit's own position, to land on its body.
        game.ClickAt(unit.CanvasPosition + new Vector2(0, 60));
        shots.Take("unit-panel");
        game.Click(hud.pauseButton);
        shots.Take("pause");
        game.Click("PAUSE_GiveUp");
        game.Run(3);

        GameData.instance.userInfo.BestStage_Easy = 200;
        // Takes rows 0, 6, 12 and so on of the roster, which spreads the deck over the whole
        // table.
        game.WithDeck(level: 75, [.. CharTable.instance.Roster.Where((_, i) => i % 6 == 0).Select(info => info.CharId)])
            .EnterStage(70);
        game.Click(hud.autoButton);
        shots.Take("full-deck", settleSeconds: 30);
        foreach (var spell in new[] { UserSkillType.Invincible, UserSkillType.Fear, UserSkillType.Heal })
        {
            // Each spell gets a fresh battle, so no effect of the last one is in the picture.
            game.Restart().EnterStage(15).Run(6);
            BattleManager.instance._StartUserSkillItem(spell);
            shots.Take($"spell-{spell}".ToLowerInvariant(), settleSeconds: 0.5f);
        }

        // With the first failure already on record, losing leads to StageFailInfo, whose button is
        // clicked next.
        GameData.instance.userInfo.IsFirstFail = true;
        game.Restart().EnterStage(10).Lose();
        game.Click(StageFailInfo.instance.atk2XButton);
        game.AwaitPlay();
        shots.Take("double-attack");
    }
}
