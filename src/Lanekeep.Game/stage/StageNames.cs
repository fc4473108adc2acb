namespace Lanekeep.Game;

public static class StageNames
{
    extension(StageInfo stage)
    {
        /// <summary>"STAGE 1-7"</summary>
        public string Title =>
            string.Format(Language.Get("STAGE_LBL_Stage", MyStrings.LanSheet_UIStage), stage.Chapter, stage.ChapterStageNum);
    }
}
