namespace Lanekeep.Headless;

/// <summary>The way from the lobby through the leagues into a PvP battle.</summary>
public static class ArenaRoutes
{
    extension(GameDriver game)
    {
        public GameDriver OpenArena()
        {
            game.Click("LOBBY_BTN_PvP");
            game.AwaitUntil(() => PopupPvpChannel.instance.Active);
            return game;
        }

        public void EnterLeague(PvPChannelId league = PvPChannelId.Bronze) =>
            game.Click("PvP_Channel_BTN_Go", PopupPvpChannel.instance.channelItems[(int)league - 1]);

        /// <summary>Waits for the matching to end, which takes real time only where a server is asked.</summary>
        /// <returns>The opponent in the preview, or null when none was found.</returns>
        public FirebaseUserInfo? AwaitOpponent()
        {
            if (game.Settings.BackendHost.Length > 0)
                game.AwaitUntil(() => !PopupPvpLoadMaching.instance.Active);
            game.RunUntil(() => !PopupPvpLoadMaching.instance.Active);
            return PopupPvpMach.instance.Active ? BattleManager.instance.otherFirebaseUserInfo : null;
        }

        /// <summary>Starts the battle from the preview, and returns when play has begun.</summary>
        public void FightOpponent()
        {
            game.Click("STAGE_BTN_Start", PopupPvpMach.instance);
            game.RunUntil(() => BattleManager.instance.isReady && PuzzleManager.instance.isReady);
        }
    }
}
