namespace Lanekeep.Game;

/// <summary>The changes that the player can make to the deck. Each says whether it was made, and none needs a screen.</summary>
public static class DeckRules
{
    public const int SlotCount = 8;
    const int AlwaysOpenSlots = 3;

    public static int OpenSlotCount => Enumerable.Range(0, SlotCount).Count(IsSlotOpen);

    static List<string> Team => GameData.instance.userInfo.Team1;

    static List<string> Members => GameData.instance.GetCurrentTeamExceptNone();

    public static bool IsSlotOpen(int index) =>
        index < AlwaysOpenSlots || GameData.instance.userInfo.BestStage_Easy > CommonTable.instance.CharSlotOpen[index];

    /// <summary>Puts a character behind the last member, if an open slot is left.</summary>
    public static bool Add(string objectId) =>
        Change(CanJoin(objectId) && Members.Count < OpenSlotCount, () => Team.Add(objectId));

    public static bool Replace(string memberId, string objectId) =>
        Change(CanJoin(objectId) && Team.Contains(memberId), () => Team[Team.IndexOf(memberId)] = objectId);

    /// <summary>The last member stays.</summary>
    public static bool Release(string memberId) =>
        Change(Members.Count > 1 && Team.Contains(memberId), () => Team.Remove(memberId));

    /// <summary>Exchanges the members of two slots.</summary>
    public static bool Swap(int slotA, int slotB)
    {
        var members = Members;
        if (Math.Max(slotA, slotB) >= members.Count)
            return false;
        var (a, b) = (Team.IndexOf(members[slotA]), Team.IndexOf(members[slotB]));
        (Team[a], Team[b]) = (Team[b], Team[a]);
        return true;
    }

    static bool CanJoin(string objectId) => GameData.instance.IsExistGDCharFromCharId(objectId) && !Team.Contains(objectId);

    static bool Change(bool isAllowed, Action change)
    {
        if (isAllowed)
        {
            change();
            GameMaster.instance.UpdateAllyBuffInfoList();
        }
        return isAllowed;
    }
}
