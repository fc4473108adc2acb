namespace Lanekeep.Game;

/// <summary>What a cleared stage changes in the player's record.</summary>
public static class StageProgress
{
    /// <summary>Keeps the better result of a stage.</summary>
    /// <returns>True when the stage had never been cleared.</returns>
    public static bool RecordStars(GD_UserInfo user, StageInfo stage, int stars)
    {
        var result = new ClearStageInfo
        {
            StageId = stage.StageId,
            Chapter = stage.Chapter,
            Star = stars,
            Difficulty = stage.DifficultyType,
        };
        var index = user.ClearStageInfoList.FindIndex(cleared => cleared.StageId == stage.StageId);
        if (index < 0)
            user.ClearStageInfoList.Add(result);
        else if (stars >= user.ClearStageInfoList[index].Star)
            user.ClearStageInfoList[index] = result;

        return index < 0;
    }

    /// <summary>
    /// Moves on from the current stage, which has just been cleared. The last stage of a difficulty stays current.
    /// </summary>
    /// <returns>True when that unlocked a stage.</returns>
    public static bool Advance(GD_UserInfo user, DifficultyType difficulty)
    {
        var cleared = user.CurrStage;
        var next = Math.Min(StageTable.instance.IsLastStage(cleared) ? cleared : cleared + 1, CommonTable.instance.MaxStage);
        user.CurrStage = next;
        var unlocked = difficulty switch
        {
            DifficultyType.Easy => Reach(out user.CurrStage_Easy, ref user.BestStage_Easy),
            DifficultyType.Hard => Reach(out user.CurrStage_Hard, ref user.BestStage_Hard),
            DifficultyType.Hell => Reach(out user.CurrStage_Hell, ref user.BestStage_Hell),
            _ => false,
        };
        if (unlocked && difficulty == DifficultyType.Easy)
            GetFirstSpell(user, cleared);

        return unlocked;

        bool Reach(out int current, ref int best)
        {
            var isFurther = best < next;
            (current, best) = (next, Math.Max(best, next));
            return isFurther;
        }
    }

    /// <summary>Grants the laboratory buffs of every spell whose opening stage has been reached.</summary>
    public static void GetFirstSpell(GD_UserInfo user, int stageNum)
    {
        var common = CommonTable.instance;
        (string Name, int OpenStage)[] spells =
        [
            ("invincible", common.InvincibleOpenStage), ("fear", common.FearOpenStage), ("heal", common.HealOpenStage),
        ];
        foreach (var (name, openStage) in spells)
        {
            var enhance = $"spell_{name}_enhance";
            if (stageNum >= openStage && !user.LabSpellBuffs.Exists(owned => owned.LabBuff.BuffId == enhance))
            {
                user.LabSpellBuffs.Add(LabRules.FirstLevelOf(enhance));
                user.LabSpellBuffs.Add(LabRules.FirstLevelOf($"spell_{name}_decrease"));
            }
        }
    }
}
