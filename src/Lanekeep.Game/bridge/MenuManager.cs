namespace Lanekeep.Game;

public sealed partial class MenuManager : Node, IUnique
{
    public bool IsMenu { get; set; } = true;

    public void ShowMenuManager(Node go) => IsMenu = true;

    public void HideMenuManager() => IsMenu = false;

    public void ReturnFromBattle() => IsMenu = true;
}
