namespace Lanekeep.Game;

/// <summary>Records come from other machines and from other versions of the game, so none is fought unchecked.</summary>
public static class Opponents
{
    public static bool IsUsable(FirebaseUserInfo record) =>
        IsSomebodyElse(record.platformUserId)
        && record.pvpTeam.TrueForAll(id => record.charList.Exists(member => member.objectId == id))
        && record.charList.TrueForAll(IsKnown)
        && record.labBattleBuffs.Concat(record.labLegendBuffs).Concat(record.labCampBuffs).All(IsKnown);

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

    static bool IsKnown(GD_Char member) =>
        CharTable.instance.Roster.Any(row => row.CharId == member.objectId) && CharTable.instance.IsExistChar(member.CharId)
        && MyStrings.GetAnimCharId(member.CharId) == member.objectId
        && member is { Level: >= 1, Enhance: >= 0, Transcend: >= 0 }
        && member.Transcend <= CommonTable.instance.CharMaxTranscendGrade.Max();

    static bool IsKnown(LabUserBuffInfo buff) =>
        LabBuffTable.instance.labBuffDict.ContainsKey(buff.LabBuff.BuffId) && buff.LabBuff.LabBuffDetailsInfoList.Count > 0;
}
