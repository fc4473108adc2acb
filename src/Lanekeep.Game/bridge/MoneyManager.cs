/*
 * Accepts plus-button clicks and money refreshes, none of which has an effect.
 */
namespace Lanekeep.Game;

public sealed partial class MoneyManager : Node, IUnique
{
    public void OnGoldPlusButtonClick() { }

    public void OnCashPlusButtonClick() { }

    public void UpdateMoney() { }
}
