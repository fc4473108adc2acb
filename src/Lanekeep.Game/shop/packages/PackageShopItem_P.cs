/*
 * Shows a package with its contents, price and number bought, and sells it through the store.
 * SetPackageShopPItem must come first, because the count, the button and the purchase all read the
 * row it keeps. The limit is checked against the user's list of bought package ids, both when the
 * button is drawn and when it is pressed.
 */
namespace Lanekeep.Game;

public sealed class PackageShopItem_P : OfferCard
{
    const string RecommendedId = "rare_monster_package";
    const float ContentsWidth = Wide - 60;

    /// <summary>
    /// The order matters: an id's place in this array decides its picture and its grade.
    /// </summary>
    static readonly string[] IdsBySize =
        ["normal_monster_package", RecommendedId, "epic_monster_package", "legend_monster_package"];

    readonly Image _packageSprite = Ui.Icon("", 256, 224);
    readonly Grid _rewards = Ui.Grid(0, 0).Set(grid => grid.CentersShortRow = true);
    PackageShopInfo _packageShopInfo;

    public PackageShopItem_P()
        : base(Wide, standY: 128)
    {
        stand.Add(_packageSprite.Scaled(0.92f));
        hitObject.LocalY = 236;
        (purchaseButton.Width, purchaseButton.LocalX) = (266, 58);
        this.With(
            Ui.Panel(PanelStyle.Inset, Wide - 44, 232).At(0, -94).With(_rewards.At(0, 12)),
            BoughtCounter().At(-138, purchaseButton.LocalY));
    }

    /// <summary>
    /// The list holds an id once per purchase, so an id found twice means two bought, and a limit
    /// of 2 is then reached.
    /// </summary>
    int BoughtCount => GameData.instance.userInfo.BuyPackageShopItemList.Count(id => id == _packageShopInfo.PackageShopId);

    bool IsSoldOut => BoughtCount >= _packageShopInfo.LimitedCount;

    public void SetPackageShopPItem(PackageShopInfo info)
    {
        _packageShopInfo = info;
        // The epic package, at index 2, gets size 3, picture img_package_03 and grade 5. An id
        // that is not in the array gives -1, which becomes 0 and is raised to size 1.
        var size = Math.Max(1, Array.IndexOf(IdsBySize, info.PackageShopId) + 1);
        nameLabel.Text = ShopName(info.PackageShopId);
        _packageSprite.SpriteName = $"img_package_0{size}";
        hitObject.Active = info.PackageShopId == RecommendedId;
        Grade = size + 2;
        // False sorts before true, so gems come first and gold second. The rest keep their table
        // order, as the sort is stable.
        ShowRewards([.. info.RewardList.Where(slot => slot.RewardType != RewardType.None)
            .OrderBy(slot => (slot.RewardType != RewardType.Cash, slot.RewardType != RewardType.Gold))]);
    }

    public override void SetBuyButton()
    {
        ShowBoughtCount(BoughtCount, _packageShopInfo.LimitedCount);
        ShowPrice(_packageShopInfo.PurchaseType, _packageShopInfo.Use, !IsSoldOut);
    }

    public override void Buy()
    {
        // Comes before the connection check, so a sold-out package is refused offline too.
        if (IsSoldOut)
        {
            RefuseAsSoldOut();
        }
        else if (Online.Require())
        {
            SoundManager.instance.PlayClick();
            Products.Buy(_packageShopInfo.GoogleStoreId, nameLabel.Text);
        }
    }

    void ShowRewards(List<RewardListItem> slots)
    {
        // Icons from an earlier call would otherwise stay in the grid beside the new ones.
        _rewards.DestroyChildren();
        // Four rewards fill two rows of two, and five take three columns, also in two rows. The
        // cells share the width evenly.
        _rewards.Columns = slots.Count > 4 ? 3 : 2;
        _rewards.CellSize = new Vector2(ContentsWidth / _rewards.Columns, 106);
        foreach (var (type, value) in slots)
            _rewards.Add(new RewardIcon(80, TextRole.Small) { IsSmall = true }).Show(type, $"{value}");
        _rewards.Reposition();
    }
}
