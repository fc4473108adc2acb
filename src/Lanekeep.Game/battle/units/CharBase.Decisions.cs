/*
 * Decides what an idle unit does next. _IdleState waits one attack delay, then DecideAfterIdle
 * goes through the cases in order of rank: stealth, taunt, stopped or switched movement, and last
 * ChooseAction, which prefers the skill to an attack and an attack to walking. The choice is left
 * in State and _targetCharBase; once State is no longer IdleState the loop ends and NextState
 * starts the chosen state.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    CharBase? _targetCharBase;
    CharBase? _aggroCharBase;
    /// <summary>
    /// A skill roll is allowed only at 0 or below; each roll sets this back to the attack delay.
    /// </summary>
    float _skillAtkDelay;

    /// <summary>
    /// Once the effect is over, the remembered unit is ignored even though the field may still hold
    /// it.
    /// </summary>
    CharBase? Taunter => HasEffect(SkillType.Aggro) ? _aggroCharBase : null;

    bool IsEnemyCampInReach => Battle.IsEnemyCampInAtkRange(IsUnit, Position, _currCharStat.DamageRange);

    // Its blast goes off with the skill itself, so the wind-up is never played.
    bool HasSkillCast => HasAnimation(Clips.SkillCast) && !CharInfo.CharId.Contains("bombie");

    public float GetNewAtkDelay() => Battle.GetTimeWithBattleSpeed(_currCharStat.AtkDelay);

    public float GetNewMoveSpeed() => _currCharStat.MoveSpeed * _newMoveSpeed;

    Routine _IdleState()
    {
        if (Battle.IsBattleDone)
            QueueIdleClip();
        else
            PlayClip(Clips.Idle, loop: true);

        while (State == FSM_State.IdleState)
        {
            CountDownSkillDelay();
            if (Battle.IsBattleDone || IsFreeze)
            {
                yield return Wait.Frame;
            }
            else if (IsCamp)
            {
                AimStageCamp();
                yield return Wait.Frame;
            }
            else if (SkillUtils.IsUsingMoveSwitchSkill(skillApplyInfoList))
            {
                State = FSM_State.WalkState;
            }
            else
            {
                yield return Wait.Seconds(GetNewAtkDelay());
                // The battle may have ended during the wait, so it is checked again before a
                // decision.
                if (!Battle.IsBattleDone && !DecideAfterIdle())
                    yield return Wait.Frame;
            }
        }

        NextState();
    }

    /// <returns>Whether the chosen state begins in this same frame.</returns>
    bool DecideAfterIdle()
    {
        if (IsStealth)
        {
            Face(backwards: false);
            State = IsEnemyCampInReach ? FSM_State.AtkState : FSM_State.WalkState;
            return true;
        }

        if (Taunter is { } taunter)
        {
            // When no target is found, Attack makes the unit walk on.
            Attack(Battle.GetSpecificEnemyInRange(IsUnit, taunter, Position, _currCharStat.AtkRange));
            UpdateEnemyExistBack();
            return true;
        }

        if (SkillUtils.IsUsingStopMoveSkill(skillApplyInfoList))
        {
            // A held unit may still strike what is in range; otherwise State stays idle and the
            // next delay begins.
            if (SkillUtils.IsUsingHoldSkill(skillApplyInfoList) && FindNearest(Position, _currCharStat.AtkRange) is { } target)
            {
                Attack(target);
                return true;
            }
        }
        else if (SkillUtils.IsUsingMoveSwitchSkill(skillApplyInfoList))
        {
            State = FSM_State.WalkState;
        }
        else if (ChooseAction())
        {
            UpdateEnemyExistBack();
        }
        else if (IsEnemyBoss && !_isReadyBossMove)
        {
            // ChooseAction has just set WalkState for want of a target; this takes it back until
            // the boss is released.
            State = FSM_State.IdleState;
        }

        return false;
    }

    /// <summary>Picks the skill, else an attack, else walking on. True when there is a target.</summary>
    bool ChooseAction()
    {
        // Walking units ask every frame: the search for a skill target waits until the skill could be rolled at all.
        if (_skillAtkDelay <= 0 && !IsClone && !SkillUtils.IsUsingStopSkillSkill(skillApplyInfoList)
            && Battle.GetNearestEnemyChar(IsUnit, Position, CurrSkillInfo.AtkRange, isIncludeCamp: false) is { } target
            && IsCanUseSkillWithAtkDelay())
        {
            // The roll comes last in the condition because it restarts the delay, so none is spent
            // without a target in range.
            _targetCharBase = target;
            State = HasSkillCast ? FSM_State.SkillCastState : FSM_State.SkillState;
        }
        else
        {
            // Camps count as targets here but not for the skill above.
            Attack(FindNearest(Position, _currCharStat.AtkRange));
        }

        return _targetCharBase is not null;
    }

    void Attack(CharBase? target)
    {
        _targetCharBase = target;
        State = target is null ? FSM_State.WalkState : FSM_State.AtkState;
    }

    CharBase? FindNearest(Vector2 from, float range) =>
        Battle.GetNearestEnemyChar(IsUnit, from, range, isIncludeCamp: true);

    /// <summary>
    /// At _newMoveSpeed 0.5 a delay of 1 second takes 2 seconds to run down.
    /// </summary>
    void CountDownSkillDelay() => _skillAtkDelay -= Time.Delta * _newMoveSpeed;

    /// <summary>Rolls for the skill, at most once per attack delay.</summary>
    bool IsCanUseSkillWithAtkDelay()
    {
        if (_skillAtkDelay > 0)
            return false;
        _skillAtkDelay = GetNewAtkDelay();
        return SkillUtils.Instance.IsCanUseSkill(this, _currCharStat.AdditionalSkillRate + CurrSkillInfo.TriggerRate);
    }
}
