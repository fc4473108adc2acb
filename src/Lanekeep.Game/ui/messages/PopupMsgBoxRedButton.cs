namespace Lanekeep.Game;

/// <summary>The message box for a step that cannot be taken back: a red button answers true, all else false.</summary>
public sealed partial class PopupMsgBoxRedButton : Popup, IUnique
{
    public override bool DismissAnswer => false;

    public void Init(string title, string desc1, string? desc2, string redButtonTitle, Action<bool> callback)
    {
        titleLabel.Text = title;
        descLabel.Text = desc2 is null ? desc1 : $"{desc1}\n{desc2}";
        redButton.Label.Text = redButtonTitle;
        Open(callback);
    }

    public void OnRedButtonClick() => Close(true);

    public void OnCancelButtonClick() => Close(false);

    public void OnVantorMoreGameButtonClick()
    {
        if (MenuManager.current is { } lobby)
            lobby.ShowVantorMoreGames();
        else
            MyVantorUtils.OpenMoreGameURL();
    }
}
