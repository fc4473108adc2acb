/*
 * A cell is built empty and gets its game from Init, which sets the icon and the shared stamp and
 * then calls UpdateGotIt. A click resolves the store address from the game held at that moment.
 */
namespace Lanekeep.Game;

/// <summary>One promoted game: its icon, which leads to its store page and is greyed and stamped once it is installed.</summary>
public sealed class VantorGameItem : Button
{
    static readonly Color InstalledTint = new(0.35f, 0.35f, 0.35f);

    public readonly Image imgTexture = Ui.Icon("", 256);
    public readonly Image gotItTextures = Ui.Icon("", 220);

    public VantorGameItem() =>
        this.Sized(300, 300).WhenClicked(OnGetAppButtonClick).With(Ui.Panel(PanelStyle.Row, 300, 300), imgTexture, gotItTextures);

    public MoreGamePackageInfo? moreGamePackageInfo { get; private set; }

    /// <summary>
    /// The panel refreshes all its cells, also those that Init has not filled; for them this gives
    /// an empty id instead of failing on null.
    /// </summary>
    string AppId => moreGamePackageInfo?.packageJson.AOS_PACKAGE ?? "";

    public void Init(MoreGamePackageInfo info)
    {
        moreGamePackageInfo = info;
        imgTexture.Sprite = info.texture;
        var shared = VantorDownloader.Instance.moreGameCommonImages;
        gotItTextures.Sprite = shared.GetValueOrDefault(MoreGameTotalImgType.GOTIT_IMG_URL);
        UpdateGotIt();
    }

    public void UpdateGotIt()
    {
        // Asked anew on each call and written both ways, so a cell reused for another game loses
        // the old stamp and tint.
        gotItTextures.Active = MyVantorUtils.IsAppInstalled(AppId);
        imgTexture.Color = gotItTextures.Active ? InstalledTint : Color.White;
    }

    public void OnGetAppButtonClick() => MyUtils.MoveToUrl(MyVantorUtils.GetMarketUrl(AppId));
}
