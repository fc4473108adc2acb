namespace Lanekeep.Game;

/// <summary>What start-up had to do to the stored player before it could be played.</summary>
[Flags]
public enum SaveRepair
{
    None = 0,

    /// <summary>The last save was damaged, and the copy before it was taken instead.</summary>
    WentBack = 1,

    /// <summary>The save named characters or laboratory buffs that this build lacks, and they were dropped.</summary>
    DroppedUnknown = 2,
}

public sealed partial class MyLocalDataManager
{
    const string StageStatisticsKey = "StageBattleStas";

    /// <summary>Whether the stored player, if there is one, can be loaded. When not, nothing is written this run.</summary>
    public static bool IsSaveUsable { get; private set; } = true;

    /// <summary>What start-up changed, until the player has been told.</summary>
    public static SaveRepair PendingRepair { get; private set; }

    /// <summary>
    /// Checks the stored records before anything is written, and goes back to the previous copy of both when they are
    /// unreadable, hold impossible money, or are missing although the store shows a past player. The displaced texts are
    /// kept under keys of their own. With no usable copy the store is left as it was found. It must run before this run's
    /// first save, which replaces the previous copy.
    /// </summary>
    public static void CheckStoredRecords()
    {
        PendingRepair = Preferences.SetAside is null ? SaveRepair.None : SaveRepair.WentBack;
        IsSaveUsable = !Preferences.IsDamaged && (IsSound(Current) || GoBackToPreviousCopy());
        if (!IsSaveUsable)
            Preferences.Withhold();
    }

    static string? Current(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    /// <summary>The player has seen what start-up did.</summary>
    public static void ForgetRepair() => PendingRepair = SaveRepair.None;

    static bool GoBackToPreviousCopy()
    {
        if (!IsSound(Previous) || Previous(PPManager.UserInfoKey) is null)
            return false;

        Preferences.InOneSave(() =>
        {
            KeepDamaged(PPManager.UserInfoKey, PPManager.CharListKey);
            Preferences.SetString(PPManager.UserInfoKey, Previous(PPManager.UserInfoKey)!);
            if (Previous(PPManager.CharListKey) is { } charList)
                Preferences.SetString(PPManager.CharListKey, charList);
            else
                Preferences.Delete(PPManager.CharListKey);
            Preferences.TakeMissingFromPrevious();
        });
        PendingRepair |= SaveRepair.WentBack;
        return true;

        static string? Previous(string key) => Preferences.GetPreviousString(key);
    }

    /// <summary>Readable records with possible money; or none, where nothing shows that a player was ever stored.</summary>
    static bool IsSound(Func<string, string?> stored)
    {
        if (stored(PPManager.CharListKey) is { } charList && !StoredJson.TryRead<GD_CharInfoList>(charList, out _))
            return false;
        if (stored(PPManager.UserInfoKey) is not { } userInfo)
            return !ShowsAPastPlayer(stored);
        return StoredJson.TryRead<GD_UserInfo>(userInfo, out var user) && HasPossibleMoney(user);
    }

    /// <summary>
    /// A new player's list and record are written together, and battle statistics only after them. The clock anchor tells
    /// nothing: the first start writes it before the terms are accepted.
    /// </summary>
    static bool ShowsAPastPlayer(Func<string, string?> stored) =>
        stored(PPManager.CharListKey) is not null
        || (stored(StageStatisticsKey) is { } statistics && StoredJson.TryRead<List<BattleStasInfo>>(statistics, out var list)
            && list.Count > 0)
        || Preferences.GetPreviousString(PPManager.UserInfoKey) is not null;

    static bool HasPossibleMoney(GD_UserInfo user) =>
        user is { Gold: >= 0, Cash: >= 0, FreeCash: >= 0 } && (long)user.Cash + user.FreeCash <= int.MaxValue;

    /// <summary>Drops what the tables lack, and keeps the stored texts when anything had to go. The tables are loaded.</summary>
    public static void DropUnknownIds()
    {
        var data = GameData.instance;
        var user = data.userInfo;
        var chars = CharTable.instance;
        var buffs = LabBuffTable.instance;
        int dropped = data.charList.RemoveAll(owned => !chars.IsExistChar(owned.CharId));
        foreach (var buffList in (List<LabUserBuffInfo>[])
                 [user.LabPuzzleBuffs, user.LabBattleBuffs, user.LabSpellBuffs, user.LabLegendBuffs, user.LabCampBuffs])
            dropped += buffList.RemoveAll(owned => !buffs.labBuffDict.ContainsKey(owned.LabBuff.BuffId));

        bool IsUnknown(string objectId) =>
            objectId != MyStrings.None && !data.charList.Exists(owned => owned.objectId == objectId);
        int droppedFromTeam = user.Team1.RemoveAll(IsUnknown) + user.Team2.RemoveAll(IsUnknown);
        if (dropped + droppedFromTeam == 0)
            return;

        // As a new player's team: the first character of the list, which gets the starter again when nothing is left.
        if (data.charList.Count == 0)
            data.charList.Add(GD_Char.Fresh(FirstCharId, 1));
        if (user.Team1.All(objectId => objectId == MyStrings.None))
            user.Team1 = [data.charList[0].objectId];

        Preferences.InOneSave(() =>
        {
            KeepDamaged(PPManager.UserInfoKey, PPManager.CharListKey);
            Instance.SaveToLocalDB();
        });
        PendingRepair |= SaveRepair.DroppedUnknown;
    }

    /// <summary>Keeps the stored texts that are about to be replaced under keys of their own, stamped alike.</summary>
    static void KeepDamaged(params string[] keys)
    {
        long stamp = Platform.Current.Device.Now.ToUnixTimeMilliseconds();
        foreach (var key in keys.Where(Preferences.HasKey))
            Preferences.SetString($"{key}.damaged-{stamp}", Preferences.GetString(key));
    }
}
