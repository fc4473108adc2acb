using static Lanekeep.Game.UpgradeCosts;

namespace Lanekeep.Game;

/// <summary>What came of an attempt to upgrade. Anything but <see cref="Done"/> has changed nothing.</summary>
public enum UpgradeResult
{
    Done,
    NotOwned,
    AtMaximum,

    /// <summary>The level that the player's stage progress allows has been reached.</summary>
    AtStageCap,

    NeedsGold,
    NeedsGems,
    NeedsCopies,

    /// <summary>The character must be enhanced further, or evolved, first.</summary>
    NeedsGrowth,
}

/// <summary>The four ways in which an owned character grows. They need no screen, and leave saving to the caller.</summary>
public static class UpgradeRules
{
    static GameData Data => GameData.instance;

    public static UpgradeResult LevelUp(string objectId) => WithOwned(objectId, (record, grade) =>
    {
        var price = LevelUpGoldByGrade(grade, record.Level);
        if (IsAtStageCap(record))
            return UpgradeResult.AtStageCap;
        if (Data.userInfo.Gold < price)
            return UpgradeResult.NeedsGold;
        if (record.Level >= MaxLevelByGrade(grade, record))
            return UpgradeResult.AtMaximum;

        Data.userInfo.Gold -= price;
        Data.SetGDChar(record with { Level = record.Level + 1 });
        GameMaster.instance.UpdateAllyBuffInfoList();
        CommonData.CheckClearAchieve(AchieveType.CharLvUpAccu, 1);
        CommonData.CheckClearDailyMission(MissionType.CharLvUp);
        return UpgradeResult.Done;
    });

    public static UpgradeResult Enhance(string objectId) => WithOwned(objectId, (record, grade) =>
    {
        var need = CharRules.EnhanceCountByGrade(record.Enhance, grade);
        if (record.Count < need)
            return UpgradeResult.NeedsCopies;
        if (record.Enhance >= CharRules.MaxEnhanceByGrade(grade))
            return UpgradeResult.AtMaximum;

        Data.SetGDChar(record with { Enhance = record.Enhance + 1, Count = record.Count - need });
        CommonData.CheckClearAchieve(AchieveType.CharEnhanceAccu, 1);
        CommonData.CheckClearDailyMission(MissionType.CharEnhance);
        return UpgradeResult.Done;
    });

    public static UpgradeResult Evolve(string objectId) => WithOwned(objectId, (record, grade) =>
    {
        var price = EvolveCachByGrade(grade);
        if (record.IsEvolve)
            return UpgradeResult.AtMaximum;
        if (Data.GetTotalCash() < price)
            return UpgradeResult.NeedsGems;
        return record.Enhance < EvolveEnhanceByGrade(grade) ? UpgradeResult.NeedsGrowth : BuyWithGems(Evolved(record), price);
    });

    public static UpgradeResult Transcend(string objectId) => WithOwned(objectId, (record, grade) =>
    {
        var price = TranscendCashByGrade(grade, record);
        if (Data.GetTotalCash() < price)
            return UpgradeResult.NeedsGems;
        if (!record.IsEvolve)
            return UpgradeResult.NeedsGrowth;
        if (record.Transcend >= MaxTranscendByGrade(grade))
            return UpgradeResult.AtMaximum;
        return record.Enhance < TranscendEnhanceByTransend(record.Transcend, grade)
            ? UpgradeResult.NeedsGrowth
            : BuyWithGems(record with { Transcend = record.Transcend + 1 }, price);
    });

    /// <summary>Whether the player's stage progress allows no further level, whatever the gold.</summary>
    public static bool IsAtStageCap(GD_Char record) => record.Level >= CommonData.GetMaxLevelByStage();

    /// <summary>The record in its evolved form, which it may be in already.</summary>
    public static GD_Char Evolved(GD_Char record) =>
        record with { IsEvolve = true, CharId = MyStrings.Ev_ + MyStrings.GetAnimCharId(record.CharId) };

    /// <summary>Whether gems and enhancement suffice for evolving.</summary>
    public static bool AffordsEvolve(GD_Char record, int grade) =>
        record.Enhance >= EvolveEnhanceByGrade(grade) && Data.GetTotalCash() >= EvolveCachByGrade(grade);

    /// <summary>Whether gems and enhancement suffice for the next transcend step, evolved or not.</summary>
    public static bool AffordsTranscend(GD_Char record, int grade) =>
        record.Enhance >= TranscendEnhanceByTransend(record.Transcend, grade)
        && Data.GetTotalCash() >= TranscendCashByGrade(grade, record);

    /// <summary>Whether an evolution or a transcend step is within the player's reach.</summary>
    public static bool IsUpgradeable(GD_Char record)
    {
        var grade = GradeOf(record);
        return IsOwned(record.objectId) && record.Transcend < MaxTranscendByGrade(grade)
            && ((!record.IsEvolve && AffordsEvolve(record, grade)) || AffordsTranscend(record, grade));
    }

    static bool IsOwned(string objectId) => Data.charList.Exists(owned => owned.objectId == objectId);

    static int GradeOf(GD_Char record) => CharTable.instance.GetCharInfo(record.CharId).Grade;

    static UpgradeResult WithOwned(string objectId, Func<GD_Char, int, UpgradeResult> upgrade)
    {
        var record = Data.GetGDCharFromObjectId(objectId);
        return IsOwned(objectId) ? upgrade(record, GradeOf(record)) : UpgradeResult.NotOwned;
    }

    static UpgradeResult BuyWithGems(GD_Char upgraded, int price)
    {
        Data.SpendCash(price);
        Data.SetGDChar(upgraded);
        GameMaster.instance.UpdateAllyBuffInfoList();
        return UpgradeResult.Done;
    }
}
