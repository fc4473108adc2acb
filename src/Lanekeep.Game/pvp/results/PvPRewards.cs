namespace Lanekeep.Game;

/// <summary>What a PvP battle pays.</summary>
public static class PvPRewards
{
    /// <summary>The slot as it is shown and paid: its gold counts in the coins of the player's best Easy stage.</summary>
    public static RewardListItemExpansion Scaled(RewardListItemExpansion slot)
    {
        if (slot.RewardType != RewardType.Gold)
            return slot;
        var coin = StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.BestStage_Easy).EnemyRewardGold;
        return slot with { RewardValue = $"{(int)(double.Parse(slot.RewardValue) * coin)}" };
    }

    public static void Grant(RewardListItemExpansion slot) =>
        CommonData.GrantReward(slot.RewardType, Scaled(slot).RewardValue, slot.RewardCount);

    /// <summary>Draws the capsule of a three-star win. Beating a team that is at least as strong pays more.</summary>
    public static PvPCapsuleInfo GetCapsule(PvPChannelInfo row, bool isStronger)
    {
        var (type, amount) = (CommonData.GetRandomGrade(row.CapsuleRewardOpenRate, 0), isStronger) switch
        {
            (0, true) => (RewardType.Gold, Rand.Range(row.MinPowerHighCapsuleGetGlod, row.MaxPowerHighCapsuleGetGlod)),
            (0, false) => (RewardType.Gold, Rand.Range(row.MinPowerLowCapsuleGetGlod, row.MaxPowerLowCapsuleGetGlod)),
            (1, true) => (RewardType.Cash, Rand.Range(row.MinPowerHighCapsuleGetCash, row.MaxPowerHighCapsuleGetCash)),
            (1, false) => (RewardType.Cash, Rand.Range(row.MinPowerLowCapsuleGetCash, row.MaxPowerLowCapsuleGetCash)),
            _ => (DrawChest(isStronger ? row.PowerHighCapsuleGetChest : row.PowerLowCapsuleGetChest), 1),
        };
        return new(type, amount, row.CapsuleType);
    }

    static RewardType DrawChest(int[] weights) => ChestRules.Kinds.ElementAtOrDefault(CommonData.GetRandomGrade(weights, 0));
}
