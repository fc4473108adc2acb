namespace Lanekeep.Headless;

/// <summary>Short cuts into and through a battle, for plays that are not about the way there.</summary>
public static class BattleRoutes
{
    /// <summary>Longer than any battle, on the player's clock.</summary>
    const float LongestBattle = 330;

    static BattleManager Battle => BattleManager.instance;

    extension(GameDriver game)
    {
        /// <summary>Makes these base characters the deck, granting those that the player lacks.</summary>
        public GameDriver WithDeck(int level, params string[] charIds)
        {
            var data = GameData.instance;
            data.charList.RemoveAll(owned => charIds.Contains(owned.objectId));
            data.charList.AddRange(charIds.Select(id => GD_Char.Fresh(id, count: 1) with { Level = level }));
            data.userInfo.Team1 = [.. charIds];
            GameMaster.instance.UpdateAllyBuffInfoList();
            return game;
        }

        /// <summary>Goes from the lobby into a stage, past the tutorial, and returns when play has begun.</summary>
        public GameDriver EnterStage(int stage = 1)
        {
            GameData.instance.userInfo.CurrStage = stage;
            return game.EnterBattle(BattleType.Stage);
        }

        /// <summary>Goes from the lobby into a battle against the opponent, and returns when play has begun.</summary>
        public GameDriver EnterPvP(FirebaseUserInfo opponent)
        {
            Battle.otherFirebaseUserInfo = opponent;
            GameMaster.instance.UpdateAllyBuffInfoList();
            return game.EnterBattle(BattleType.PvP);
        }

        /// <summary>Clicks every summon button as soon as it is ready, until the condition holds or the battle is over.</summary>
        public void Fight(Func<bool>? until = null) => game.RunUntil(() =>
        {
            if (PuzzleManager.instance.ListRecallCaracterItem.Find(button => button.IsReady) is { } ready && !Battle.IsBattleDone)
                game.ClickAt(ready.CanvasBounds.Center);
            return !Battle.isReady || until?.Invoke() == true;
        }, LongestBattle, "the end of the fight");

        /// <summary>Lets the battle run by itself until its result opens.</summary>
        public void AwaitResult() => game.RunUntil(() => !Battle.isReady, LongestBattle, "the battle's result");

        /// <summary>Topples the enemy camp and returns when the result opens.</summary>
        public void Win() => game.Topple(isUnit: false);

        /// <summary>Topples the player's camp and returns when the result opens.</summary>
        public void Lose() => game.Topple(isUnit: true);

        /// <summary>Leaves the battle by the pause menu, and returns when the lobby is in reach.</summary>
        public void GiveUp()
        {
            game.PressBack();
            game.Click("PAUSE_GiveUp");
            game.RunUntil(() => !BattleSceneWarp.instance.Active && !InputHold.IsHolding);
        }

        GameDriver EnterBattle(BattleType type)
        {
            GameData.instance.userInfo.IsTutorial = true;
            game.RunUntil(() => !BattleSceneWarp.instance.Active);
            MenuManager.instance.IsMenu = false;
            MenuManager.instance.HideMenuManager();
            Battle.StartBattle(type);
            game.RunUntil(() => PuzzleManager.instance.isReady);
            return game;
        }

        void Topple(bool isUnit)
        {
            (Battle.GetMyCamp(isUnit) ?? throw new PlayException("That camp is not on the field.")).SetDie();
            game.AwaitResult();
        }
    }
}
