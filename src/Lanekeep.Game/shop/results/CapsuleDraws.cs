/*
 * Draws the contents of a stage's capsule from the tables in CommonTable and keeps no state of its
 * own. CharGrade picks a character's grade by weight, CharCopies gives the number of copies for
 * such a grade, and Money draws an amount within a range. A grade is turned into an array index by
 * taking off 1.
 */
namespace Lanekeep.Game;

/// <summary>What a stage's capsule holds. Grades count from 1.</summary>
public static class CapsuleDraws
{
    static CommonTable Common => CommonTable.instance;

    /// <summary>Until a legend can be had at all, its share of the odds goes to the lowest grade.</summary>
    public static int CharGrade(CapsuleType_P capsule)
    {
        // The spread makes a copy of the table's weights. Without it, the change to the odds below
        // would be written into the shared table.
        int[] weights = capsule switch
        {
            CapsuleType_P.Normal => [.. Common.NormalCapsuleGetCharGrade],
            CapsuleType_P.Rare => [.. Common.RareCapsuleGetCharGrade],
            CapsuleType_P.SRare => [.. Common.SRareCapsuleGetCharGrade],
            CapsuleType_P.URare => [.. Common.URareCapsuleGetCharGrade],
            _ => [],
        };
        // A capsule type without weights gives grade 1, and leaves before weights[0] would fail.
        if (weights.Length == 0)
            return 1;
        // The legend's weight is the last one. Weights of 60, 30, 8 and 2 become 62, 30, 8 and 0,
        // so their sum stays 100.
        if (CommonData.GetableLegendCharList().Count == 0)
            (weights[0], weights[^1]) = (weights[0] + weights[^1], 0);
        return CommonData.GetRandomGrade(weights, 1);
    }

    /// <summary>
    /// A difficulty without a table gives null, which is not the same as no copies. The grade is
    /// not checked here: one below 1 or past the table's end throws.
    /// </summary>
    public static int? CharCopies(DifficultyType difficulty, int charGrade) => difficulty switch
    {
        DifficultyType.Easy => Common.StageEasyCapsuleGetCharCountGrade[charGrade - 1],
        DifficultyType.Hard => Common.StageHardCapsuleGetCharCountGrade[charGrade - 1],
        DifficultyType.Hell => Common.StageHellCapsuleGetCharCountGrade[charGrade - 1],
        _ => null,
    };

    /// <summary>The table's maximum is never drawn, and a capsule that has no range holds 0.</summary>
    public static int Money(DifficultyType difficulty, RewardType type, int capsuleGrade)
    {
        (int[] min, int[] max) = (difficulty, type) switch
        {
            (DifficultyType.Easy, RewardType.Gold) => (Common.MinStageEasyCapsuleGetGlod, Common.MaxStageEasyCapsuleGetGlod),
            (DifficultyType.Hard, RewardType.Gold) => (Common.MinStageHardCapsuleGetGlod, Common.MaxStageHardCapsuleGetGlod),
            (DifficultyType.Hell, RewardType.Gold) => (Common.MinStageHellCapsuleGetGlod, Common.MaxStageHellCapsuleGetGlod),
            (DifficultyType.Easy, _) => (Common.MinStageEasyCapsuleGetCash, Common.MaxStageEasyCapsuleGetCash),
            (DifficultyType.Hard, _) => (Common.MinStageHardCapsuleGetCash, Common.MaxStageHardCapsuleGetCash),
            (DifficultyType.Hell, _) => (Common.MinStageHellCapsuleGetCash, Common.MaxStageHellCapsuleGetCash),
            _ => ([], []),
        };
        // Grade 3 reads index 2. Grade 0, or a grade past the end of the shorter array, gives 0
        // instead of throwing. Types other than gold use the gem ranges.
        var index = capsuleGrade - 1;
        return index >= 0 && index < Math.Min(min.Length, max.Length) ? Rand.Range(min[index], max[index]) : 0;
    }
}
