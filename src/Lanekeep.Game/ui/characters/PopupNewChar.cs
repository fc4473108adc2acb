namespace Lanekeep.Game;

/// <summary>Greets newly won characters, one after another.</summary>
public sealed partial class PopupNewChar : Popup, IUnique
{
    /// <summary>
    /// The queue, whose first entry is the one on show. A caller's list is worked on as it is, so that it is empty once
    /// the last character has been greeted; the popup then lets go of it.
    /// </summary>
    public List<GD_Char> NewGetCharList { get; set; } = [];

    public GD_Char GD_Char { get; private set; } = new();

    public void InitPopupNewChar(GD_Char gd_char, Action<bool> callback)
    {
        Open(callback);
        SetGetNewChar(gd_char);
    }

    public override void OnCloseButtonClick()
    {
        SoundManager.instance.PlayClick();
        if (NewGetCharList.Count > 0)
            NewGetCharList.RemoveAt(0);
        if (NewGetCharList is [var next, ..])
        {
            SetGetNewChar(next);
            return;
        }
        NewGetCharList = [];
        Close(true);
    }

    public void OnDetailButtonClick() => PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.NewChar, GD_Char, _ => { });

    void SetGetNewChar(GD_Char gd_char)
    {
        GD_Char = gd_char;
        newCharItem.SetHaveCharItem(gd_char);
        nameLabel.Text = $"[{UnitTexts.Name(gd_char.CharId)}]";
        _figure.Show(newCharItem.CharInfo);
        WidgetTween.RestartAll(_stage);
        HoldInput();
        SoundManager.instance.PlayUISFX(UISoundType.sfx_newchar);
    }
}
