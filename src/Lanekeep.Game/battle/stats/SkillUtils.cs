/*
 * Sorts skill types into groups and rolls percentages. GetSkillApplyType gives each type exactly
 * one class, which IsDebuffSkill and the priority check in this class build on. The other
 * predicates are separate sets that may overlap: PhyShield, for example, is a shield, sits at the
 * centre and lands on invincible units. A new SkillType therefore has to be considered for each
 * set.
 */
namespace Lanekeep.Game;

/// <summary>The rules that sort skill effects into classes, and the chance rolls.</summary>
public sealed partial class SkillUtils
{
    /// <summary>
    /// Name fragments, not whole names: IsDebuffSkillEff looks for them anywhere in an effect's
    /// name.
    /// </summary>
    static readonly string[] DebuffEffNames =
    [
        MyStrings.debuff_stun, MyStrings.debuff_fear, MyStrings.debuff_curse, MyStrings.debuff_silence,
        MyStrings.debuff_confusion, MyStrings.debuff_aggro, MyStrings.debuff_poison_dot,
    ];

    /// <summary>
    /// A type that is not listed, such as Poison or Heal, falls to Etc, so a new crowd control type
    /// must be added here to be ranked against the others.
    /// </summary>
    public static SkillApplyType GetSkillApplyType(SkillType type) => type switch
    {
        SkillType.Stun or SkillType.Hold or SkillType.KnockBack or SkillType.Fear or SkillType.Confusion or SkillType.Aggro
            or SkillType.Curse or SkillType.Silence => SkillApplyType.CCDebuff,
        SkillType.Invincible or SkillType.Reflect or SkillType.Detect => SkillApplyType.CCBuff,
        SkillType.PhyShield => SkillApplyType.PhyShield,
        SkillType.MagShield => SkillApplyType.MagShield,
        _ => SkillApplyType.Etc,
    };

    /// <summary>
    /// Poison is named separately because its class is Etc, not CCDebuff.
    /// </summary>
    public static bool IsDebuffSkill(SkillType type) =>
        type == SkillType.Poison || GetSkillApplyType(type) == SkillApplyType.CCDebuff;

    public static bool IsDamageSkill(SkillType type) => type is SkillType.Damage or SkillType.FixDamage or SkillType.SplashDamage;

    public static bool IsStatSkill(SkillType type) =>
        type is SkillType.Atk or SkillType.PhyDef or SkillType.MagDef or SkillType.MoveSpeed or SkillType.AtkSpeed
            or SkillType.CriPercent or SkillType.CriDamage or SkillType.Evade or SkillType.SkillTrigger;

    /// <summary>
    /// Poison is in this set as well as among the debuffs, so the two checks do not exclude each
    /// other.
    /// </summary>
    public static bool IsOnePassSkill(SkillType type) =>
        type is SkillType.Poison or SkillType.AllImmunity or SkillType.PerfectHit or SkillType.Stealth or SkillType.AtkCopy
            or SkillType.Clone or SkillType.Teleport or SkillType.Heal or SkillType.Blood or SkillType.OneKill
            or SkillType.GoldGet or SkillType.PhyShieldRemove or SkillType.MagShieldRemove;

    public static bool IsStealthTeleportSkill(SkillType type) => type is SkillType.Stealth or SkillType.Teleport;

    public static bool IsShieldSkill(SkillType type) => type is SkillType.PhyShield or SkillType.MagShield;

    /// <summary>Effects that still land on an invincible unit.</summary>
    public static bool IsInvincibleIgnoreSkill(SkillType type) =>
        type is SkillType.AllImmunity or SkillType.Heal || IsShieldSkill(type);

    public static bool IsBossIgnoreSkill(SkillType type) => type is SkillType.Confusion or SkillType.OneKill;

    /// <summary>Effects whose visual sits at the unit's centre rather than over its head.</summary>
    public static bool IsCenterPos(SkillType type) =>
        type is SkillType.Hold or SkillType.Poison or SkillType.PhyDefInvalid or SkillType.MagDefInvalid or SkillType.PhyShield
            or SkillType.MagShield or SkillType.AtkCopy or SkillType.Teleport or SkillType.Heal or SkillType.Damage
            or SkillType.SplashDamage or SkillType.Blood or SkillType.PhyShieldRemove or SkillType.MagShieldRemove;

    /// <summary>
    /// The match is case-sensitive, and one fragment is enough.
    /// </summary>
    public static bool IsDebuffSkillEff(string name) => DebuffEffNames.Any(name.Contains);

    /// <summary>
    /// Unlike IsCanUseSkill, this rolls without asking whether the unit is casting.
    /// </summary>
    public static bool IsCanUseCritical(float triggerRate) => Roll(triggerRate);

    /// <summary>
    /// The rate is a percentage, not a fraction, and the limit is inclusive: at 30, a draw of 30
    /// passes and 30.1 fails. A rate below 0 never passes.
    /// </summary>
    static bool Roll(float percent) => Rand.Range(0f, 100f) <= percent;
}
