/*
 * Keeps a running tally of one character's deeds in plain public fields. Two tallies are joined
 * with the + operator, so single lives can be folded one by one into a total.
 */
namespace Lanekeep.Game;

/// <summary>What one character did: in one life on the field, or summed over all of them.</summary>
public struct BattleStasInfo
{
    public string objectId;
    public double deal;
    public double heal;

    /// <summary>Damage taken.</summary>
    public double damage;
    public int unitKill;
    public int campKill;
    public int dieCount;
    public int skillCount;
    public int criticalCount;
    public int evadeCount;
    public double moveDist;

    /// <summary>
    /// Keeps the left operand's id and ignores the right's, so a sum begun from a default value has
    /// a null objectId.
    /// </summary>
    public static BattleStasInfo operator +(BattleStasInfo a, BattleStasInfo b) => new()
    {
        objectId = a.objectId,
        deal = a.deal + b.deal,
        heal = a.heal + b.heal,
        damage = a.damage + b.damage,
        unitKill = a.unitKill + b.unitKill,
        campKill = a.campKill + b.campKill,
        dieCount = a.dieCount + b.dieCount,
        skillCount = a.skillCount + b.skillCount,
        criticalCount = a.criticalCount + b.criticalCount,
        evadeCount = a.evadeCount + b.evadeCount,
        moveDist = a.moveDist + b.moveDist,
    };
}
