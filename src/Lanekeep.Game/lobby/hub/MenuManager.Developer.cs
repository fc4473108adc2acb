namespace Lanekeep.Game;

// Short cuts for developers. No button of the game leads here.
public sealed partial class MenuManager
{
    /// <summary>Forgets everything stored, and goes on as a new player.</summary>
    public void ResetGameData()
    {
        PPManager.DeleteAll();
        MyLocalDataManager.Instance.LoadCharList();
        MyLocalDataManager.Instance.LoadUserInfo();
        GameMaster.instance.UpdateAllyBuffInfoList();
        MoneyManager.instance.UpdateMoney();
        LobbyCharManager.instance.ReSpawnLobbyChars();
    }

    /// <summary>Starts any stage at once, without the curtain.</summary>
    public void BattleStart(int stageNum)
    {
        User.CurrStage = stageNum;
        StopLobbyLife();
        SwitchToBattle(BattleType.Stage, onStarted: null);
    }

    public void AddMoney(int gold, int gems)
    {
        CommonData.GrantReward(RewardType.Gold, gold);
        CommonData.GrantReward(RewardType.Cash, gems);
        MoneyManager.instance.UpdateMoney();
    }

    public void AddMissingChars()
    {
        foreach (var row in CharTable.instance.Roster.Where(row => !GameData.instance.IsExistGDCharFromCharId(row.CharId)))
            CommonData.GrantChar(row, count: 1);
    }
}
