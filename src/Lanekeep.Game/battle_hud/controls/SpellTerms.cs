namespace Lanekeep.Game;

/// <summary>How a spell is unlocked, priced, recharged and pictured.</summary>
/// <param name="Prices">In gems, rising with each paid cast of a battle.</param>
/// <param name="CoolTime">In seconds, before the laboratory's decrease.</param>
public sealed record SpellTerms(
    UserSkillType Type, string UnlockId, IReadOnlyList<int> Prices, int CoolTime, string DecreaseId, BuffType DecreaseType,
    string ReadySprite, string WaitingSprite)
{
    /// <summary>The spells that have a button, in the panel's order.</summary>
    public static SpellTerms[] Offered(CommonTable table) =>
    [
        new(UserSkillType.Meteo, MyStrings.spell_meteo_enhance, table.MeteoCash, table.MeteoCoolTime,
            MyStrings.spell_meteo_decrease, BuffType.MeteoDecrease, "img_userskill_01", "img_userskill_01_d"),
        new(UserSkillType.Invincible, MyStrings.spell_invincible_enhance, table.InvincibleCash, table.InvincibleCoolTime,
            MyStrings.spell_invincible_decrease, BuffType.InvincibleDecrease, "img_userskill_02", "img_userskill_02_d"),
        new(UserSkillType.Fear, MyStrings.spell_fear_enhance, table.FearCash, table.FearCoolTime,
            MyStrings.spell_fear_decrease, BuffType.FearDecrease, "img_userskill_03", "img_userskill_03_d"),
        new(UserSkillType.Heal, MyStrings.spell_heal_enhance, table.HealCash, table.HealCoolTime,
            MyStrings.spell_heal_decrease, BuffType.HealDecrease, "img_userskill_04_n", "img_userskill_04_d"),
    ];

    public bool IsUnlocked => GameData.instance.IsExistSpellBuffFromBuffId(UnlockId);

    public double CurrentCoolTime => CoolTime - LabBuffTable.instance.SpellBuffValue(DecreaseId, DecreaseType, false);
}
