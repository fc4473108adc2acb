using System.Text.Json;

namespace Lanekeep.Game;

/// <summary>Puts a backup in the place of the live player.</summary>
public static class SavedGame
{
    /// <summary>
    /// Null unless the text holds both a player record and a character list; defaults would wipe the player out.
    /// </summary>
    public static UserGameData? Read(string? text) =>
        StoredJson.TryRead<Dictionary<string, JsonElement>>(text, out var members)
        && IsFilled(members.GetValueOrDefault(UserGameData.UserInfoPropertyName))
        && StoredJson.TryRead<UserGameData>(text, out var saved)
        && saved.gd_CharInfoList.charList.Count > 0
            ? saved
            : null;

    /// <summary>
    /// The backup is held to the tables' limits as the save is at start-up; what that repair changes waits in
    /// <see cref="MyLocalDataManager.PendingRepair"/> to be told. The backup reaches the disk only repaired, so that the copy
    /// before it stays the player's record from before the restore.
    /// </summary>
    public static void Restore(UserGameData saved)
    {
        Preferences.InOneSave(() =>
        {
            PPManager.SetUserGameData(saved);
            MyLocalDataManager.Instance.LoadCharList();
            MyLocalDataManager.Instance.LoadUserInfo();
            SetDataByVersion(GameData.instance);
            MyLocalDataManager.RepairRecords();
            GameMaster.instance.UpdateAllyBuffInfoList();
            CommonData.SaveUserInfoInLocal();
        });
    }

    static bool IsFilled(JsonElement record) => record.ValueKind == JsonValueKind.Object && record.GetPropertyCount() > 0;

    /// <summary>
    /// Another version's backup holds that version's laboratory rows. One that the table has lost stays as saved.
    /// </summary>
    static void SetDataByVersion(GameData data)
    {
        if (data.userInfo.UserVersion == LanekeepGame.Version)
            return;
        foreach (var buffs in Enum.GetValues<BuffCat>().Select(data.GetLabBuffs))
        {
            for (var i = 0; i < buffs.Count; i++)
            {
                if (LabBuffTable.instance.labBuffDict.TryGetValue(buffs[i].LabBuff.BuffId, out var row))
                    buffs[i] = buffs[i] with { LabBuff = row };
            }
        }
        data.userInfo.UserVersion = LanekeepGame.Version;
    }
}
