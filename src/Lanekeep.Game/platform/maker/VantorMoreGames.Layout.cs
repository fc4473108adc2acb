/*
 * Lays out the panel once with empty pictures, which Init replaces with downloaded ones. The start
 * button and the close button share one handler, so both leave the panel the same way.
 */
namespace Lanekeep.Game;

public sealed partial class VantorMoreGames
{
    /// <summary>
    /// Six cells fill two rows of the three-column grid. Games beyond the sixth get no cell in that
    /// opening.
    /// </summary>
    const int CellCount = 6;

    public readonly Image bgImageTexture;
    public readonly Button xBtnTexture;
    public readonly Button moreBtnTexture;
    public readonly Button startBtnTexture;
    public readonly Grid moreGameGrid;

    readonly VantorGameItem[] _moreGameItemsArray = [.. Enumerable.Range(0, CellCount).Select(_ => new VantorGameItem())];

    public VantorMoreGames() => this.With(
        Ui.Fill(Palette.Plum, Canvas.Width, Canvas.Height),
        bgImageTexture = Ui.Backdrop(""),
        moreGameGrid = Ui.Grid(360, 330, columns: 3).Set(grid => grid.CentersShortRow = true).At(0, 50).With(_moreGameItemsArray),
        Ui.Row(60,
            moreBtnTexture = Ui.PictureButton("", 400, 140, OnMoreGameButtonClick).Named("More"),
            startBtnTexture = Ui.PictureButton("", 400, 140, OnCloseButtonClick).Named("Start")).At(0, -410),
        xBtnTexture = Ui.CloseButton(OnCloseButtonClick).At(870, 455));
}
