/*
 * Names whom a buff reaches and the categories and groups buffs fall into. For TargetType and
 * BuffCat, TableRow.Enum matches a table cell against the member names, case included, or against
 * the numbers, so renaming a member breaks the loading of rows that spell it.
 */
namespace Lanekeep.Game;

/// <summary>Whom a buff or skill effect reaches.</summary>
public enum TargetType
{
    /// <summary>
    /// What an unset target field holds. A cell must spell it as None or 0, because an empty cell
    /// fails to parse.
    /// </summary>
    None = 0,
    User = 1,
    Me = 2,
    Ally = 3,
    AllyAll = 4,
    Enemy = 5,
    EnemyAll = 6,
    HeavenAlly = 7,
    HeavenEnemy = 8,
    MiddleAlly = 9,
    MiddleEnemy = 10,
    DevilAlly = 11,
    DevilEnemy = 12,
    Camp = 13,
    PostBox = 14,
    AllyCamp = 15,
    EnemyCamp = 16,
    Mp = 17,
    Ap = 18,
    Sp = 19,
    Gp = 20,
    Dp = 21,
    Spell = 22,
    Balance = 23,
    Dealer = 24,
    Healer = 25,
    Tanker = 26,
    Sprinter = 27,
}

/// <summary>The laboratory category of a buff.</summary>
public enum BuffCat
{
    None = 0,
    Puzzle = 1,
    Battle = 2,
    Spell = 3,
    Legend = 4,
    Camp = 5,
}

public enum BuffGroup
{
    None = 0,
    GameSpeed = 1,
    OfflineSpeed = 2,
    RebirthSoul = 3,
    QuestCompleteTime = 4,
    RebirthStartFloor = 5,
    QuestAutoCashDiscount = 6,
    DungeonCompleteTime = 7,
    DungeonMaterial = 8,
    PvPTicketChargeTime = 9,
    CharGachaTicket = 10,
    CharGradeFixTicket6 = 11,
    Cash = 12,
    EquipGachaTicket = 13,
    DungeonAutoTicket = 14,
    EquipGradeFixTicket6 = 15,
    Honor = 16,
    RaidTicketChargeTime = 17,
    CharAtk = 18,
    HonorGet = 19,
    RebirthStoneGet = 20,
    GameAuto = 21,
}
