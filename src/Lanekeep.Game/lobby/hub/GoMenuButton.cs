namespace Lanekeep.Game;

/// <summary>A way back to the lobby from the full-screen root that holds it.</summary>
public sealed class GoMenuButton : Node
{
    public GoMenuButton() => Add(Ui.IconButton(ButtonStyle.Blue, "ico_home", 92, GoMenu));

    public void GoMenu() => MenuManager.instance.ShowMenuManager(Parent ?? this);
}
