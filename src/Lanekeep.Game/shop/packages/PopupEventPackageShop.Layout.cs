/*
 * Builds the event package's window, with a picture on one side and the heading, contents and
 * buttons on the other. The fixed captions are set once, here, while the name, the contents and
 * the refund button's visibility are set by Init at each opening. The buttons call Buy and
 * OnShowChestBoxInfo in the class's other half.
 */
namespace Lanekeep.Game;

public sealed partial class PopupEventPackageShop
{
    const string Sheet = MyStrings.LanSheet_UIShop;

    /// <summary>
    /// Part of the window from the start; Init shows it only where there is a refund page.
    /// </summary>
    public readonly TextButton withrawalObj = Products.RefundButton();
    readonly Label _nameLabel = Ui.Title();
    readonly Row _items = Ui.Row(44).Set(row => row.MaxWidth = 780);

    public PopupEventPackageShop() => Add(Ui.Window(1560, 800, _nameLabel, OnCloseButtonClick).With(
        Ui.Group(Ui.Rays(660), Ui.Icon("img_package_event", 480, 420).Bobbing(0, 10), Ui.Sparkles(540, 520)).At(-430, 10),
        Ui.Group(
            Ui.Paragraph(TextRole.Heading, 820, 120).Tinted(Palette.Gold).At(0, 245)
                .Set(label => label.Text = Language.Get(MyUIStrings.SHOP_LIMITPACKAGE_Desc1, Sheet)),
            Ui.Panel(PanelStyle.Inset, 840, 290).At(0, 25).With(_items.At(0, 22)),
            Ui.Button(ButtonStyle.Blue, 330, 104, OnShowChestBoxInfo).WithIcon("ico_info")
                .Captioned("SHOP_CHEST_BTN_Contents", Sheet).At(-255, -215),
            Ui.Button(ButtonStyle.Green, 460, 130, Buy).Captioned(Products.BuyKey, Sheet).At(185, -215).Pulsing(1.03f),
            Ui.Caption(MyUIStrings.SHOP_CASH_LBL_ShopDesc, Sheet, TextRole.Small, 820).Tinted(Palette.Muted).At(0, -325))
            .At(300, 0),
        withrawalObj.At(-430, -325)));

    void ShowItems(IEnumerable<RewardListItem> slots)
    {
        // The popup can be opened again, and the previous cells would otherwise stay in the row.
        _items.DestroyChildren();
        // Gems show their amount; every other reward is a count, gold too.
        foreach (var (type, value) in slots)
        {
            var cell = _items.Add(new RewardIcon(160, TextRole.Heading));
            cell.Show(type, $"{value}");
            // Written after Show, which was given the bare number, so that this text is the one
            // that stays: 3 chests read x3, and 500 gems read 500.
            cell.valueLabel.Text = type == RewardType.Cash ? $"{value}" : $"x{value}";
        }
    }
}
