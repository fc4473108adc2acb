/*
 * Names the difficulties and what achievements and daily missions count or require.
 * AchieveInfo.Read parses AchieveType from a cell by exact member name or by number, so "CharAccu"
 * and "2" give the same value, and renaming or renumbering a member changes what existing rows
 * mean.
 */
namespace Lanekeep.Game;

public enum DifficultyType
{
    None = 0,
    Easy = 1,
    Hard = 2,
    Hell = 3,
}

/// <summary>The counter that an achievement measures.</summary>
public enum AchieveType
{
    /// <summary>
    /// Also the type in the empty record that AchieveTable.GetAchieveInfo returns when a chain
    /// lacks the requested step.
    /// </summary>
    None = 0,
    StageClearAccu = 1,
    CharAccu = 2,
    EquipAccu = 3,
    TreasureAccu = 4,
    SoulAccu = 5,
    RebirthAccu = 6,
    EvolveAccu = 7,
    PieceAccu = 8,
    PvPBattleAccu = 9,
    PvPGroupUp = 10,
    SocialFeedAccu = 11,
    RaidBattleAccu = 12,
    AdAccu = 13,
    DungeonBossBattleAccu = 14,
    MasteryAccu = 15,
    CharLvUpAccu = 16,
    CharEnhanceAccu = 17,
    CapsuleAccu = 18,
}

/// <summary>The action that a daily mission counts.</summary>
public enum MissionType
{
    None = 0,
    AllClear = 1,
    StageClear = 2,
    CharLvUp = 3,
    CharEnhance = 4,
    ChestOpen = 5,
    MasteryLvUp = 6,
    CampUpgrade = 7,
    LabBuffUpgrade = 8,
}

/// <summary>The unlock condition of a daily mission.</summary>
public enum OpenType
{
    None = 0,
    UserLevel = 1,
    Stage = 2,
    IAP = 3,
    VIP = 4,
    Soul = 5,
    Rebirth = 6,
    TimeShop = 7,
    MysteryShop = 8,
    PremiumShop = 9,
    CharGacha = 10,
    EquipGacha = 11,
    DungeonExplore = 12,
    Ad = 13,
    CharEvolve = 14,
    CharTranscend = 15,
    PvPWin = 16,
    PvPGroup = 17,
    Honor = 18,
    DailyMission = 19,
    VIPPoint = 20,
    AttendAccu = 21,
}
