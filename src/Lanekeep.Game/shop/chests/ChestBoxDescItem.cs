/*
 * Shows one chest as a row with its picture, name, gold range and character tickets. The nodes are
 * built once, and SetChestBoxDescItem rewrites them, so a row can be given another chest.
 */
namespace Lanekeep.Game;

/// <summary>One chest in the list of contents.</summary>
public sealed class ChestBoxDescItem : Node
{
    public const float RowWidth = 1580;
    public const float RowHeight = 176;

    readonly Label _nameLabel = Ui.Text(TextRole.Heading, 380);
    readonly Label _goldLabel = Ui.Text(TextRole.Body, 320);
    readonly HelpIconItem _chestBoxSprite = new(HelpNoticeType.None, 170, isStat: false) { Size = new(170, 156) };
    readonly Grid _charTickets = CharTicket.Cells(470, 76);
    /// <summary>
    /// Being 26 larger than the row both ways, it shows as a rim of 13 on each side.
    /// </summary>
    readonly Image _highlight = Ui.Panel(PanelStyle.Highlight, RowWidth + 26, RowHeight + 26);

    public ChestBoxDescItem() => this.With(
        Ui.Panel(PanelStyle.Row, RowWidth, RowHeight),
        _highlight,
        _chestBoxSprite.At(-684, 2),
        _nameLabel.Left().At(-580, 32),
        Ui.Icon("ico_gold", 52).At(-556, -30),
        _goldLabel.Left().At(-520, -30),
        _charTickets.At(284, 4));

    public void SetChestBoxDescItem(ChestShopInfo info, bool isAskedAbout)
    {
        _highlight.Active = isAskedAbout;
        (_chestBoxSprite.SpriteName, _chestBoxSprite.type) = (info.Picture, HelpIconItem.OfChest(info.BoxType));
        _nameLabel.Text = Language.Get($"SHOP_CHEST_INFO_LBL_{info.BoxType}Chest", MyStrings.LanSheet_UIShop);
        _goldLabel.Text = $"{info.MinRewardGold}~{info.MaxRewardGold}";
        // Only the first four slots have a cell, and a slot that is no ticket hides its cell. A
        // grade 5 ticket takes the Epic wording, since RarityOf gives 5 - 2 = 3.
        CharTicket.Fill(_charTickets, info, (cell, slot) => cell.SetCharTicketFromInfo(slot));
    }
}
