namespace Lanekeep.Game;

/// <summary>What a projectile is doing.</summary>
public enum Bullet_FSM_State
{
    StartState,
    StartMissileState,
    PlayState,
    MoveState,
    HitState,
    EndState,
}
