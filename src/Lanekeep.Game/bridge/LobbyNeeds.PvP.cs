namespace Lanekeep.Game;

// MenuManager.EnterBattle(type, onStarted) is the whole way from the lobby into a battle.
public sealed partial class MenuManager
{
    public void ShowPvPChannel() { }
}
