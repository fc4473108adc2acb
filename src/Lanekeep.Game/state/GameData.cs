namespace Lanekeep.Game;

/// <summary>The player's state in memory. <see cref="MyLocalDataManager"/> fills it and writes it back.</summary>
public sealed partial class GameData : Node, IUnique
{
    public GD_UserInfo userInfo = new();
    public List<GD_Char> charList = [];

    /// <summary>The title has loaded the player.</summary>
    public bool isReady;

    public PvPChannelId CurrPvPChannelId = PvPChannelId.Bronze;
    public PvPEnemyStateInfo pvpEnemyStateInfo;

    public int GetTotalCash() => userInfo.Cash + userInfo.FreeCash;

    /// <summary>Adds gold, as much as it has room for.</summary>
    public void AddGold(long value) =>
        userInfo.Gold = value > long.MaxValue - userInfo.Gold ? long.MaxValue : userInfo.Gold + value;

    /// <summary>Adds bought gems, as many as the total has room for.</summary>
    public void AddCash(int value) => userInfo.Cash += CashThatFits(value);

    /// <summary>Adds earned gems, as many as the total has room for.</summary>
    public void AddFreeCash(int value) => userInfo.FreeCash += CashThatFits(value);

    /// <summary>Bought gems go first. The caller has checked that the total suffices.</summary>
    public void SpendCash(int value)
    {
        int bought = Math.Min(userInfo.Cash, value);
        userInfo.Cash -= bought;
        userInfo.FreeCash -= value - bought;
    }

    public bool CheckMoney(PurchaseType type, int value) => type switch
    {
        PurchaseType.Cash => GetTotalCash() >= value,
        PurchaseType.Gold => userInfo.Gold >= value,
        _ => true,
    };

    /// <summary>Pays when the money suffices, and otherwise does nothing.</summary>
    public void UseMoney(PurchaseType type, int value)
    {
        if (!CheckMoney(type, value))
            return;
        if (type == PurchaseType.Cash)
            SpendCash(value);
        else if (type == PurchaseType.Gold)
            userInfo.Gold -= value;
    }

    public void UpdateLocalUserInfo() => GameMaster.instance.UpdateAllyBuffInfoList();

    int CashThatFits(int value) => (int)Math.Min(value, (long)int.MaxValue - GetTotalCash());
}

/// <summary>The simulated PvP opponent's battle resources.</summary>
public struct PvPEnemyStateInfo
{
    public float MP;
    public float AP;
    public int SP;
    public double PuzzleAddAtk;
}
