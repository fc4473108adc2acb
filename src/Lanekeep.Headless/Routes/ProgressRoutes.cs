namespace Lanekeep.Headless;

/// <summary>Saves from later in the game, without playing up to them.</summary>
public static class ProgressRoutes
{
    extension(GameDriver game)
    {
        /// <summary>Books the first stages as won with three stars, with all that they unlock.</summary>
        public GameDriver WithStagesCleared(int count)
        {
            var user = GameData.instance.userInfo;
            user.IsTutorial = true;
            for (var stageNum = 1; stageNum <= count; stageNum++)
            {
                var stage = StageTable.instance.GetStageInfoSimple(user.CurrStage = stageNum);
                StageProgress.RecordStars(user, stage, StageClock.MostStars);
                StageProgress.Advance(user, stage.DifficultyType);
            }
            return game;
        }
    }
}
