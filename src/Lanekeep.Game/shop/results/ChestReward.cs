/*
 * Stacks a hidden character item over a blank card; GetChestChars adds one per draw and calls
 * SetChestCharReward when that draw's turn comes, which uncovers the item and writes its copies.
 */
namespace Lanekeep.Game;

/// <summary>One character of an opened chest: a blank card until its turn comes.</summary>
public sealed class ChestReward : Node
{
    public readonly CharItem getCharItem;
    public readonly Label rewardLabel;

    public ChestReward() => this.With(
        Ui.Card(0, CharItem.CardWidth, CharItem.CardHeight).With(Ui.Icon("ico_help", 90).Faded(0.4f)),
        getCharItem = new CharItem().Hidden().PoppingIn(from: 0.5f),
        rewardLabel = Ui.Text(TextRole.Heading, 200).At(0, -164));

    public void SetChestCharReward(GD_Char gd_char, int value, bool isNew)
    {
        getCharItem.Active = true;
        getCharItem.SetHaveCharItem(gd_char, isNew);
        rewardLabel.Text = $"x{value}";
    }
}
