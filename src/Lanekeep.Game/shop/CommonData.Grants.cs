namespace Lanekeep.Game;

// A grant only changes the player. Saving, greetings and achievements are always up to the screen that grants.
public static partial class CommonData
{
    /// <summary>Gold, gems or chests: a reward that is only an amount.</summary>
    public static bool IsPlainReward(RewardType type) =>
        type is RewardType.Gold or RewardType.Cash || ChestRules.ChestGrade(type) > 0;

    /// <summary>Grants an amount in the lobby: with its notice, and with the money bar and the chests' dot following.</summary>
    public static void PayReward(RewardType type, int value)
    {
        GrantReward(type, value);
        SimpleNotice.instance.AddSimpleNoticeWithRewardType(type, $"{value}");
        MoneyManager.instance.UpdateMoney();
        CheckFreeProducts();
    }

    /// <summary>Grants gold, earned gems or chests. Any other kind grants nothing.</summary>
    public static void GrantReward(RewardType type, int value)
    {
        var user = GameData.instance.userInfo;
        switch (type)
        {
            case RewardType.Gold:
                GameData.instance.AddGold(value);
                break;
            case RewardType.Cash:
                GameData.instance.AddFreeCash(value);
                break;
            case RewardType.NormalCharChest:
                user.HaveChestCnt.NormalCharChestCnt += value;
                break;
            case RewardType.RareCharChest:
                user.HaveChestCnt.RareCharChestCnt += value;
                break;
            case RewardType.EpicCharChest:
                user.HaveChestCnt.EpicCharChestCnt += value;
                break;
            case RewardType.LegendCharChest:
                user.HaveChestCnt.LegendCharChestCnt += value;
                break;
        }
    }

    /// <summary>Grants a table's reward slot, whose value is an amount, or the id of a character that comes in copies.</summary>
    /// <returns>The character, when the slot held one that is new to the player.</returns>
    public static GD_Char? GrantReward(RewardType type, string value, int count)
    {
        if (type == RewardType.CharId)
            return GrantChar(CharTable.instance.GetCharInfo(value), count) is { IsFirst: true } grant ? grant.Record : null;
        if (int.TryParse(value, out int amount))
            GrantReward(type, amount);

        return null;
    }

    /// <summary>Adds copies of a character. Of a new one, the character itself is the first copy.</summary>
    /// <returns>A fresh record whose count is the spare copies gained, and whether the character is new.</returns>
    public static (GD_Char Record, bool IsFirst) GrantChar(CharInfo charInfo, int count)
    {
        var data = GameData.instance;
        bool isFirst = !data.IsExistGDCharFromCharId(charInfo.CharId);
        var fresh = GD_Char.Fresh(charInfo.CharId, isFirst ? count - 1 : count);
        if (isFirst)
        {
            data.charList.Add(fresh);
        }
        else
        {
            var owned = data.GetGDCharFromCharId(charInfo.CharId);
            owned.Count += count;
            data.SetGDChar(owned);
        }

        return (fresh, isFirst);
    }

    /// <summary>Grants a character of the chapters reached: of that grade if they have one, else of any.</summary>
    public static (GD_Char Record, bool IsFirst) CreateCharByGrade_Capsule(int grade, int cnt)
    {
        var reached = CharTable.instance.GetCharListFromBelowChapter(GetBestChapter());
        var ofGrade = reached.FindAll(row => row.Grade == grade);
        return GrantChar(Rand.Pick(ofGrade.Count > 0 ? ofGrade : reached), cnt);
    }

    /// <summary>Grants a character of that grade from the whole collection.</summary>
    public static (GD_Char Record, bool IsFirst) CreateCharByGrade_ChestBox(int grade, int cnt) =>
        GrantChar(Rand.Pick(CharTable.instance.GetCharListFromGrade(grade)), cnt);
}
