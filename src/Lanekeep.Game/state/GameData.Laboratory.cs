/*
 * Reads and replaces the player's laboratory buffs, which userInfo keeps in five lists.
 * GetLabBuffs picks the list for a category and IndexOfLabBuff searches it by id; the general Get,
 * IsExist and Set methods rest on these two. The methods named after a category only fill in that
 * category. Buffs are structs, so a fetched one is a copy, and a change to it must be written back
 * with a Set method.
 */
namespace Lanekeep.Game;

public sealed partial class GameData
{
    /// <summary>The live list of the owned buffs of a category.</summary>
    public List<LabUserBuffInfo> GetLabBuffs(BuffCat category) => category switch
    {
        BuffCat.Puzzle => userInfo.LabPuzzleBuffs,
        BuffCat.Battle => userInfo.LabBattleBuffs,
        BuffCat.Spell => userInfo.LabSpellBuffs,
        BuffCat.Legend => userInfo.LabLegendBuffs,
        BuffCat.Camp => userInfo.LabCampBuffs,
        _ => [],
    };

    /// <summary>
    /// To raise a level, fetch the buff, increase BuffLv in the copy and hand it to SetLabBuff. A
    /// buff that is not owned comes back blank, with level 0.
    /// </summary>
    public LabUserBuffInfo GetLabBuff(BuffCat category, string buffId) =>
        IndexOfLabBuff(category, buffId) is >= 0 and var index ? GetLabBuffs(category)[index] : new();

    /// <summary>
    /// Tells an owned buff from the blank one that GetLabBuff returns when the search fails.
    /// </summary>
    public bool IsExistLabBuff(BuffCat category, string buffId) => IndexOfLabBuff(category, buffId) >= 0;

    /// <summary>Replaces the owned buff of the same id; a buff that is not owned is not added.</summary>
    public void SetLabBuff(BuffCat category, LabUserBuffInfo labBuff)
    {
        // The entry is found by the id inside the passed buff, so that id must be left as it was.
        // The table row's snapshot is replaced along with the level.
        if (IndexOfLabBuff(category, labBuff.LabBuff.BuffId) is >= 0 and var index)
            GetLabBuffs(category)[index] = labBuff;
    }

    /// <summary>
    /// From here on, each category has its own lookup, test and replacement. An id is searched for
    /// in that one category only, so a battle buff is not found here.
    /// </summary>
    public LabUserBuffInfo GetLabPuzzleBuffFromBuffId(string buffId) => GetLabBuff(BuffCat.Puzzle, buffId);

    public bool IsExistPuzzleBuffFromBuffId(string buffId) => IsExistLabBuff(BuffCat.Puzzle, buffId);

    public void SetLabPuzzleBuff(LabUserBuffInfo labBuff) => SetLabBuff(BuffCat.Puzzle, labBuff);

    public LabUserBuffInfo GetLabBattleBuffFromBuffId(string buffId) => GetLabBuff(BuffCat.Battle, buffId);

    public bool IsExistBattleBuffFromBuffId(string buffId) => IsExistLabBuff(BuffCat.Battle, buffId);

    /// <summary>
    /// Like the other replacements by category, it does nothing for a buff that the player does not
    /// own.
    /// </summary>
    public void SetLabBattleBuff(LabUserBuffInfo labBuff) => SetLabBuff(BuffCat.Battle, labBuff);

    public LabUserBuffInfo GetLabSpellBuffFromBuffId(string buffId) => GetLabBuff(BuffCat.Spell, buffId);

    public bool IsExistSpellBuffFromBuffId(string buffId) => IsExistLabBuff(BuffCat.Spell, buffId);

    public void SetLabSpellBuff(LabUserBuffInfo labBuff) => SetLabBuff(BuffCat.Spell, labBuff);

    public LabUserBuffInfo GetLabLegendBuffFromBuffId(string buffId) => GetLabBuff(BuffCat.Legend, buffId);

    public bool IsExistLegendBuffFromBuffId(string buffId) => IsExistLabBuff(BuffCat.Legend, buffId);

    public void SetLabLegendBuff(LabUserBuffInfo labBuff) => SetLabBuff(BuffCat.Legend, labBuff);

    /// <summary>
    /// Gives a copy of the player's own entry, with the level reached, and a blank one if the camp
    /// list lacks the id.
    /// </summary>
    public LabUserBuffInfo GetLabCampBuffFromBuffId(string buffId) => GetLabBuff(BuffCat.Camp, buffId);

    public bool IsExistCampBuffFromBuffId(string buffId) => IsExistLabBuff(BuffCat.Camp, buffId);

    public void SetLabCampBuff(LabUserBuffInfo labBuff) => SetLabBuff(BuffCat.Camp, labBuff);

    /// <summary>
    /// Gives the first match, or -1. A category that GetLabBuffs does not know is searched as an
    /// empty list, so lookups come back blank and replacements do nothing.
    /// </summary>
    int IndexOfLabBuff(BuffCat category, string buffId) => GetLabBuffs(category).FindIndex(buff => buff.LabBuff.BuffId == buffId);
}
