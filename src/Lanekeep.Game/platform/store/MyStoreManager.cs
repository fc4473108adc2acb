namespace Lanekeep.Game;

/// <summary>The store. It only says whether a product was bought; the shop that asked grants it.</summary>
public static class MyStoreManager
{
    /// <summary>Asks the player, over whatever is on screen, and answers exactly once.</summary>
    /// <param name="productName">What the question calls the product, in the player's language.</param>
    public static void Buy(string productId, string productName, Action<bool> callback)
    {
        MyDebug.LogWarning($"> MyStoreManager Buy {productId}");
        if (productId.Length == 0 || !new StandInCheckout(productName, callback).Open())
            callback(false);
    }
}
