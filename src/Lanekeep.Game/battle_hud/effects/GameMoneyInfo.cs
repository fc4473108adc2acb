namespace Lanekeep.Game;

/// <summary>Credits money to the player's record the moment it is picked up.</summary>
public sealed class GameMoneyInfo : Node, IUnique
{
    /// <summary>Fractions are dropped. The HUD shows the gain.</summary>
    public void IncreaseGold(double value)
    {
        var gain = (int)value;
        GameData.instance.AddGold(gain);
        PuzzleManager.instance.AddBlockPoint(new PuzzlePointInfo(PuzzlePointType.Gold, gain, isIconPop: true));
    }

    public void IncreaseCash(int value) => GameData.instance.AddCash(value);
}
