namespace Lanekeep.Game;

/// <summary>
/// The source of a hit. A projectile keeps the copy it was fired with, so it still strikes after its shooter has died.
/// </summary>
/// <param name="Unit">The live unit, which is credited, healed and reflected upon.</param>
/// <param name="IsUnit">The side that the hit is dealt for.</param>
/// <param name="Pos">Where the hit comes from.</param>
public readonly record struct Attacker(CharBase Unit, bool IsUnit, CharInfo Info, CharStat Stat, string ObjectId, Vector2 Pos)
{
    /// <summary>Delivers a plain attack, with the boss bonus and the target's damage decrease worked in.</summary>
    public void Strike(CharBase target, bool isTaunted = false)
    {
        var stat = Stat;
        if (target.IsBoss)
            stat.Atk += stat.Atk * Unit.BuffBossAddDamageValue * 0.01;

        if (!target.IsCamp)
            stat.Atk -= stat.Atk * target.BuffDamageDecreaseValue * 0.01;

        var type = !isTaunted && SkillUtils.IsUsingCurseSkill(Unit.skillApplyInfoList) ? SkillType.Curse : SkillType.None;
        target.OnHit(this with { Stat = stat }, type, 0, SkillUtils.IsCanUseCritical(stat.CriPercent));
    }
}
