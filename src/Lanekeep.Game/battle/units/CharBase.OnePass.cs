/*
 * Carries out skill effects that are not tracked as active effects. OnOnePassSkill asks Accepts
 * first, then either acts at once or starts a task for effects that take time. _Poison ticks by
 * itself and brings on the death it causes, and _Clone spreads its spawns over several frames. A
 * skill type without a case, or one whose condition fails, does nothing.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    const float CloneScale = 0.7f;

    /// <summary>
    /// Each step starts from the previous spot, so the clones stand at -4, -1 and -3 from the unit
    /// along X. The clone count must not exceed the number of entries.
    /// </summary>
    static readonly float[] CloneOffsets = [-4, 3, -2];

    /// <summary>Applies an effect that does its work and leaves no entry among the unit's active effects.</summary>
    public void OnOnePassSkill(in Attacker atker, in SkillItem item)
    {
        if (!Accepts(item.SkillType, passesInvincible: SkillUtils.IsInvincibleIgnoreSkill(item.SkillType)))
            return;
        switch (item.SkillType)
        {
            case SkillType.Poison:
                RunTask(_Poison(item, PoisonDamage(atker, item)));
                break;
            case SkillType.AllImmunity when IsTaskRunning(TagDeBuff):
                FlashEffect(item);
                RemoveAllDebuff();
                DespawnPoisonEffects();
                break;
            case SkillType.Stealth:
                RunTask(_Stealth(item, isCast: false));
                break;
            case SkillType.Clone:
                RunTask(_Clone(item));
                break;
            case SkillType.Teleport:
                RunTask(_Teleport(item));
                break;
            case SkillType.Heal:
                FlashEffect(item);
                // Restore is called directly, so the draining animation of OnHeal does not play as
                // well. A value of 20 on 500 full health asks for 100.
                Restore(atker.ObjectId, _orgCharStat.Hp * item.SkillValue * 0.01);
                break;
            case SkillType.GoldGet when Battle.BattleType == BattleType.PvP || (IsUnit && Battle.BattleType == BattleType.Stage):
                BuffUtils.instance.AddCharSkillGetGold(this);
                break;
            case SkillType.PhyShieldRemove:
                FlashEffect(item);
                RemoveSheild();
                break;
        }
    }

    double PoisonDamage(in Attacker atker, in SkillItem item) =>
        atker.Info.CharId == MyStrings.camp
            ? CampUpgradeTable.instance.GetCampPoisonDebuffValue(_orgCharStat.Hp, atker.Unit.CampLevel)
            : _orgCharStat.Hp * item.SkillValue * 0.01;

    Routine _Poison(SkillItem item, double damage)
    {
        var effect = KeepEffect(item);
        if (effect is not null)
            _poisonEffList.Add(effect);

        // The first tick comes at once: a duration of 3 gives three ticks with two waits between
        // them, and 0 still gives one tick.
        for (int ticksLeft = (int)item.SkillDuration - 1; TickPoison(damage) && ticksLeft > 0; ticksLeft--)
            yield return BattleSeconds(1);

        DespawnListedEffect(_poisonEffList, effect);
        if (IsDie())
        {
            yield return Wait.Seconds(0.1f);
            SetDie();
        }
    }

    /// <returns>Whether the unit survived.</returns>
    bool TickPoison(double damage)
    {
        // Written directly rather than through SetHp, so poison causes no hit flash and no
        // immediate death; _Poison calls SetDie itself once the animation is removed.
        _currCharStat.Hp = Math.Max(_currCharStat.Hp - damage, 0);
        UpdateHpBar();
        if (!IsDie())
            Battle.SpawnDamageText(IsUnit, false, GetBattleTextPos(), damage);

        return !IsDie();
    }

    Routine _Clone(SkillItem item)
    {
        int count = AnimCharId == MyStrings.E_leafmon ? 1 : Rand.Range(1, 4);
        var spot = Position;
        for (int i = 0; i < count; i++)
        {
            spot += new Vector2(CloneOffsets[i], Rand.Range(-0.7f, 0.7f));
            if (item.SkillEff != MyStrings.None)
            {
                int order = BattleUtils.GetCharSpineLayerWithPosY(spot.Y);
                Battle.SpawnSkillTypeEff(spot, null, LocalScale.X, CharInfo.CharSize, item.SkillEff, order, true);
            }

            yield return Wait.Frame;
            // The side comes from _isOwnSideUnit, not IsUnit. ChooseAction refuses the skill to
            // clones, so they do not multiply further.
            var clone = Battle.SpawnChar(
                _isOwnSideUnit, GDChar, CharInfo, spot, true, _enemyHpAddBuff, _enemyAtkAddBuff, _newScale, userID);
            clone.LocalScale *= CloneScale;
            // The value is a percentage, so 50 is passed on as 0.5.
            clone.UpdateCloneInfo((float)(item.SkillValue * 0.01));
            yield return Wait.Frame;
        }
    }
}
