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

    /// <summary>
    /// The save held what the game cannot have made: a level, enhancement or transcendence beyond the caps of the tables, a
    /// count below zero, no team, or a member twice in it. It was set within the limits.
    /// </summary>
    Corrected = 4,
}

public sealed partial class MyLocalDataManager
{
    const string StageStatisticsKey = "StageBattleStas";

    /// <summary>Whether the stored player, if there is one, can be loaded. When not, nothing is written this run.</summary>
    public static bool IsSaveUsable { get; private set; } = true;

    /// <summary>
    /// The save was written by a newer version of the game, whose records this one would strip of what it does not know;
    /// it is not used, as one that cannot be read.
    /// </summary>
    public static bool IsSaveFromNewerGame { get; private set; }

    /// <summary>What start-up changed, until the player has been told.</summary>
    public static SaveRepair PendingRepair { get; private set; }

    /// <summary>
    /// Checks the stored records before anything is written, and goes back to the previous copy of both when they are
    /// unreadable, hold impossible money, or are missing although the store shows a past player. The displaced texts are
    /// kept in files beside the save. With no usable copy, or a record of a newer game in the copy that would be used, the
    /// store is left as it was found. It must run before this run's first save, which replaces the previous copy.
    /// </summary>
    public static void CheckStoredRecords()
    {
        PendingRepair = Preferences.WentBack ? SaveRepair.WentBack : SaveRepair.None;
        bool isCurrentSound = IsSound(Current);
        IsSaveFromNewerGame = !Preferences.IsDamaged
            && (IsFromNewerGame(Current) || (!isCurrentSound && IsFromNewerGame(Previous)));
        IsSaveUsable = !Preferences.IsDamaged && !IsSaveFromNewerGame && (isCurrentSound || GoBackToPreviousCopy());
        if (!IsSaveUsable)
            Preferences.Withhold();
        else if (Preferences.WentBack)
            Preferences.SaveAll();
    }

