/*
 * Drives the unit's behaviour as a state machine of coroutines that share the tag TagFsm. A change
 * from outside goes through SwitchTo, which stops the running task, stores the State and starts
 * its successor with NextState. A running task instead assigns State itself, drops out of its loop
 * and calls NextState on its way out. Clip events arrive in AnimEvent, which lands the blows and
 * skills and raises the flag that lets _ActionState finish.
 */
namespace Lanekeep.Game;

// One task runs at a time. It hands over by storing another State, which takes effect when its loop next looks.
public partial class CharBase
{
    const string TagFsm = "FSM";

    /// <summary>
    /// Raised by the completion events and lowered when an action starts; a flag left over from the
    /// last clip would end the next one at its first look.
    /// </summary>
    bool _isClipCompleted;
    /// <summary>
    /// Set by "stopMove" and cleared by "move", so that WalkOneFrame can hold the unit still during
    /// part of the walk clip.
    /// </summary>
    bool _isStopMoveForWalk;

    /// <summary>The state that the unit is in, or enters in the next frame.</summary>
    public FSM_State State { get; private set; } = FSM_State.WalkState;

    /// <summary>
    /// With isForce, a unit that is already idle begins its idle state anew.
    /// </summary>
    public void SetIdle(bool isForce) => SwitchTo(FSM_State.IdleState, isForce);

    public void SetWalk() => SwitchTo(FSM_State.WalkState);

    public void SetAtk() => SwitchTo(FSM_State.AtkState);

    public void SetSkill() => SwitchTo(FSM_State.SkillState);

    public void SetSkillCast() => SwitchTo(FSM_State.SkillCastState);

    public void SetGroggy() => SwitchTo(FSM_State.GroggyState);

    /// <summary>Whether the player may order this unit to use its skill now.</summary>
    public bool GetCharState() =>
        IsUnit && !IsCamp && skillApplyInfoList.Count == 0
        && State is FSM_State.IdleState or FSM_State.WalkState or FSM_State.AtkState;

    public bool ForceSetSkill()
    {
        // Asked before SetSkill, which moves State out of the three permitted ones; asked
        // afterwards, the sound and the result would report a refusal.
        bool isAllowed = GetCharState();
        if (isAllowed)
            SetSkill();

        SoundManager.instance.PlayUISFX(isAllowed ? UISoundType.sfx_gacha1A : UISoundType.sfx_Match3_WrongMove);
        return isAllowed;
    }

    /// <summary>
    /// Repeating the current state is ignored unless forced, so a clip isn't restarted by calls
    /// that come every frame. DieState can't be left this way, nor can a frozen unit change.
    /// </summary>
    void SwitchTo(FSM_State state, bool isForce = false)
    {
        if ((State == state && !isForce) || State == FSM_State.DieState || IsFreeze)
            return;
        StopTagged(TagFsm);
        State = state;
        NextState();
    }

    /// <summary>
    /// Starts the task for the stored State. A dying or inactive unit gets none, and a state
    /// without an arm of its own plays the groggy clip.
    /// </summary>
    void NextState()
    {
        if (State != FSM_State.DieState && ActiveInHierarchy)
        {
            RunTask(State switch
            {
                FSM_State.IdleState => _IdleState(),
                FSM_State.WalkState => _WalkState(),
                FSM_State.AtkState => _ActionState(Clips.Atk),
                FSM_State.SkillState => _ActionState(Clips.Skill),
                FSM_State.SkillCastState => _ActionState(Clips.SkillCast),
                _ => _ActionState(Clips.Groggy),
            }, TagFsm);
        }
    }

    /// <summary>Attacking, casting and reeling: play a clip once, whose events do the work, then go idle.</summary>
    Routine _ActionState(string clip)
    {
        // Kept apart from State, because the loop recognises a hand-over by the two being
        // different. When the rig lacks the clip, State turns idle at once, the loop is skipped
        // and NextState runs without waiting a frame.
        var state = State;
        _isClipCompleted = false;
        if (HasAnimation(clip))
            PlayClip(clip, loop: false);
        else
            State = FSM_State.IdleState;

        if (state == FSM_State.SkillState)
            BossSounds.OnSkillStart(AnimCharId);

        while (State == state)
        {
            // The skill delay keeps running during attacks and skills, but stands still while the
            // unit casts or reels.
            if (state is FSM_State.AtkState or FSM_State.SkillState)
                CountDownSkillDelay();

            if (Battle.IsBattleDone || _isClipCompleted)
                State = FSM_State.IdleState;
            else if (state == FSM_State.GroggyState && !IsCamp)
                PushBack(Time.Delta * _currCharStat.moveBackSpeedForGroggy);

            yield return Wait.Frame;
        }

        NextState();
    }

    protected override void AnimEvent(string name)
    {
        switch (name)
        {
            // Every such event is one call of HitEnemy, so a clip that carries atk1 to atk3
            // strikes three times.
            case "atk1" or "atk2" or "atk3" or "atk4" or "atk5" or "atk6":
                HitEnemy();
                break;
            case "skill1" or "skill2" or "skill3" or "skill4" or "skill5" or "skill6" or "skill7" or "skill8" or "skill9"
                or "skill10" or "skill11":
                OnSkillEvent(isFirst: name == "skill1");
                break;
            case "atkCompleted" or "groggyCompleted":
                _isClipCompleted = true;
                break;
            // Counted at the end of the clip, so a skill that is interrupted before this event
            // adds nothing.
            case "skillCompleted":
                _isClipCompleted = true;
                _battleStasInfo.skillCount++;
                break;
            // A cast does its work here, at the end of its clip, whereas a skill works through the
            // numbered events above.
            case "skillcastCompleted":
                _isClipCompleted = true;
                _battleStasInfo.skillCount++;
                ProcessSkillCast();
                break;
            case "stopMove" or "move":
                _isStopMoveForWalk = name == "stopMove";
                break;
            case "dieStopMoveBack":
                OnDieStopMoveBack();
                break;
            case "dieCompleted":
                OnDieCompleted();
                break;
        }
    }
}
