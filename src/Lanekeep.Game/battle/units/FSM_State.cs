namespace Lanekeep.Game;

/// <summary>What a unit is doing.</summary>
public enum FSM_State
{
    IdleState,
    WalkState,
    AtkState,
    SkillState,
    SkillCastState,
    GroggyState,
    DieState,
    StopDieState,
    NoneState,
}