    static string? Current(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    static string? Previous(string key) => Preferences.GetPreviousString(key);

    /// <summary>
    /// Moves the save that cannot be used aside, under names that nothing removes, and has the next start begin a new game.
    /// </summary>
    /// <returns>Where the copies went.</returns>
    /// <exception cref="IOException">A copy could not be moved; what was not moved stays where it was.</exception>
    public static IReadOnlyList<string> StartAfresh()
    {
        var moved = Preferences.MoveAsideAndStartAfresh();
        CheckStoredRecords();
        return moved;
    }

    static bool IsFromNewerGame(Func<string, string?> stored) =>
        StoredJson.TryRead<GD_UserInfo>(stored(PPManager.UserInfoKey), out var user) && IsFromNewerGame(user);

    /// <summary>Written by a newer version of the game, whose fields this one would drop.</summary>
    public static bool IsFromNewerGame(GD_UserInfo user) => user.Rev > CurrentRevision;

    /// <summary>The player has seen what start-up did.</summary>
    public static void ForgetRepair() => PendingRepair = SaveRepair.None;

    static bool GoBackToPreviousCopy()
    {
        if (!IsSound(Previous) || Previous(PPManager.UserInfoKey) is null)
            return false;

        Preferences.InOneSave(() =>
        {
            KeepDamaged(PPManager.UserInfoKey, PPManager.CharListKey);

            // The copy that was good stays the one to go back to, should the next save be damaged too.
            Preferences.KeepPreviousAtNextSave();
            Preferences.SetString(PPManager.UserInfoKey, Previous(PPManager.UserInfoKey)!);
            if (Previous(PPManager.CharListKey) is { } charList)
                Preferences.SetString(PPManager.CharListKey, charList);
            else
                Preferences.Delete(PPManager.CharListKey);
            Preferences.TakeMissingFromPrevious();
        });
        PendingRepair |= SaveRepair.WentBack;
        return true;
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

    /// <summary>
    /// Holds the loaded records to what the tables allow, as the Arena holds an opponent's: drops what the tables lack, keeps
    /// levels, enhancement and transcendence within the caps of each character's form, holds every count at zero or more,
    /// drops a member named twice in a team, and gives the first team, and the second where the record makes it the deck,
    /// the first character of the list when left with no member, as a new player has. When anything changed the stored
    /// texts are kept and the player is told.
    /// Start-up and a restored backup both run it, once the records are loaded; the tables are loaded.
    /// </summary>
    public static void RepairRecords()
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
        dropped += user.Team1.RemoveAll(IsUnknown) + user.Team2.RemoveAll(IsUnknown);

        int corrected = KeepWithinLimits(data.charList, ArenaLimits.Current) + NoCountBelowZero(data.charList, user);
        corrected += DropRepeatedMembers(user.Team1) + DropRepeatedMembers(user.Team2);

        // As a new player's team: the first character of the list, which gets the starter again when nothing is left. The
        // first team is the deck of every record; the second is the deck of one that names it current.
        if (data.charList.Count == 0)
            data.charList.Add(GD_Char.Fresh(FirstCharId, 1));
        if (IsEmpty(user.Team1))
        {
            user.Team1 = [data.charList[0].objectId];
            corrected++;
        }
        if (user.CurrentTeam == 1 && IsEmpty(user.Team2))
        {
            user.Team2 = [data.charList[0].objectId];
            corrected++;
        }
        if (dropped + corrected == 0)
            return;

        Preferences.InOneSave(() =>
        {
            KeepDamaged(PPManager.UserInfoKey, PPManager.CharListKey);
            Instance.SaveToLocalDB();
        });
        PendingRepair |= (dropped > 0 ? SaveRepair.DroppedUnknown : 0) | (corrected > 0 ? SaveRepair.Corrected : 0);
    }

    /// <returns>How many characters had to change.</returns>
    static int KeepWithinLimits(List<GD_Char> charList, RecordLimits limits)
    {
        int changed = 0;
        for (int i = 0; i < charList.Count; i++)
        {
            if (!limits.Characters.TryGetValue(charList[i].CharId, out var caps))
                continue;
            var owned = charList[i];
            owned.Transcend = Math.Clamp(owned.Transcend, 0, caps.MaxTranscend);
            owned.Enhance = Math.Clamp(owned.Enhance, 0, caps.MaxEnhance);
            owned.Level = Math.Clamp(owned.Level, 1, caps.MaxLevelAt(owned.Transcend));
            if ((owned.Transcend, owned.Enhance, owned.Level) != (charList[i].Transcend, charList[i].Enhance, charList[i].Level))
            {
                charList[i] = owned;
                changed++;
            }
        }
        return changed;
    }

    /// <summary>
    /// Copies, chests, capsules and the other counts are never below zero; a daily mission's counter is -1 once claimed, and
    /// never less.
    /// </summary>
    /// <returns>How many counts had to change.</returns>
    static int NoCountBelowZero(List<GD_Char> charList, GD_UserInfo user)
    {
        int changed = 0;
        for (int i = 0; i < charList.Count; i++)
        {
            if (charList[i].Count < 0)
            {
                charList[i] = charList[i] with { Count = 0 };
                changed++;
            }
        }
        changed += AtLeast(ref user.AttendAccu, 0) + AtLeast(ref user.LabUpgradeFreeCount, 0)
            + AtLeast(ref user.CampUpgradeCount, 0);
        foreach (var counts in (object[])[user.HaveChestCnt, user.HaveCapsuleCnt, user.CurrentAchieveValue])
            changed += FieldsAtLeast(counts, 0);
        return changed + FieldsAtLeast(user.CurrentDailyMissionValue, CommonData.MissionClaimed);

        static int AtLeast(ref int count, int least)
        {
            if (count >= least)
                return 0;
            count = least;
            return 1;
        }
    }

    /// <summary>Every whole-number field of a record of counts.</summary>
    static int FieldsAtLeast(object counts, int least)
    {
        int changed = 0;
        foreach (var field in counts.GetType().GetFields().Where(field => field.FieldType == typeof(int)))
        {
            if ((int)field.GetValue(counts)! < least)
            {
                field.SetValue(counts, least);
                changed++;
            }
        }
        return changed;
    }

    static bool IsEmpty(List<string> team) => team.All(objectId => objectId == MyStrings.None);

    /// <summary>Empty slots are no members, and may repeat.</summary>
    static int DropRepeatedMembers(List<string> team)
    {
        HashSet<string> seen = [];
        return team.RemoveAll(objectId => objectId != MyStrings.None && !seen.Add(objectId));
    }

    /// <summary>
    /// Keeps the stored texts that are about to be replaced in files beside the save, named alike, which the next save
    /// writes first.
    /// </summary>
    static void KeepDamaged(params string[] keys)
    {
        foreach (var key in keys.Where(Preferences.HasKey))
            Preferences.KeepBeside($"{key}.json", Preferences.GetString(key));
    }
}
