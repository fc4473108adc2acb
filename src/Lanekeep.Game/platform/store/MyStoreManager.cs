namespace Lanekeep.Game;

public interface IStoreService
{
    /// <summary>Asks the player, over whatever is on screen, and answers exactly once.</summary>
    /// <param name="productName">What the question calls the product, in the player's language.</param>
    void Purchase(string productId, string productName, Action<bool> answer);
}

/// <summary>The game's door to the store. It only says whether a product was bought; the shop that asked grants it.</summary>
public sealed class MyStoreManager : Singleton<MyStoreManager>
{
    public IStoreService Service { get; set; } = new StandInStore();

    public void Buy(string productId, string productName, Action<bool> callback)
    {
        MyDebug.LogWarning($"> MyStoreManager Buy {productId}");
        if (productId.Length == 0)
            callback(false);
        else
            Service.Purchase(productId, productName, callback);
    }
}
