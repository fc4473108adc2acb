/*
 * Sets up a partly owned collection, then goes through the deck screen and the character popup,
 * taking pictures on the way. The popup is first opened from the deck, for an owned character and
 * for one not owned, and at the end straight through PopupManager for its new-character and boss
 * modes.
 */
namespace Lanekeep.Playtest;

/// <summary>The deck screen with a collection half found, and the info popup's tabs and modes.</summary>
sealed class CharactersScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().WithDeck(level: 12, "skelspearman", "pudding", "acornshot", "eggfry");
        // Owns every fourth roster row; the second i counts only the chosen ones. The first gets 9
        // copies, level 12 and enhance 15, the tenth 0 copies, level 21 and enhance 6, and the
        // eleventh 9 copies again.
        game.Owning([.. CharTable.instance.Roster.Where((_, i) => i % 4 == 0)
            .Select((row, i) => GD_Char.Fresh(row.CharId, count: 9 - i % 10) with { Level = 12 + i, Enhance = 15 - i })]);
        var user = GameData.instance.userInfo;
        (user.Gold, user.FreeCash, user.BestStage_Easy) = (48_000, 180, 30);
        game.OpenDeck();
        shots.Take("deck");
        game.BeginMounting("leafmon");
        shots.Take("mounting");
        game.Click("UNIT_TAB_LegendLab");
        shots.Take("legends");
        game.Click("UNIT_TAB_Deck");
        game.Click("UNIT_SORT_Mana");

        game.OpenChar("skelspearman");
        shots.Take("details", settleSeconds: 2);
        // The picture is taken inside the callback, while the icon is still held down.
        game.Hold(CharDetail.instance.statTable.FindAll<HelpIconItem>().ElementAt(5), () => shots.Take("stat-help"));
        game.Click("UNIT_INFO_BTN_LevelUp");
        shots.Take("level-up", settleSeconds: 0.2f);
        game.PressUpgradeRow(0);
        shots.Take("evolved", settleSeconds: 4);
        game.Click("UNIT_INFO_TAB_Skills");
        shots.Take("skills");
        game.PressBack();
        // Needs reaper to be missing from the collection, which the choice of every fourth row
        // above makes depend on the roster's order.
        game.OpenChar("reaper");
        shots.Take("not-owned", settleSeconds: 2);
        game.PressBack();
        game.PressBack();

        PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.NewChar, GD_Char.Fresh("pudding", count: 0), _ => { });
        shots.Take("new", settleSeconds: 2);
        game.PressBack();
        var boss = StagePower.Record("E_bossgoblin", level: 8);
        PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.BossEnemyChar, boss, _ => { });
        shots.Take("boss", settleSeconds: 2);
    }
}
