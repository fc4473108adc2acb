/*
 * Runs the projectile's life as a chain of clip-driven states. _Life picks one course, waits for
 * it and then despawns. The courses wait on two flags that AnimEvent raises when clips report
 * their end, while strike events call HitEnemy. StartMoving and PlayToEnd set the flags afresh
 * before their clip starts.
 */
namespace Lanekeep.Game;

public partial class BulletBase
{
    /// <summary>
    /// Null when the rig has no play clip; the projectile then flies instead.
    /// </summary>
    string? _playClip;
    string _moveClip = Clips.Move;
    bool _areClipsChosen;
    bool _isMoveAnimCompleted;
    bool _isClipCompleted;

    public Bullet_FSM_State State { get; private set; }

    protected override void AnimEvent(string name)
    {
        switch (name)
        {
            case "atk1" or "atk2" or "atk3" or "atk4" or "atk5" or "atk6" or "atk7" or "atk8" or "atk9"
                or "skill1" or "skill2" or "skill3" or "skill4":
                HitEnemy();
                break;
            case "moveCompleted" or "stopMove":
                _isMoveAnimCompleted = true;
                break;
            case "playCompleted" or "hitCompleted" or "endCompleted":
                _isClipCompleted = true;
                break;
        }
    }

    /// <summary>A pooled instance keeps the variants that suited its first shot.</summary>
    void ChooseClipsOnce()
    {
        if (_areClipsChosen)
            return;
        _areClipsChosen = true;
        if (HasAnimation("play_m"))
        {
            // With no target the size is null, which falls to the last case: the plain play clip
            // if there is one, otherwise the medium one.
            _playClip = _targetCharBase?.CharInfo.CharSize switch
            {
                CharSize.Small => "play_s",
                CharSize.Large => "play_l",
                CharSize.Mid => "play_m",
                _ => HasAnimation(Clips.Play) ? Clips.Play : "play_m",
            };
        }
        else if (HasAnimation(Clips.Play))
        {
            _playClip = Clips.Play;
        }

        // The presence of move_low stands for all three heights, and the clip names must equal the
        // enum's member names.
        if (HasAnimation("move_low") && _bulletAnimOpt != BulletAnimOpt.None)
            _moveClip = _bulletAnimOpt.ToString();
    }

    /// <summary>The projectile from its shot to its return to the pool. Every way through ends there.</summary>
    Routine _Life()
    {
        // The order matters: the missile types fly even if their rig has a play clip, while for
        // other types a play clip replaces the flight.
        var steps = GetBulletType() switch
        {
            BulletType.TweenMissile => _StartTweenMissile(),
            BulletType.Missile => _StartMissileState(),
            _ when _playClip is not null => PlayToEnd(Bullet_FSM_State.PlayState, _playClip),
            _ => _MoveState(),
        };
        yield return Wait.For(steps);
        DestroyMe();
    }

    Routine PlayToEnd(Bullet_FSM_State state, string clip)
    {
        State = state;
        // Lowered before the clip starts, or the end of an earlier clip would finish this one at
        // once.
        _isClipCompleted = false;
        SetAnimation(clip, loop: state == Bullet_FSM_State.PlayState);
        while (!_isClipCompleted)
            yield return Wait.Frame;
    }

    /// <summary>The end of a flight: the hit clip's events strike or, without one, the projectile strikes at once.</summary>
    Routine Land()
    {
        if (!HasAnimation(Clips.Hit))
        {
            HitEnemy();
            yield return _isSkill ? Wait.Seconds(SkillLingerSeconds) : Wait.Frame;
            yield break;
        }

        yield return Wait.For(PlayToEnd(Bullet_FSM_State.HitState, Clips.Hit));
        if (HasAnimation(Clips.End))
            yield return Wait.For(PlayToEnd(Bullet_FSM_State.EndState, Clips.End));
    }

    void StartMoving(bool loop)
    {
        State = Bullet_FSM_State.MoveState;
        // A missing clip can send no completing event, so the flight counts as complete from the
        // outset.
        _isMoveAnimCompleted = !HasAnimation(_moveClip);
        if (HasAnimation(_moveClip))
            SetAnimation(_moveClip, loop);
    }
}
