namespace Lanekeep.Game;

/// <summary>One of a league's reward slots, showing what it would pay this player.</summary>
public sealed class PvPRewardItem : Node
{
    readonly RewardIcon _icon;

    public PvPRewardItem(float size) => _icon = Add(new RewardIcon(size));

    public void SetPvPRewardItem(RewardListItemExpansion info) =>
        _icon.Show(info.RewardType, PvPRewards.Scaled(info).RewardValue, info.RewardCount);
}
