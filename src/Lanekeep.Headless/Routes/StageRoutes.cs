namespace Lanekeep.Headless;

/// <summary>The main road, by clicks alone: lobby, chapter map, pre-battle panel, battle, result screen and on.</summary>
public static class StageRoutes
{
    static StageInfoManager Map => StageInfoManager.instance;

    static StageClearInfo Clear => StageClearInfo.instance;

    extension(GameDriver game)
    {
        /// <summary>From the lobby, past whatever it has opened by itself.</summary>
        public void OpenMap()
        {
            game.AwaitCurtain();
            game.DismissPopups();
            game.Click("LOBBY_BTN_Battle");
        }

        /// <summary>On the map: turns to the stage's difficulty and chapter, and clicks it.</summary>
        public void PickStage(int stageNum)
        {
            var stage = StageTable.instance.GetStageInfoSimple(stageNum);
            game.TurnToChapter(stage.Chapter, stage.DifficultyType);
            game.Click(Map.ChapterItems.Single(item => item.StageInfo.StageNum == stageNum).button);
            if (GameData.instance.userInfo.CurrStage != stageNum)
                throw new PlayException($"Stage {stageNum} is not open.");
        }

        public void TurnToChapter(int chapter, DifficultyType difficulty)
        {
            game.Click($"STAGE_TAB_{difficulty}", Map);
            for (var pages = Math.Abs(chapter - Map.CurrChapter); pages > 0; pages--)
                game.Click(chapter > Map.CurrChapter ? Map.nextButton : Map.prevButton);
        }

        /// <summary>On the map: presses every claim button of the chapter on show.</summary>
        public void ClaimStarRewards()
        {
            foreach (var slot in Map.starRewards.Where(slot => slot.getBtnObj.ActiveInHierarchy))
            {
                game.Click(slot.getBtnObj);
                game.DismissGreetings();
            }
        }

        /// <summary>From the lobby into a stage; returns when play has begun.</summary>
        public void StartStage(int stageNum)
        {
            game.OpenMap();
            game.PickStage(stageNum);
            game.Click(Map.readyButton);
            game.StartFromPanel();
        }

        /// <summary>Starts the stage on the pre-battle panel; returns when play has begun.</summary>
        public void StartFromPanel()
        {
            game.Click(StageCharInfoManager.instance.startButton);
            game.AwaitPlay();
        }

        /// <summary>Waits out the loading, clicking through the tutorial if it comes.</summary>
        public void AwaitPlay()
        {
            game.RunUntil(() => PuzzleManager.instance.isReady || TutorialManager.instance.Active);
            while (TutorialManager.instance.Active)
                game.Click(TutorialManager.instance.nextButton);
            game.RunUntil(() => PuzzleManager.instance.isReady);
        }

        /// <summary>On the clear screen: opens the capsules, if any, and returns when the exits are in reach.</summary>
        /// <returns>The ids of the characters that were greeted.</returns>
        public List<string> CollectRewards()
        {
            var greeted = game.DismissGreetings();
            game.Run(0.5f);
            game.DismissPopups();
            if (Clear.nextButtonObj.ActiveInHierarchy)
                game.Click(Clear.nextButtonObj);
            greeted.AddRange(game.DismissGreetings());
            game.RunUntil(() => Clear.exitButtons.ActiveInHierarchy);
            return greeted;
        }

        /// <summary>From the clear screen's exits into the next stage; returns when play has begun.</summary>
        public void StartNextStage()
        {
            game.Click("CLEAR_BTN_Next");
            game.StartFromPanel();
        }

        /// <summary>From any result screen whose exits are in reach.</summary>
        public void ReturnToLobby()
        {
            game.Click("RESULT_BTN_Lobby");
            game.AwaitCurtain();
        }

        /// <returns>The ids of the characters that were greeted.</returns>
        public List<string> DismissGreetings()
        {
            List<string> greeted = [];
            while (PopupNewChar.instance is { Active: true } greeting)
            {
                greeted.Add(greeting.GD_Char.CharId);
                game.Click(greeting.okButton);
            }
            return greeted;
        }

        /// <summary>Until the curtain has drawn back and what it uncovered takes input.</summary>
        void AwaitCurtain() => game.RunUntil(() => !BattleSceneWarp.instance.Active && !InputHold.IsHolding);

        public void DismissPopups() => game.RunUntil(() =>
        {
            if (!PopupManager.instance.IsRootPopup())
                game.PressBack();
            return PopupManager.instance.IsRootPopup();
        }, seconds: 2, "the popups to close");
    }
}
