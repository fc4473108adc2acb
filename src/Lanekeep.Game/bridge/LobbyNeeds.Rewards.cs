namespace Lanekeep.Game;

// The owner deletes this file, and turns the lobby's ".current?." calls of these classes into ".instance.".
// The gift and video-gem buttons (LobbyButton) go into the row of offers in MenuManager.Layout.cs, and adTickerObj onto the latter.
public sealed partial class PopupManager
{
    public void ShowDailyRewardManager(Action<bool> callback) => callback(true);

    public void ShowMissionManager(Action<bool> callback) => callback(true);
}

public sealed class DailyRewardManager : Node, IUnique
{
    public bool CalcDay() => false;
}

public sealed class MissionManager_P : Node, IUnique
{
    public void CheckDailyMission() { }

    public void CheckAchieve() { }
}

public sealed class AdCashManager : Node, IUnique
{
    public void Init() { }
}
