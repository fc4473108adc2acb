namespace Lanekeep.Game;

/// <summary>
/// The source of a hit. A projectile keeps the copy it was fired with, so it still strikes after its shooter has died.
/// </summary>
/// <param name="Unit">The live unit, which is credited, healed and reflected upon.</param>
/// <param name="IsUnit">The side that the hit is dealt for.</param>
/// <param name="Row">The shooter's row as its life began; shared, never copied, by every hit of that life.</param>
/// <param name="Pos">Where the hit comes from.</param>
public readonly record struct Attacker(CharBase Unit, bool IsUnit, LifeRow Row, CharStat Stat, string ObjectId, Vector2 Pos)
{
    public ref readonly CharInfo Info => ref Row.Info;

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

/// <summary>
/// A unit's own copy of its row for one life. A pooled unit takes a new one when it begins its next life, so what a
/// projectile holds stays as it was fired.
/// </summary>
public sealed class LifeRow(CharInfo info)
{
    public readonly CharInfo Info = info;
}
