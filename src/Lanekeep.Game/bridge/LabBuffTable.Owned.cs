/*
 * Yields 0 for camp, battle and spell buffs alike, whatever id, type or evolve flag comes in.
 */
namespace Lanekeep.Game;

public sealed partial class LabBuffTable
{
    public double CampBuffValue(string buffId, BuffType type) => 0;

    public double BattleBuffValue(string buffId, BuffType type) => 0;

    public double SpellBuffValue(string buffId, BuffType type, bool isEvolve) => 0;
}
