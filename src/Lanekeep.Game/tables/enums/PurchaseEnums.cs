namespace Lanekeep.Game;

/// <summary>The currency of a price. None is free; Cash is gems.</summary>
public enum PurchaseType
{
    None = 0,
    Gold = 1,
    Cash = 2,
    Soul = 3,
    Honor = 4,
    IAP = 5,
    Ad = 6,
    Gacha = 7,
    MysteryShopPoint = 8,
    BossToken = 9,
    Orb = 10,
}

/// <summary>The purchase limit of a shop row.</summary>
public enum ItemBuyType
{
    None = 0,
    UpgradeBuy = 1,
    LimitedBuy = 2,
    UnlimitedBuy = 3,
    Roulette = 4,
    Gacha = 5,
}
