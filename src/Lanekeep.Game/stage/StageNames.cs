namespace Lanekeep.Game;

public static class StageNames
{
    extension(StageInfo stage)
    {
        /// <summary>"STAGE 1-7"</summary>
        public string Title =>
            Language.Format("STAGE_LBL_Stage", MyStrings.LanSheet_UIStage, stage.Chapter, stage.ChapterStageNum);
    }

    public static string Of(DifficultyType difficulty) => Language.Get($"STAGE_TAB_{difficulty}", MyStrings.LanSheet_UIStage);

    /// <summary>What a locked slot or spell says of the stage that opens it.</summary>
    public static string OpensAt(int stageNum) =>
        UnitTexts.Get(MyUIStrings.UNIT_LBL_OpenSlot, StageTable.instance.GetStageInfoSimple(stageNum).ShortName);
}
