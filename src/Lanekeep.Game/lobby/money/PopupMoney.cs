/*
 * Shows the gold and the total of gems, read afresh from the game data each time
 * MoneyManager.Updated is raised or the node is enabled. A change of money therefore appears in an
 * open popup only after UpdateMoney is called.
 */
namespace Lanekeep.Game;

/// <summary>The player's gold and gems, side by side. A screen only places it: it keeps itself up to date.</summary>
public sealed class PopupMoney : Node
{
    public readonly Label goldLabel = Ui.Text(TextRole.Body);
    public readonly Label cashLabel = Ui.Text(TextRole.Body);

    /// <param name="leadsToShop">Gives each amount a "+" button.</param>
    public PopupMoney(bool leadsToShop = false)
    {
        var gold = Ui.Counter(Ui.Icon("ico_gold", 84), goldLabel, leadsToShop ? 370 : 300);
        var gems = Ui.Counter(Ui.Icon("ico_gem", 84), cashLabel, leadsToShop ? 310 : 240);
        Add(Ui.Row(40, gold, gems));
        if (!leadsToShop)
            return;
        // The manager is looked up at the click, not here, because its own constructor builds this
        // node.
        AddPlus(gold, goldLabel, "GoldPlus", () => MoneyManager.instance.OnGoldPlusButtonClick());
        AddPlus(gems, cashLabel, "CashPlus", () => MoneyManager.instance.OnCashPlusButtonClick());
    }

    protected override void OnWake() => MoneyManager.instance.Updated += Refresh;

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        // Until the data is ready, the labels keep the text they have.
        if (GameData.current is { isReady: true } data)
            (goldLabel.Text, cashLabel.Text) = ($"{data.userInfo.Gold}", $"{data.GetTotalCash()}");
    }

    static void AddPlus(Image counter, Label amount, string name, Action onClick)
    {
        const float Room = 54;
        // The amount narrows and moves left to clear the right end. In a counter 370 wide, the
        // button's X is 370 / 2 - 36 = 149.
        amount.LocalX -= Room;
        amount.Width -= Room;
        counter.Add(Ui.PictureButton("ico_plus", 56, 56, onClick).Named(name).At(counter.Width / 2 - 36, 0));
    }
}
