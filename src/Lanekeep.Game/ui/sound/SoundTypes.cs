/*
 * Lists the music tracks and the effects that SoundManager can play. The effect members' names are
 * turned into strings and used as clip and pool names, so renaming a member changes which clip is
 * asked for. The order of SfxType matters too, because SoundManager compares members to set how
 * many copies may play at once.
 */
namespace Lanekeep.Game;

public enum BgmType { Lobby, Stage }

/// <summary>Interface sounds, each named after its clip.</summary>
public enum UISoundType
{
    /// <summary>
    /// Skipped when the pool is filled, so it has no template and needs no clip.
    /// </summary>
    none,
    sfx_battle_defeat,
    sfx_battle_victory,
    sfx_buy,
    sfx_cancel_btn,
    sfx_chest_open,
    sfx_enhance,
    sfx_evolve,
    sfx_level_up,
    sfx_normal_btn,
    sfx_reward_get,
    sfx_slot_mount,
    sfx_gacha1A,
    sfx_battle_start_1,
    sfx_battle_start_2,
    sfx_missile_bomb,
    sfx_missile_charge,
    sfx_mp_charge,
    sfx_newchar,
    sfx_pvp_match,
    sfx_Match3_Alert1,
    sfx_Match3_BlockPop,
    sfx_Match3_ManaUp,
    sfx_Match3_WrongMove,
}

/// <summary>Battle sounds, each named after its clip. Spells and bosses come last, and never overlap themselves.</summary>
public enum SfxType
{
    sfx_bullet_atk,
    sfx_bullet_gun,
    sfx_campexplosion,
    sfx_die,
    sfx_heal_skill,
    sfx_hit_boom,
    sfx_hit_fire,
    sfx_hit_normal,
    sfx_hit_thunder,
    sfx_hit_water,
    sfx_statdown_skill,
    sfx_statup_skill,
    /// <summary>
    /// The first sound limited to one copy. A member added above this line may play twice at once,
    /// one added below may not.
    /// </summary>
    sfx_userskill1_1,
    sfx_userskill1_2,
    sfx_userskill1_3,
    sfx_userskill1_4,
    sfx_userskill2_1,
    sfx_userskill2_2,
    sfx_userskill3,
    sfx_userskill4,
    sfx_userskill5,
    sfx_E_bossgoblin_1,
    sfx_E_bossgoblin_2,
    sfx_E_catboss_1,
    sfx_E_catboss_2,
    sfx_E_deadtree,
    sfx_E_desertking,
    sfx_E_maskgoblin,
    sfx_E_twins,
    sfx_E_dragonviolet,
}
