/*
 * Walks one deck through the Arena in a single run of the game, photographing the stops on the
 * way. The steps form a chain, in which a click relies on the screen that the step before left
 * open. The first battle is won, the second, reached by Next on the result, is lost, and the third
 * is won late in the Challenge channel.
 */
namespace Lanekeep.Playtest;

/// <summary>The Arena from its leagues to a win and a loss, against the house teams.</summary>
sealed class ArenaScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().WithDeck(level: 50, "pudding", "skelspearman", "acornshot", "eggfry", "fishman", "flowermon");
        game.OpenArena();
        shots.Take("leagues");
        game.Click("PvP_Channel_BTN_Reward", PopupPvpChannel.instance.channelItems[2]);
        shots.Take("rewards");
        game.Click("StarInfo");
        shots.Take("stars");
        game.PressBack();
        game.PressBack();

        // The two pictures fall 0.5 and 1.7 into the search, so they depend on how long it lasts;
        // only AwaitOpponent waits for its end.
        game.EnterLeague();
        game.Run(0.5f);
        shots.Take("searching");
        game.Run(1.2f);
        shots.Take("found");
        game.AwaitOpponent();
        shots.Take("preview");
        game.Click("PvP_Match_BTN_Buffs", PopupPvpMach.instance.otherSide);
        shots.Take("buffs");
        game.PressBack();

        game.FightOpponent();
        game.Fight(until: () => PuzzleManager.instance.Clock.Seconds > 14);
        shots.Take("battle");
        game.Win();
        game.Run(2);
        shots.Take("win");
        game.Click("PvP_Result_BTN_Capsule");
        game.Run(1.5f);
        shots.Take("capsule");

        game.Click("PvP_Result_BTN_Next");
        game.AwaitOpponent();
        game.Click("STAGE_BTN_Start", PopupPvpMach.instance);
        game.Run(5);
        shots.Take("banner");
        // The banner shows before the battle is ready, so the loss has to wait for isReady.
        game.RunUntil(() => PuzzleManager.instance.isReady);
        game.Lose();
        shots.Take("loss");

        // Set before the click on Next, so that Challenge is already the current channel when the
        // next match is sought.
        GameData.instance.CurrPvPChannelId = PvPChannelId.Challenge;
        game.Click("PvP_Result_BTN_Next");
        game.AwaitOpponent();
        shots.Take("preview-top");
        game.Click("PvP_Match_BTN_Buffs", PopupPvpMach.instance.otherSide);
        game.Drag(new(0, -300), new(0, 300));
        shots.Take("buffs-top");
        game.PressBack();
        game.FightOpponent();
        game.PressBack();
        shots.Take("pause");
        game.PressBack();
        // Moves the battle clock on by the second StarTime entry instead of playing that time out,
        // which makes the win below a slow one.
        PuzzleManager.instance.Clock.Advance(CommonTable.instance.StarTime[1], 1);
        game.Win();
        game.Run(2);
        shots.Take("win-slow");
    }
}
