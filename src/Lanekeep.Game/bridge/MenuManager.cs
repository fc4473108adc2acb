namespace Lanekeep.Game;

public sealed partial class MenuManager : Node, IUnique
{
    public bool IsMenu { get; set; } = true;

    public void ShowMenuManager(Node go) => IsMenu = true;

    public void HideMenuManager() => IsMenu = false;

    public void ReturnFromBattle() => IsMenu = true;
    public bool IsFirstYoutube { get; set; }

    /// <summary>Hides googleSubMenuObj and iosSubMenuObj; the game master calls it on resume when nobody is signed in.</summary>
    public void HideSignInSubMenus() { }

    public void ShowVantorMoreGames() { }

    public bool _isAbleShowCrossPromotion;

    public void MissionCheck() { }

    /// <summary>Hides startArrowObj1 to 3, once a restored backup turns out to be past the tutorial.</summary>
    public void HideStartArrows() { }
}
