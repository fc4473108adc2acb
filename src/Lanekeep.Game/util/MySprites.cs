/*
 * Supplies the names of interface sprites, either as constants or built from a grade, a step, a
 * type or a flag. The methods only join text: they look nothing up and check no range, so a wrong
 * argument gives a wrong name and no error here. Apart from img_userskill, a sprite constant takes
 * its own identifier as its value through nameof, so renaming it also changes the sprite asked
 * for. The numbered builders write a fixed 0 before the number, which gives 03 for 3 but 010 for
 * 10.
 */
namespace Lanekeep.Game;

/// <summary>Sprite names. The ending _n is the normal state and _d the disabled one.</summary>
public static partial class MySprites
{
    public const string None = nameof(None);
    /// <summary>
    /// A prefix, not a whole name: the value ends in an underscore that the identifier lacks, which
    /// is why nameof cannot be used. GetUserSkillImageName adds the rest.
    /// </summary>
    public const string img_userskill = "img_userskill_";
    public const string img_userskill_blank = nameof(img_userskill_blank);
    public const string img_treasure_chest_01 = nameof(img_treasure_chest_01);
    public const string btn_01_n = nameof(btn_01_n);
    public const string btn_04_d = nameof(btn_04_d);
    public const string btn_04_n = nameof(btn_04_n);
    public const string btn_05_n = nameof(btn_05_n);
    public const string btn_06_n = nameof(btn_06_n);
    public const string btn_07_n = nameof(btn_07_n);
    public const string img_triangle_02 = nameof(img_triangle_02);
    public const string ico_A_01 = nameof(ico_A_01);
    public const string ico_B_01 = nameof(ico_B_01);
    public const string ico_quest_n = nameof(ico_quest_n);
    public const string ico_heaven = nameof(ico_heaven);
    public const string ico_middle = nameof(ico_middle);
    public const string ico_devil = nameof(ico_devil);
    public const string ico_stat_atk = nameof(ico_stat_atk);
    public const string ico_stat_magic_atk = nameof(ico_stat_magic_atk);
    public const string ico_stat_stamina = nameof(ico_stat_stamina);
    public const string ico_stat_defense = nameof(ico_stat_defense);
    public const string ico_stat_magic_defense = nameof(ico_stat_magic_defense);
    public const string ico_stat_atk_space = nameof(ico_stat_atk_space);
    public const string ico_stat_atk_speed = nameof(ico_stat_atk_speed);
    public const string ico_stat_critical_chance = nameof(ico_stat_critical_chance);
    public const string ico_stat_critical_damage = nameof(ico_stat_critical_damage);
    public const string ico_stat_dodge = nameof(ico_stat_dodge);
    public const string ico_stat_speed = nameof(ico_stat_speed);
    public const string img_pvpbadge_01 = nameof(img_pvpbadge_01);
    public const string img_pvpbadge_02 = nameof(img_pvpbadge_02);
    public const string img_pvpbadge_03 = nameof(img_pvpbadge_03);
    public const string img_pvpbadge_04 = nameof(img_pvpbadge_04);
    public const string img_pvpbadge_05 = nameof(img_pvpbadge_05);
    public const string img_pvpbadge_06 = nameof(img_pvpbadge_06);
    /// <summary>
    /// SmallChest builds these same four names from grades 1 to 4, so a change to one must be made
    /// in the other.
    /// </summary>
    public const string img_treasure_minibox_01 = nameof(img_treasure_minibox_01);
    public const string img_treasure_minibox_02 = nameof(img_treasure_minibox_02);
    public const string img_treasure_minibox_03 = nameof(img_treasure_minibox_03);
    public const string img_treasure_minibox_04 = nameof(img_treasure_minibox_04);
    /// <summary>
    /// Capsule(1) to Capsule(4) give the same texts as these four constants.
    /// </summary>
    public const string img_capsule_01_n = nameof(img_capsule_01_n);
    public const string img_capsule_02_n = nameof(img_capsule_02_n);
    public const string img_capsule_03_n = nameof(img_capsule_03_n);
    public const string img_capsule_04_n = nameof(img_capsule_04_n);

    /// <summary>
    /// The type goes in as it prints itself, so its printed text is part of the sprite name. A type
    /// printed as X gives img_userskill_X_n when enabled and img_userskill_X_d when not.
    /// </summary>
    public static string GetUserSkillImageName(UserSkillType skillType, bool isEnable) =>
        $"{img_userskill}{skillType}_{(isEnable ? 'n' : 'd')}";

    /// <param name="grade">1 to 4, from the common chest to the legendary one.</param>
    public static string Chest(int grade) => $"img_treasure_box_0{grade}";

    /// <summary>
    /// The same text as Chest with _open added: grade 2 gives img_treasure_box_02_open.
    /// </summary>
    public static string OpenChest(int grade) => $"img_treasure_box_0{grade}_open";

    public static string SmallChest(int grade) => $"img_treasure_minibox_0{grade}";

    public static string Capsule(int grade) => $"img_capsule_0{grade}_n";

    /// <summary>
    /// Here _open takes the place of the _n that Capsule writes, so adding _open to Capsule's
    /// result would give another name.
    /// </summary>
    public static string OpenCapsule(int grade) => $"img_capsule_0{grade}_open";

    public static string Ticket(int grade) => $"ico_unit_coin_0{grade}";

    public static string GradeStars(int grade) => $"img_stargrade_0{grade}";

    public static string GradeBackdrop(int grade) => $"img_frame_bg_0{grade}";

    /// <summary>The one to three stars of a won battle.</summary>
    public static string BattleStars(int stars) => $"img_starset_0{stars}";

    public static string Camp(int step) => $"img_camp_step_0{step}";

    /// <summary>
    /// The state is fixed to _n, so this method cannot give a disabled picture.
    /// </summary>
    public static string LabBuff(BuffType type) => $"img_LabBuff_{type}_n";

    public static string ClassBackdrop(CharType type) => $"img_class_bg_{type}";

    /// <summary>The coin or gem beside a price, grey when the player cannot pay it.</summary>
    public static string Currency(PurchaseType type, bool canPay) => type == PurchaseType.Cash
        ? canPay ? "ico_gem_n" : "ico_gem_d"
        : canPay ? "ico_gold_n" : "ico_gold_d";

    /// <summary>
    /// False picks the disabled picture and not an empty name, so the arrow has a sprite in both
    /// cases.
    /// </summary>
    public static string PageArrow(bool leadsOn) => leadsOn ? "btn_page_arrow_n" : "btn_page_arrow_d";
}
