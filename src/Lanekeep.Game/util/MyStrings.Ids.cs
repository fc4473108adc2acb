/*
 * Collects the short ids that code compares or looks up by: rig positions, skins, laboratory
 * buffs, characters and a few tags. Most are their own identifier through nameof, so renaming one
 * changes the id itself, while a few are literals whose text differs from the identifier.
 * Character ids also feed the name builders of MyStrings: GetBulletName turns eggfry into
 * eggfry_bullet. GetAnimCharId removes Ev_ from an id but keeps E_, so E_fishman stays apart from
 * fishman.
 */
namespace Lanekeep.Game;

public static partial class MyStrings
{
    // Rig slots and skins
    public const string CurrPos = nameof(CurrPos);
    public const string CenterPos = nameof(CenterPos);
    public const string HitPos = nameof(HitPos);
    public const string BuffPos = nameof(BuffPos);
    public const string skin_normal = "1";
    /// <summary>
    /// GetSkinName returns this for an evolved character and skin_normal otherwise. Both are digits
    /// held as text, so compare them as strings.
    /// </summary>
    public const string skin_evolve = "2";

    // Laboratory buffs
    public const string battle_mp_decrease = nameof(battle_mp_decrease);
    public const string battle_mpmax_up = nameof(battle_mpmax_up);
    public const string battle_mpspeed_up = nameof(battle_mpspeed_up);
    public const string battle_population_up = nameof(battle_population_up);
    public const string spell_meteo_enhance = nameof(spell_meteo_enhance);
    /// <summary>
    /// Freeze has an enhance id but no decrease id in this list, so do not assume that each spell
    /// has both.
    /// </summary>
    public const string spell_freeze_enhance = nameof(spell_freeze_enhance);
    public const string spell_invincible_enhance = nameof(spell_invincible_enhance);
    public const string spell_heal_enhance = nameof(spell_heal_enhance);
    public const string spell_fear_enhance = nameof(spell_fear_enhance);
    public const string spell_meteo_decrease = nameof(spell_meteo_decrease);
    public const string spell_invincible_decrease = nameof(spell_invincible_decrease);
    public const string spell_heal_decrease = nameof(spell_heal_decrease);
    public const string spell_fear_decrease = nameof(spell_fear_decrease);
    public const string camp_atk = nameof(camp_atk);
    public const string camp_hp = nameof(camp_hp);
    public const string camp_cooltime = nameof(camp_cooltime);
    public const string camp_damagerange = nameof(camp_damagerange);
    public const string camp_goldget = nameof(camp_goldget);

    // Characters with rules of their own
    public const string camp = nameof(camp);
    /// <summary>
    /// Equal in text to camp above, so a comparison cannot tell the two apart, and a switch with
    /// both as cases would not compile.
    /// </summary>
    public const string unit_camp = "camp";
    public const string eggfry = nameof(eggfry);
    public const string skunk = nameof(skunk);
    public const string fishman = nameof(fishman);
    public const string E_fishman = nameof(E_fishman);
    public const string widowspider = nameof(widowspider);
    public const string E_widowspider = nameof(E_widowspider);
    public const string nudechicken = nameof(nudechicken);
    public const string flowermon = nameof(flowermon);
    public const string schoolgrandma = nameof(schoolgrandma);
    public const string cheondung = nameof(cheondung);
    public const string E_appletree = nameof(E_appletree);
    public const string E_cactus = nameof(E_cactus);
    public const string gongmiin = nameof(gongmiin);
    public const string babyfire = nameof(babyfire);
    public const string pandung = nameof(pandung);
    public const string venus = nameof(venus);
    public const string E_leafmon = nameof(E_leafmon);
    public const string E_bossgoblin = nameof(E_bossgoblin);
    public const string E_catboss = nameof(E_catboss);
    public const string E_deadtree = nameof(E_deadtree);
    public const string E_desertking = nameof(E_desertking);
    public const string E_maskgoblin = nameof(E_maskgoblin);
    public const string E_twins = nameof(E_twins);
    public const string E_dragonviolet = nameof(E_dragonviolet);

    // Owners, task tags and columns
    public const string AllyBuff_StageEnemyUserId = "StageEnemy";
    /// <summary>
    /// Unlike the owner id above, whose text is StageEnemy, this value and the next are the same as
    /// their identifiers.
    /// </summary>
    public const string SpawnStage = nameof(SpawnStage);
    public const string CharId = nameof(CharId);
}
