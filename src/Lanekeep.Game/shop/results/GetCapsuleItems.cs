namespace Lanekeep.Game;

public sealed class GetCapsuleCharItem : CapsuleReveal
{
    /// <summary>Draws a character, grants it and shows it.</summary>
    /// <param name="cnt">The copies, where the difficulty does not say.</param>
    /// <returns>The character, if it is new to the player.</returns>
    public GD_Char? SetGetCapsuleCharItem(CapsuleType_P type, int cnt)
    {
        var grade = CapsuleDraws.CharGrade(type);
        var copies = CapsuleDraws.CharCopies(StageInfoManager.instance.CurrDifficultyType, grade) ?? cnt;
        var (record, isFirst) = CommonData.CreateCharByGrade_Capsule(grade, copies);
        Hold((int)type, RewardType.CharId, record.CharId, copies);
        return isFirst ? record : null;
    }
}

public sealed class GetCapsuleMoneyItem : CapsuleReveal
{
    /// <summary>Draws an amount of gold, or else of gems, grants it and shows it.</summary>
    public void SetGetCapsuleMoneyItem(RewardType rType, int rGrade)
    {
        var money = rType == RewardType.Gold ? RewardType.Gold : RewardType.Cash;
        var amount = CapsuleDraws.Money(StageInfoManager.instance.CurrDifficultyType, money, rGrade);
        CommonData.GrantReward(money, amount);
        Hold(rGrade, money, amount.ToString());
        PuzzleManager.instance.UpdateGameMoneyLabel();
    }
}

/// <summary>The capsule of a PvP win: gold, gems or chests.</summary>
public record struct PvPCapsuleInfo(RewardType RewardType, int Value, PvPCapsuleType PvPCapsuleType);

/// <summary>Only shows what the victory screen has drawn and granted.</summary>
public sealed class GetPvPCapsuleItem : CapsuleReveal
{
    public void SetGetPvPCapsuleItem(PvPCapsuleInfo info) =>
        Hold((int)info.PvPCapsuleType, info.RewardType, info.Value.ToString());
}
