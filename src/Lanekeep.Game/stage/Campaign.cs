/*
 * Answers questions about a player's progress for each difficulty: which stages are open, how many
 * stars were earned and whether a chapter reward is waiting. The answers are worked out from the
 * user record and the tables at each call, so nothing here needs refreshing. CurrStageOf differs
 * from the rest, as it hands out a reference that callers can also write through.
 */
namespace Lanekeep.Game;

/// <summary>How far the player has come, as the stage screens ask it.</summary>
public static class Campaign
{
    extension(GD_UserInfo user)
    {
        /// <summary>The furthest stage that is open.</summary>
        public int BestStage(DifficultyType difficulty) => difficulty switch
        {
            DifficultyType.Easy => user.BestStage_Easy,
            DifficultyType.Hard => user.BestStage_Hard,
            DifficultyType.Hell => user.BestStage_Hell,
            _ => 0,
        };

        /// <summary>The stage that the map last stood on in that difficulty.</summary>
        public ref int CurrStageOf(DifficultyType difficulty)
        {
            // Each case returns the field itself, not a copy: assigning to CurrStageOf(Hard)
            // changes CurrStage_Hard.
            switch (difficulty)
            {
                case DifficultyType.Easy: return ref user.CurrStage_Easy;
                case DifficultyType.Hard: return ref user.CurrStage_Hard;
                case DifficultyType.Hell: return ref user.CurrStage_Hell;
                // Any other difficulty shares CurrStage, whereas BestStage answers 0 for it.
                default: return ref user.CurrStage;
            }
        }

        // The best stage has to go past the table's number: if that is 50, a best of 50 keeps Hard
        // locked and 51 opens it.
        public bool IsLocked(DifficultyType difficulty) => difficulty switch
        {
            DifficultyType.Hard => user.BestStage_Easy <= CommonTable.instance.StageDifficultyOpen[0],
            DifficultyType.Hell => user.BestStage_Hard <= CommonTable.instance.StageDifficultyOpen[1],
            _ => false,
        };

        /// <returns>Null for a stage that was never cleared.</returns>
        public int? StarsOf(StageInfo stage) => user.ClearStageInfoList
            .Where(clear => clear.StageId == stage.StageId)
            .Select(clear => (int?)clear.Star)
            .FirstOrDefault();

        public int StarsIn(int chapter, DifficultyType difficulty) => user.ClearStageInfoList
            .Where(clear => clear.Chapter == chapter && clear.Difficulty == difficulty)
            .Sum(clear => clear.Star);

        // Stars are compared, not spent, so 12 stars satisfy rewards at 5 and at 10, each until
        // its id is in the list of those taken.
        public bool HasClaimableReward(int chapter, DifficultyType difficulty) =>
            ChapterRewardTable.instance.GetChapterRewardInfoByChapter(chapter, difficulty).Exists(reward =>
                reward.StarCount <= user.StarsIn(chapter, difficulty)
                && !user.GetChapterRewardList.Contains(reward.ChapterRewardId));
    }
}
