/*
 * Works out damage from plain numbers and changes nothing on either fighter.
 * ExtractPenentrateDamageRate gives a share in the form that AfterDefence takes to weigh the
 * target's defence. The two tribe methods differ in what they return: one gives just the extra
 * damage, the other the whole damage with the bonus included.
 */
namespace Lanekeep.Game;

/// <summary>The arithmetic of a hit.</summary>
public static class DamageRules
{
    /// <summary>What is left of an attack after the target's defence; never nothing.</summary>
    public static double AfterDefence(double attack, AtkType atkType, in CharStat target, double defenceShare)
    {
        // An attack of neither kind meets the higher of the two defences.
        double defence = atkType switch
        {
            AtkType.Physical => target.PhyDef,
            AtkType.Magic => target.MagDef,
            _ => Math.Max(target.PhyDef, target.MagDef),
        };
        double damage = attack - defenceShare * defence;
        // Attack 100 against defence 60 at share 0.5 leaves 70; against defence 300 it would be
        // -50 and becomes 1.
        return damage <= 0 ? 1 : damage;
    }

    /// <summary>The share of the target's defence that counts against this attacker.</summary>
    public static double ExtractPenentrateDamageRate(in CharStat attacker, bool isStageOrPvP)
    {
        double share = isStageOrPvP ? 1.0 - attacker.AtkPenetrateInAdventure : 1.0;
        // Penetrations add up: 0.4 and 0.3 leave 0.3. Without the floor, 0.7 and 0.5 would give
        // -0.2 and turn defence into extra damage.
        return Math.Max(share - attacker.AtkPenetrate, 0);
    }

    public static double ExtractAdditionalTribeDamage(Tribe targetTribe, in CharStat attacker)
    {
        float percent = targetTribe switch
        {
            Tribe.Devil => attacker.AtkToDevildom,
            Tribe.Middle => attacker.AtkToMiddle,
            Tribe.Heaven => attacker.AtkToHeaven,
            _ => 0,
        };
        return attacker.Atk * percent * 0.01;
    }

    /// <summary>
    /// The advantage runs in a circle, Devil over Middle over Heaven over Devil; the reverse
    /// pairing carries no penalty.
    /// </summary>
    public static double ExtractTribeDamage(Tribe atkTribe, Tribe defTribe, double damage) =>
        (atkTribe, defTribe) is (Tribe.Devil, Tribe.Middle) or (Tribe.Middle, Tribe.Heaven) or (Tribe.Heaven, Tribe.Devil)
            ? damage + damage * CommonTable.instance.CharTribeAdvantageDamageRate * 0.01
            : damage;
}
