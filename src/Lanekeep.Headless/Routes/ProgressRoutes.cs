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

        /// <summary>Gives the player every character and every laboratory row at its last level.</summary>
        public GameDriver WithEverythingGrown()
        {
            foreach (var row in LabBuffTable.instance.labBuffList)
            {
                var owned = GameData.instance.GetLabBuffs(row.BuffCat);
                owned.RemoveAll(buff => buff.LabBuff.BuffId == row.BuffId);
                owned.Add(new() { LabBuff = row, BuffLv = row.MaxUpgrade });
            }
            GameData.instance.userInfo.CampUpgradeCount =
                LabBuffTable.instance.GetCampLabBuffInfoList().Sum(row => row.MaxUpgrade);
            return game.Owning([.. CharTable.instance.Roster.Select(Grown)]);

            static GD_Char Grown(CharInfo info) => UpgradeRules.Evolved(GD_Char.Fresh(info.CharId, count: 0)) with
            {
                Enhance = CharRules.MaxEnhanceByGrade(info.Grade),
                Transcend = UpgradeCosts.MaxTranscendByGrade(info.Grade),
                Level = UpgradeCosts.EvolvedMaxLevel(info.Grade, UpgradeCosts.MaxTranscendByGrade(info.Grade)),
            };
        }
    }
}
