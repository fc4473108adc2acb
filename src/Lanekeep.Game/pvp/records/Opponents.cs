namespace Lanekeep.Game;

/// <summary>Records come from other machines and from other versions of the game, so none is fought unchecked.</summary>
public static class Opponents
{
    /// <summary>Whether the record is another player's, within the limits of the game's tables.</summary>
    public static bool IsUsable(FirebaseUserInfo record) =>
        IsSomebodyElse(record.platformUserId)
        && record.labBattleBuffs.Concat(record.labLegendBuffs).Concat(record.labCampBuffs).All(IsKnown)
        && ArenaLimits.Current.Refusal(MyServerDB.ConvertFirebaseUserInfoToDB(record)) is null;

    /// <summary>The channel's cached opponent. One that cannot be fought is dropped.</summary>
    public static FirebaseUserInfo? GetPreMachingUser(PvPChannelId channel)
    {
        if (PPManager.GetPvPOtherUser(channel) is { } cached && IsUsable(cached))
            return cached;
        PPManager.DeletePvPOtherUser(channel);
        return null;
    }

    /// <summary>Makes the record the one that the preview shows and the next battle plays.</summary>
    public static void Accept(FirebaseUserInfo record)
    {
        BattleManager.instance.otherFirebaseUserInfo = record;
        GameMaster.instance.UpdateAllyBuffInfoList();
    }

    /// <summary>A battle tells its sides apart by their ids.</summary>
    static bool IsSomebodyElse(string id) =>
        id.Length > 0 && id != MyAuthManager.Instance.Id && id != GameData.instance.userInfo.UserId;

    static bool IsKnown(LabUserBuffInfo buff) =>
        LabBuffTable.instance.labBuffDict.ContainsKey(buff.LabBuff.BuffId) && buff.LabBuff.LabBuffDetailsInfoList.Count > 0;
}
