/*
 * Declares the battle part of the shared game settings: stage timing, resources, spells, camp
 * attacks, unit limits and buff caps. The class is partial, so these properties sit on the same
 * CommonTable object as the growth and reward settings, which other code reaches through
 * CommonTable.instance. Before they are filled, numbers are 0 and arrays are empty, so reading an
 * array by index that early throws.
 */
namespace Lanekeep.Game;

public sealed partial class CommonTable
{
    // Progress. Times are in seconds.
    public int MaxStage { get; set; }
    public int StageBattleTime { get; set; }
    public int[] StarTime { get; set; } = [];
    public int[] CharSlotOpen { get; set; } = [];
    public int[] StageDifficultyOpen { get; set; } = [];

    // Battle resources.
    public int InitMaxMP { get; set; }
    public int InitMaxMPUp { get; set; }
    public int IncMaxMPUp { get; set; }
    public int MaxMPStep { get; set; }
    public int InitMpCharge { get; set; }
    public int MaxMpCharge { get; set; }
    public float MaxCharMp { get; set; }
    public int InitAP { get; set; }
    public int InitMaxAP { get; set; }
    public int InitSP { get; set; }
    public int InitMaxSP { get; set; }
    public int InitPopulation { get; set; }

    // Spells. The gem prices go by use within one battle.
    public int FreeSpellChapter { get; set; }
    public int MeteoOpenStage { get; set; }
    public int InvincibleOpenStage { get; set; }
    public int FearOpenStage { get; set; }
    public int HealOpenStage { get; set; }
    /// <summary>
    /// The four price lists are arrays because the price depends on the use, whereas each cooldown
    /// is a single number for the spell.
    /// </summary>
    public int[] MeteoCash { get; set; } = [];
    public int[] InvincibleCash { get; set; } = [];
    public int[] FearCash { get; set; } = [];
    public int[] HealCash { get; set; } = [];
    public int MeteoCoolTime { get; set; }
    public int InvincibleCoolTime { get; set; }
    public int FearCoolTime { get; set; }
    public int HealCoolTime { get; set; }
    public int MeteoSkillRange { get; set; }
    public int InvincibleSkillDuration { get; set; }
    public int FearSkillDuration { get; set; }
    public int FearSkillNormalCharHp { get; set; }
    public int FearSkillEvCharHp { get; set; }
    /// <summary>
    /// Freeze has a duration and two health settings like Fear, but no open stage, price or
    /// cooldown among these values, unlike the other four spells.
    /// </summary>
    public int FreezeSkillDuration { get; set; }
    public int FreezeSkillNormalCharHp { get; set; }
    public int FreezeSkillEvCharHp { get; set; }

    // The camp's attack.
    public int InitCampAtkCoolTime { get; set; }
    public int CampPoisonDuration { get; set; }
    public int CampStunDuration { get; set; }

    // Unit stats and their bounds. Attack speeds are delays, so the "Max" is the smaller number.
    public float CharCriPercent { get; set; }
    public float CharCriDamage { get; set; }
    public float CharEvadePercent { get; set; }
    public float CharRegenTime { get; set; }
    public float MaxCharCriPercent { get; set; }
    public float MaxCharCriDamage { get; set; }
    public float MaxCharEvadePercent { get; set; }
    public float MaxCharRegenTime { get; set; }
    public float MaxCharInterVal { get; set; }
    public float MinCharMoveSpeed { get; set; }
    public float MaxCharMoveSpeed { get; set; }
    public float MinCharAtkSpeed { get; set; }
    /// <summary>
    /// This is the lower limit and MinCharAtkSpeed the upper one, so they must be swapped when
    /// clamping. With a Min of 3 and a Max of 0.5, a delay of 0.2 is held at 0.5; Math.Clamp given
    /// them in name order would throw.
    /// </summary>
    public float MaxCharAtkSpeed { get; set; }
    public float MaxCharAtkRange { get; set; }
    public int ShieldDamageDecrease { get; set; }
    public float CharTribeAdvantageDamageRate { get; set; }

    // Caps on account buffs, in percent.
    public int MaxGameSpeed { get; set; }
    /// <summary>
    /// Whole percentages, so they need scaling by 0.01 before use as a factor.
    /// </summary>
    public int MaxOfflineSpeed { get; set; }
    public int MaxRebirthStartFloor { get; set; }
    public int MaxUserSkillTime { get; set; }
}
