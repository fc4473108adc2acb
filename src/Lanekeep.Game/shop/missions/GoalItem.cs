namespace Lanekeep.Game;

public enum GoalState
{
    InProgress,
    Claimable,
    Claimed,
}

/// <summary>A row of the mission popup: a goal, how far the player has come, and the reward to claim for it.</summary>
public abstract partial class GoalItem : Node
{
    public GoalState State { get; private set; }

    /// <summary>Claimable rows come first and claimed ones last; between them, those with the least left to do.</summary>
    public int SortOrder { get; private set; }

    public float CompleteRate { get; private set; }

    protected abstract void Claim();

    protected void ShowGoal(string icon, string name, string description, RewardListItem reward)
    {
        (_icon.SpriteName, nameLabel.Text, descLabel.Text) = (icon, name, description);
        _reward.Show(reward.RewardType, $"{reward.RewardValue}");
    }

    protected void ShowProgress(GoalState state, int progress, int target, string format = "{0}/{1}")
    {
        State = state;
        SortOrder = state switch
        {
            GoalState.Claimable => -1,
            GoalState.Claimed => int.MaxValue,
            _ => target - progress,
        };
        CompleteRate = target > 0 ? (float)progress / target : 1;
        countSlider.Value = Math.Min(1, CompleteRate);
        currentValueLabel.Text = string.Format(format, progress, target);
        ShowState();
    }
}
