namespace Lanekeep.Game;

/// <summary>Two arrows around a page number. An arrow with no page beyond it is grey, and refuses with a sound.</summary>
public sealed class Pager : Node
{
    readonly Button _prevButton;
    readonly Button _nextButton;
    readonly Label _pageLabel;
    readonly int _count;
    readonly Action<int> _showPage;
    int _page;

    /// <param name="showPage">Is given the page, counted from 0.</param>
    public Pager(int count, Action<int> showPage)
    {
        (_count, _showPage) = (count, showPage);
        this.With(
            Ui.Panel(PanelStyle.Pill, 220, 68).With(_pageLabel = Ui.Text(TextRole.Body, 180)),
            _prevButton = Ui.PictureButton("", 96, 96, () => Turn(-1)).Named("Previous").Rotated(180).At(-190, 0),
            _nextButton = Ui.PictureButton("", 96, 96, () => Turn(1)).Named("Next").At(190, 0));
    }

    public void Show(int page)
    {
        _page = page;
        _pageLabel.Text = $"{page + 1} / {_count}";
        _prevButton.SpriteName = ArrowTo(page - 1);
        _nextButton.SpriteName = ArrowTo(page + 1);
        _showPage(page);
    }

    bool Exists(int page) => page >= 0 && page < _count;

    string ArrowTo(int page) => MySprites.PageArrow(Exists(page));

    void Turn(int step)
    {
        bool canTurn = Exists(_page + step);
        SoundManager.instance.PlayClickOrRefusal(canTurn);
        if (canTurn)
            Show(_page + step);
    }
}
