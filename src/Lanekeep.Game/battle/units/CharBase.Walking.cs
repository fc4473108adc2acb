/*
 * Moves the unit across the field while it is in the walk state. Each frame _WalkState counts down
 * the skill delay and lets WalkOneFrame choose, in this order, between stopping after the battle,
 * sneaking to the camp, chasing a taunter, retreating and the normal choice of action. Step does
 * the moving and takes its sign from CharDirection, which depends on the facing.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>World units a second for each point of move speed.</summary>
    const float MoveSpeedFactor = 0.05f;

    Routine _WalkState()
    {
        PlayClip(Clips.Walk, loop: true);
        while (State == FSM_State.WalkState)
        {
            CountDownSkillDelay();
            // On true the loop looks at State again without waiting, so an attack begins in the
            // frame in which its target came into reach.
            if (!WalkOneFrame())
                yield return Wait.Frame;
        }

        NextState();
    }

    /// <returns>Whether another state begins in this same frame.</returns>
    bool WalkOneFrame()
    {
        if (Battle.IsBattleDone)
        {
            State = FSM_State.IdleState;
            return false;
        }

        if (IsStealth)
            return SneakToCamp();
        if (Taunter is { } taunter)
            return Chase(taunter);
        if (SkillUtils.IsUsingMoveSwitchSkill(skillApplyInfoList) && !_isStopMoveForWalk)
        {
            Step();
            Face(backwards: true);
        }
        else if (!ChooseAction())
        {
            // Facing comes before the step because CharDirection reads it: a player's unit still
            // facing backwards would step by -1 instead of +1.
            Face(backwards: false);
            if (!_isStopMoveForWalk)
                Step();
        }

        return false;
    }

    bool SneakToCamp()
    {
        Face(backwards: false);
        if (IsEnemyCampInReach)
        {
            State = FSM_State.AtkState;
            return true;
        }

        Step();
        return false;
    }

    bool Chase(CharBase taunter)
    {
        if (Battle.GetSpecificEnemyInRange(IsUnit, taunter, Position, _currCharStat.AtkRange) is not null)
        {
            State = FSM_State.AtkState;
            UpdateEnemyExistBack();
            return true;
        }

        // The taunt outlasts a dead taunter, and nothing else would stop the unit before the edge of the field.
        float direction = CharDirection();
        var campAhead = Battle.GetMyCamp(direction < 0);
        // Multiplying by the direction makes the distance ahead positive on both sides. At x 10,
        // heading right to a camp at 14, the gap is 4: a range of 3 steps on, a range of 5 stays.
        if (campAhead is null || (campAhead.Position.X - Position.X) * direction > _currCharStat.AtkRange)
            Step();

        return false;
    }

    void Step()
    {
        // Signed: 0.1 seconds at speed 20 to the left give 0.1 * 20 * -1 * 0.05 = -0.1, and
        // moveDist adds up these signed steps.
        float dx = Time.Delta * GetNewMoveSpeed() * CharDirection() * MoveSpeedFactor;
        MoveX(dx);
        _battleStasInfo.moveDist += dx;
    }
}
