/*
 * Carries one hit from the attacker's numbers to this unit's health and, if that runs out, to its
 * death. OnHit works out the damage, lets the guards, reflection and evasion intervene, gives
 * ResolveSpecialHit a chance to replace the damage, and otherwise ends in TakeDamage. TakeDamage
 * does the bookkeeping first and hands the new health to SetHp last, because SetHp starts the
 * death. A reflected hit runs through the attacker's own OnHit.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>The enemy camp cannot be hurt while its boss lives.</summary>
    bool IsGuardedByBoss => IsCamp && !IsUnit && IsStageOrPvP && Battle.IsExistBossChar(false);

    /// <summary>Resolves one hit on this unit. A plain attack has no skill type and no skill value.</summary>
    public void OnHit(in Attacker atker, SkillType skillType, double skillValue, bool isCritical)
    {
        if (State == FSM_State.DieState || Battle.IsBattleDone || IsStealth
            || (SkillUtils.IsUsingConfusionSkill(skillApplyInfoList) && atker.Unit.IsUnit == IsUnit))
        {
            return;
        }

        var stat = atker.Stat;
        if (isCritical)
        {
            stat.Atk = stat.CriAtk;
            atker.Unit._battleStasInfo.criticalCount++;
        }

        // The critical attack is already in place, so the skill multiplies it: Atk 200, value 150
        // and AtkCount 2 give 600.
        if (SkillUtils.IsDamageSkill(skillType))
            stat.Atk = stat.Atk * skillValue * 0.01 * atker.Info.AtkCount;

        double defenceShare = DamageRules.ExtractPenentrateDamageRate(stat, IsStageOrPvP);
        double damage = skillType == SkillType.FixDamage || IsCamp
            ? stat.Atk
            : DamageRules.AfterDefence(stat.Atk, atker.Info.AtkType, _currCharStat, defenceShare);

        // Shown before the guards below, so a hit that does no harm is still seen and heard.
        Battle.SpawnHitEffect(atker.Info.AtkHitEffType, CharInfo.CharSize, GetHitPos());
        SoundManager.instance.PlayHit(atker.Info.AtkHitEffType);
        if (IsGuardedByBoss || SkillUtils.IsUsingInvincibleSkill(skillApplyInfoList))
            return;
        bool isCertainMiss = skillType is SkillType.Curse or SkillType.Evade;
        // Reflect hits are left out, or two reflecting units would call each other's OnHit without
        // end.
        if (!isCertainMiss && skillType != SkillType.Reflect && SkillUtils.IsUsingReflectSkill(skillApplyInfoList))
        {
            stat.Atk = damage > 0 ? damage * SkillUtils.GetSkillValue(skillApplyInfoList, SkillType.Reflect) * 0.01 : 0;
            if (!atker.Unit.IsCamp)
                atker.Unit.OnHit(AsAttacker() with { Stat = stat }, SkillType.Reflect, 0, isCritical);
        }

        // Curse and Evade count as evaded whatever the roll says; PerfectHit disregards a
        // successful roll.
        if (isCertainMiss || (IsCanEvade() && skillType != SkillType.PerfectHit))
        {
            ShowWord(MyStrings.evade_ef);
            _battleStasInfo.evadeCount++;
        }
        else if (!ResolveSpecialHit(atker, skillType, skillValue, damage) && damage >= 0)
        {
            damage += DamageRules.ExtractAdditionalTribeDamage(CharInfo.Tribe, stat);
            TakeDamage(atker, damage, isCritical);
        }
    }

    public bool IsCanEvade() => Rand.Range(0f, 100f) <= _currCharStat.Evade;

    /// <summary>Takes a percentage of the full hit points, past every defence.</summary>
    public void SetDamageByMaxHP(double damagePercent) =>
        SetHp(_currCharStat.Hp - _orgCharStat.Hp * damagePercent * 0.01);

    /// <returns>Whether the effect replaces the hit's damage.</returns>
    bool ResolveSpecialHit(in Attacker atker, SkillType skillType, double skillValue, double damage)
    {
        switch (skillType)
        {
            case SkillType.OneKill when !IsCamp && !IsBoss:
                // TakeDamage is skipped on this path, so the kill is counted here.
                _currCharStat.Hp = 0;
                atker.Unit._battleStasInfo.unitKill++;
                Battle.SpawnDamageText(IsUnit, true, GetBattleTextPos(), 0);
                SetDie();
                return true;
            case SkillType.AtkCopy when !IsCamp && !IsBoss:
                FlashEffect(SkillType.AtkCopy, MyStrings.buff_shotman);
                atker.Unit.OnAtkCopy(_currCharStat.Atk);
                return true;
            case SkillType.Blood when !IsCamp && damage >= 0:
                // The drain is capped by the health left: damage 120 against 50 health at value 20
                // heals 10. Returning false lets the hit itself still land.
                atker.Unit.OnHeal(atker.ObjectId, Math.Min(damage, _currCharStat.Hp) * skillValue * 0.01);
                return false;
            default:
                return false;
        }
    }

    void TakeDamage(in Attacker atker, double damage, bool isCritical)
    {
        if (isCritical)
            ShowWord(MyStrings.critical_ef);

        damage = DamageRules.ExtractTribeDamage(atker.Info.Tribe, CharInfo.Tribe, damage);
        if (atker.Info.AtkType == AtkType.Physical && SkillUtils.IsUsingPhyShieldSkill(skillApplyInfoList))
            damage *= 1 - CommonTable.instance.ShieldDamageDecrease / 100.0;

        var dealer = atker.Unit;
        // Kept aside until SetHp below, so the texts, counts and reaction come before a death can
        // begin.
        double newHp = Math.Max(_currCharStat.Hp - damage, 0);
        // HitAndHeal is a fraction of the dealer's attack, not of the damage: Atk 200 and 0.1 heal
        // 20.
        if (dealer._currCharStat.HitAndHeal != 0)
            dealer.OnHeal(atker.ObjectId, dealer._currCharStat.Atk * dealer._currCharStat.HitAndHeal);

        _battleStasInfo.damage += damage;
        dealer._battleStasInfo.deal += damage;
        Battle.SpawnDamageText(IsUnit, isCritical, GetBattleTextPos(), damage);
        // A unit that is about to revive counts as a kill too, since SetDie decides on that later.
        if (newHp > 0)
            ReactToHit(atker);
        else if (IsCamp)
            dealer._battleStasInfo.campKill++;
        else
            dealer._battleStasInfo.unitKill++;

        SetHp(newHp);
    }

    void ReactToHit(in Attacker atker)
    {
        if (IsCamp)
        {
            SetCampHit();
            return;
        }

        _isReadyBossMove = true;
        // Only hits without a bullet turn the unit, and only they can be marked to cause neither
        // turn nor push.
        if (!atker.Info.HasBullet)
        {
            if (atker.Stat.bNonReactionAttack)
                return;
            UpdateCharAnimDirectionWithAtkerPos(atker.Pos);
        }

        PushBack(_currCharStat.moveBackWhenOnHit);
    }

    void SetHp(double hp)
    {
        if (hp < _currCharStat.Hp)
            StartHitFlash();

        _currCharStat.Hp = hp;
        UpdateHpBar();
        if (IsDie())
            SetDie();
    }
}
