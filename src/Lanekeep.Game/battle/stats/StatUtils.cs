/*
 * Builds the full set of numbers a character fights with and caches the single stats behind it.
 * GetBattleCharStat asks GetTotalStat for each buffed stat and copies the rest from the row or
 * from constants. GetTotalStat answers from BuffCacheManager when it may, and otherwise runs
 * GetTotalStatDetails and stores its total. The cache is skipped while no menu manager exists,
 * while the menu is open, or while the stage's character panel is active.
 */
namespace Lanekeep.Game;

/// <summary>The single source of every character number, in battle and on the screens.</summary>
public sealed partial class StatUtils : Node, IUnique
{
    const float DamageRangeMargin = 1;
    const float MoveBackSpeedForDie = 20;
    const float MoveBackSpeedForGroggy = 15;
    const float MoveBackWhenOnHit = 0.4f;

    /// <summary>The lobby and the stage panel show characters that may have just changed, so they bypass the cache.</summary>
    static bool IsOnScreens =>
        MenuManager.current is not { IsMenu: false } || StageCharInfoManager.current is { IsStageCharInfoManagerActive: true };

    public CharStat GetBattleCharStat(StatUseType statUseType, string userId, CharInfo charInfo, GD_Char gd_char)
    {
        var common = CommonTable.instance;
        // The details screen shows the whole attack; elsewhere Atk is the share of one hit. An Atk
        // of 300 over 3 hits gives 100 each.
        var hits = statUseType == StatUseType.CharDetails ? 1 : charInfo.HasBullet ? charInfo.BulletAtkCount : charInfo.AtkCount;
        // The minimum of 1 keeps a row without hits from dividing by zero.
        var atk = Total(BuffType.Atk) / Math.Max(hits, 1);
        var hp = Total(BuffType.Hp);
        // Read once because it also feeds CriAtk: an atk of 100 with criDamage 50 gives 150.
        var criDamage = (float)Total(BuffType.CriDamage);
        return new CharStat
        {
            Atk = atk,
            Hp = hp,
            PhyDef = Total(BuffType.PhyDef),
            MagDef = Total(BuffType.MagDef),
            Explore = Total(BuffType.Explore),
            MoveSpeed = (float)Total(BuffType.MoveSpeed),
            AtkSpeed = (float)Total(BuffType.AtkSpeed),
            AtkDelay = charInfo.AtkDelay,
            AtkAnimClipTime = charInfo.AtkAnimClipTime,
            CriPercent = Math.Clamp((float)Total(BuffType.CriPercent), 0, common.MaxCharCriPercent),
            CriDamage = criDamage,
            Evade = Math.Clamp((float)Total(BuffType.Evade), 0, common.MaxCharEvadePercent),
            CharInterval = (float)Total(BuffType.CharInterval),
            RegenTime = (float)Total(BuffType.RegenTime),
            AtkRange = (float)Total(BuffType.AtkRange),
            HitAndHeal = (float)Total(BuffType.Blood),
            DamageRange = charInfo.DamageRange + DamageRangeMargin,
            BulletMoveSpeed = charInfo.BulletMoveSpeed,
            moveBackSpeedForDie = MoveBackSpeedForDie,
            moveBackSpeedForGroggy = MoveBackSpeedForGroggy,
            moveBackWhenOnHit = MoveBackWhenOnHit,
            CriAtk = atk + atk * criDamage * 0.01,
            spineScale = 1,
            AtkDelayOrigin = charInfo.AtkDelay,
            HPOrigin = hp,
        };

        double Total(BuffType type) => GetTotalStat(statUseType, userId, type, gd_char, charInfo);
    }

    /// <summary>One final stat. Within a battle it is computed once for each owned character.</summary>
    public double GetTotalStat(
        StatUseType statUseType, string userId, BuffType buffType, GD_Char gd_char, CharInfo charInfo,
        double hpAddBuffOrAtkAddBuff = 0)
    {
        var cache = BuffCacheManager.instance;
        // Explore is computed anew on every call, in battle too.
        if (buffType != BuffType.Explore && !IsOnScreens
            && cache.StatUtils_GetTotalStat(statUseType, userId, buffType, gd_char, out var stored))
        {
            return stored;
        }

        var total = GetTotalStatDetails(buffType, userId, gd_char, charInfo, hpAddBuffOrAtkAddBuff).total;
        // Stored even when the lookup above was bypassed.
        cache.StatUtils_Add_GetTotalStat(statUseType, userId, buffType, gd_char, total);
        return total;
    }
}
