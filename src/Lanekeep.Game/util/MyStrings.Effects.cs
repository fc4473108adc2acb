/*
 * Lists the names of visual effects and of the clips played on them, as a part of MyStrings. Each
 * constant is its own identifier through nameof, so the identifier is the effect's name: renaming
 * it for style would ask for a different effect, and letter case counts. GetHitEffName, in the
 * same class, maps a HitEffType to nine of the hit names. The others here are not reached through
 * that method, so code must use them directly.
 */
namespace Lanekeep.Game;

public static partial class MyStrings
{
    // Hits and spells
    public const string hit_short_ef = nameof(hit_short_ef);
    /// <summary>
    /// GetHitEffName has an arm of its own for this and the other elemental or shaped hits.
    /// hit_short_ef is its fallback, so a type without an arm shows the short hit and raises no
    /// error.
    /// </summary>
    public const string hit_long_ef = nameof(hit_long_ef);
    public const string hit_boom_ef = nameof(hit_boom_ef);
    public const string hit_fire_ef = nameof(hit_fire_ef);
    public const string hit_line_ef = nameof(hit_line_ef);
    public const string hit_poison_ef = nameof(hit_poison_ef);
    public const string hit_thunder_ef = nameof(hit_thunder_ef);
    public const string hit_water_ef = nameof(hit_water_ef);
    public const string hit_wind_ef = nameof(hit_wind_ef);
    public const string explosion_ef = nameof(explosion_ef);
    public const string evade_ef = nameof(evade_ef);
    public const string critical_ef = nameof(critical_ef);
    public const string immunity_ef = nameof(immunity_ef);
    public const string meteo_ef = nameof(meteo_ef);
    public const string iceball_ef = nameof(iceball_ef);
    public const string hard_ef = nameof(hard_ef);
    public const string healing_ef = nameof(healing_ef);
    public const string fear_ef = nameof(fear_ef);
    public const string invincible_ef = nameof(invincible_ef);

    // Clips of the frozen-unit effect
    public const string play_choco_L = nameof(play_choco_L);
    /// <summary>
    /// The five clip names differ only in the flavour between play_ and _L. They are clips and not
    /// effects, so they cannot stand in for the _ef names above.
    /// </summary>
    public const string play_melon_L = nameof(play_melon_L);
    public const string play_orange_L = nameof(play_orange_L);
    public const string play_soda_L = nameof(play_soda_L);
    public const string play_strawberry_L = nameof(play_strawberry_L);

    // Buffs, debuffs and skills
    public const string healing_each_small_ef = nameof(healing_each_small_ef);
    /// <summary>
    /// Names from here on mostly carry buff_ or debuff_ in front, while the names above end in _ef.
    /// fear_ef and debuff_fear are therefore two different effects, as are invincible_ef and
    /// buff_invincible.
    /// </summary>
    public const string debuff_fear = nameof(debuff_fear);
    public const string buff_invincible = nameof(buff_invincible);
    public const string buff_evade_up = nameof(buff_evade_up);
    public const string buff_cripercent_up = nameof(buff_cripercent_up);
    public const string buff_atk_up = nameof(buff_atk_up);
    public const string buff_cridamage_up = nameof(buff_cridamage_up);
    public const string debuff_phydef_down = nameof(debuff_phydef_down);
    public const string debuff_stun = nameof(debuff_stun);
    public const string debuff_atkspeed_down = nameof(debuff_atkspeed_down);
    public const string debuff_movespeed_down = nameof(debuff_movespeed_down);
    public const string buff_detect = nameof(buff_detect);
    public const string debuff_curse = nameof(debuff_curse);
    public const string buff_atkspeed_up = nameof(buff_atkspeed_up);
    public const string buff_movespeed_up = nameof(buff_movespeed_up);
    public const string buff_physhield = nameof(buff_physhield);
    public const string buff_phydef_up = nameof(buff_phydef_up);
    public const string buff_magshield = nameof(buff_magshield);
    public const string debuff_silence = nameof(debuff_silence);
    public const string debuff_shield_remove = nameof(debuff_shield_remove);
    public const string debuff_poison_dot = nameof(debuff_poison_dot);
    public const string debuff_magdef_down = nameof(debuff_magdef_down);
    public const string buff_skilltrigger_up = nameof(buff_skilltrigger_up);
    public const string debuff_atk_down = nameof(debuff_atk_down);
    public const string debuff_aggro = nameof(debuff_aggro);
    public const string buff_reflect = nameof(buff_reflect);
    public const string debuff_cripercent_down = nameof(debuff_cripercent_down);
    public const string debuff_evade_down = nameof(debuff_evade_down);
    /// <summary>
    /// GetHitEffName never returns this one, although its name has the same form as the hits it
    /// does return.
    /// </summary>
    public const string hit_fixdamage_ef = nameof(hit_fixdamage_ef);
    public const string debuff_confusion = nameof(debuff_confusion);
    public const string buff_allImmunity = nameof(buff_allImmunity);
    public const string buff_magdef_up = nameof(buff_magdef_up);
    public const string buff_revive = nameof(buff_revive);
    public const string leafmon_ef_skill = nameof(leafmon_ef_skill);
    /// <summary>
    /// The E_ form is a separate effect name. Code that has the plain name must choose this one
    /// itself, since GetAnimCharId strips Ev_ and leaves E_ alone.
    /// </summary>
    public const string E_leafmon_ef_skill = nameof(E_leafmon_ef_skill);
    public const string E_watersoul_ef_skill = nameof(E_watersoul_ef_skill);
    public const string buff_shotman = nameof(buff_shotman);
    /// <summary>
    /// Here E_ stands after buff_, not in front as in E_leafmon_ef_skill, so one rule that puts E_
    /// first would not build this name.
    /// </summary>
    public const string buff_E_shotman = nameof(buff_E_shotman);
}
