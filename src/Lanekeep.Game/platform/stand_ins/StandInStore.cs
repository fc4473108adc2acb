namespace Lanekeep.Game;

/// <summary>Sells everything through the <see cref="StandInCheckout"/>, one product at a time.</summary>
sealed class StandInStore : IStoreService
{
    public void Purchase(string productId, string productName, Action<bool> answer)
    {
        if (!new StandInCheckout(productName, answer).Open())
            answer(false);
    }
}
