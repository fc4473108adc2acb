namespace Lanekeep.Game;

/// <summary>The red dot of the lobby's deck button, repeated on another screen's way to the deck.</summary>
public sealed class CharUpgradeTicker : Node
{
    readonly Node _dot;

    public CharUpgradeTicker() => _dot = Add(Ui.RedDot());

    protected override void OnUpdate() => _dot.Active = MenuManager.instance.charUpgradeableTickerObj.Active;
}
