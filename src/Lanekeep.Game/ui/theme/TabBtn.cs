namespace Lanekeep.Game;

/// <summary>A tab that selects itself when clicked, and deselects the tabs beside it.</summary>
public sealed class TabBtn : TabButton
{
    public TabBtn(string key, string sheet, float width)
        : base(Ui.Caption(key, sheet, TextRole.Body, width - 40), width)
    {
        Name = key;
        Clicked += SelectTab;
    }

    /// <summary>Selects itself each time it is shown.</summary>
    public bool isInitTab { get; init; }

    public void SelectTab()
    {
        foreach (var tab in Parent?.Children.OfType<TabBtn>() ?? [this])
            tab.Selected = tab == this;
    }

    protected override void OnEnable()
    {
        if (isInitTab)
            SelectTab();
    }
}
