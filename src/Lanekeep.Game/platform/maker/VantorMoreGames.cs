/*
 * Init takes the pictures and games from VantorDownloader, fills the six cells and opens the
 * panel. It does not check that the download is complete; IsReadyMoreGame answers that. Closing
 * may lead on to the cross promotion, when the lobby's flag allows it.
 */
namespace Lanekeep.Game;

/// <summary>The full-screen panel of the maker's other games. All of its pictures come with the downloaded list.</summary>
public sealed partial class VantorMoreGames : Popup, IUnique
{
    public void Init(Action<bool> callback)
    {
        var downloader = VantorDownloader.Instance;
        var images = downloader.moreGameCommonImages;
        bgImageTexture.Sprite = images.GetValueOrDefault(MoreGameTotalImgType.BG_IMG_URL_ROW);
        xBtnTexture.Sprite = images.GetValueOrDefault(MoreGameTotalImgType.X_IMG_URL);
        moreBtnTexture.Sprite = images.GetValueOrDefault(MoreGameTotalImgType.MORE_IMG_URL);
        startBtnTexture.Sprite = images.GetValueOrDefault(MoreGameTotalImgType.START_IMG_URL);
        moreBtnTexture.Active = MyVantorUtils.HasDeveloperPage;

        var packages = downloader.moreGamePackageList;
        // This is the downloader's own list, not a copy. Its order decides which games get a cell
        // when there are more than six.
        packages.Shuffle();
        foreach (var (index, cell) in _moreGameItemsArray.Index())
        {
            // With four games, cells 0 to 3 are filled and cells 4 and 5 hidden. Init must stay
            // behind this test, or packages[4] would be out of range.
            cell.Active = index < packages.Count;
            if (cell.Active)
                cell.Init(packages[index]);
        }
        moreGameGrid.Reposition();
        Open(callback);
    }

    public void UpdateGotIt()
    {
        foreach (var cell in _moreGameItemsArray)
            cell.UpdateGotIt();
    }

    public void OnMoreGameButtonClick() => MyVantorUtils.OpenMoreGameURL();

    public override void OnCloseButtonClick()
    {
        Close(true);
        // The pattern also fails when there is no lobby at all, so a null instance ends here too.
        if (MenuManager.instance is not { _isAbleShowCrossPromotion: true } lobby)
            return;
        // Cleared before the offer is tested, so the permission is used up even when there is
        // nothing to promote.
        lobby._isAbleShowCrossPromotion = false;
        if (VantorCrossPromotion.HasSomethingToOffer)
            PopupManager.instance.ShowVantorCrossPromotion(_ => { });
    }
}
