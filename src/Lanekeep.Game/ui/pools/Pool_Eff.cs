/*
 * Fills the pool of battle effects when the node starts, one group of names at a time, each rig
 * wrapped in the node class of its group. PrepareEffects passes each name to Prepare in RigPool,
 * which loads the rig and registers a template with the given number ready. isReady turns true
 * after the last group.
 */
using static Lanekeep.Game.MyStrings;

namespace Lanekeep.Game;

/// <summary>Every effect of every battle, pooled once at start-up.</summary>
public sealed class Pool_Eff() : RigPool(Eff), IUnique
{
    static readonly string[] FontEffects = [evade_ef, critical_ef, immunity_ef];
    static readonly string[] SpellEffects = [meteo_ef, iceball_ef, invincible_ef, healing_ef, fear_ef];

    public static readonly IReadOnlyList<string> SkillEffects =
    [
        healing_each_small_ef, debuff_fear, buff_invincible, buff_evade_up, buff_cripercent_up, buff_atk_up, buff_cridamage_up,
        debuff_phydef_down, debuff_stun, debuff_atkspeed_down, debuff_movespeed_down, buff_detect, debuff_curse,
        buff_atkspeed_up, buff_movespeed_up, buff_physhield, buff_phydef_up, buff_magshield, debuff_silence,
        debuff_shield_remove, debuff_poison_dot, debuff_magdef_down, buff_skilltrigger_up, debuff_atk_down, debuff_aggro,
        buff_reflect, debuff_cripercent_down, debuff_evade_down, hit_fixdamage_ef, debuff_confusion, buff_allImmunity,
        buff_magdef_up, leafmon_ef_skill, E_leafmon_ef_skill, E_watersoul_ef_skill, buff_revive, buff_shotman, buff_E_shotman,
    ];

    /// <summary>
    /// Also turns true when a template was missing, because Prepare only records that as an error;
    /// IsExistInPoolList tells whether one name can be spawned.
    /// </summary>
    public bool isReady { get; private set; }

    protected override void OnStart()
    {
        // Prepare skips a name it has seen before, so the first group that lists a name decides
        // its count and its class.
        PrepareEffects(FontEffects, count: 5, rig => new FontEffBase(rig));
        PrepareEffects(SpellEffects, count: 1, rig => new ItemBase(rig));
        PrepareEffects(HitEffects, count: 10, rig => new HitEffBase(rig));
        PrepareEffects([explosion_ef], count: 10, rig => new SkillEffBase(rig));
        PrepareEffects([hard_ef, .. SkillEffects], count: 1, rig => new SkillEffBase(rig));
        isReady = true;
    }
}
