/*
 * Buys laboratory levels in steps, so that one visit shows cards in different states on both tabs.
 * The gold is set before the laboratory opens and pays for all that follows, so a dearer purchase
 * early on changes what later cards can afford.
 */
namespace Lanekeep.Playtest;

/// <summary>Both tabs of the laboratory, with cards that are affordable, too dear, locked and complete.</summary>
sealed class LaboratoryScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        GameData.instance.userInfo.Gold = 400_000;
        game.Click("LOBBY_BTN_Laboratory");
        game.BuyLabLevel("battle_mpmax_up", levels: 30);
        game.Run(4);
        shots.Take("battle");
        game.BuyLabLevel("battle_sprinter_evade");
        game.Drag(new(0, -300), new(0, 300));
        game.Run(3);
        shots.Take("spells");
        game.Click("LABBUFF_TAB_Camp");
        game.BuyLabLevel("camp_hp", levels: 12);
        game.Run(3);
        shots.Take("camp");
        game.BuyLabLevel("camp_hp");
        // Waits only 0.2 seconds, to catch the card just after the purchase.
        shots.Take("camp-upgraded", settleSeconds: 0.2f);
        game.Click("CampInfo");
        shots.Take("camp-steps");
    }
}
