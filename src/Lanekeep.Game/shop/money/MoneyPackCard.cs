namespace Lanekeep.Game;

/// <summary>A pack of gems or of gold, in one of six sizes.</summary>
public abstract class MoneyPackCard : OfferCard
{
    const int LargestSize = 6;
    const int RecommendedSize = 3;

    public readonly Label bonusLabel = Ui.Text(TextRole.Body, Narrow - 50);
    readonly Label _amountLabel = Ui.Text(TextRole.Title, Narrow - 50);
    readonly Image _picture = Ui.Icon("", 256, 224);

    protected MoneyPackCard()
        : base(Narrow, standY: 70)
    {
        stand.Add(_picture);
        this.With(_amountLabel.At(0, -100), bonusLabel.At(0, -164));
    }

    /// <param name="packId">Ends in the pack's size.</param>
    /// <param name="amount">With the bonus.</param>
    protected void ShowPack(string packId, string pictures, int amount, int bonus)
    {
        var size = Math.Clamp(packId[^1] - '0', 1, LargestSize);
        nameLabel.Text = string.Format(ShopName(packId), amount);
        _amountLabel.Text = $"{amount}";
        bonusLabel.Text = bonus > 0 ? $"({amount - bonus}+{bonus})" : "";
        _picture.SpriteName = $"{pictures}{size:00}";
        hitObject.Active = size == RecommendedSize;
        Grade = size;
    }
}
