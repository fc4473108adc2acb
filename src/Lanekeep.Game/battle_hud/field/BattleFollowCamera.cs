namespace Lanekeep.Game;

/// <summary>Keeps the camera a little ahead of the player's front-most unit, when the player has switched that on.</summary>
public sealed class BattleFollowCamera(BattleCamera camera) : Node, IUnique
{
    const float XOffset = 2.5f;
    const float Pull = 10;

    /// <summary>The share of the remaining way that one fixed step covers.</summary>
    const float CameraMoveSpeed = 0.25f;
    const float SearchInterval = 0.3f;

    /// <summary>Set while a camp falls.</summary>
    public bool IsStopCameraFollow { get; set; }

    /// <summary>The player's option; following is off by default.</summary>
    public bool IsForceStopCameraFollow { get; set; } = true;

    public CharBase? TargetCharBase { get; private set; }

    bool IsHeld => IsStopCameraFollow || IsForceStopCameraFollow || MyCameraShake.instance.IsShaking
        || BattleManager.instance.IsBattleDone || (Input.IsDown && !Input.IsOverWidget);

    protected override void OnStart() => StartTask(_StartFindTarget());

    protected override void OnFixedUpdate()
    {
        if (TargetCharBase is { ActiveInHierarchy: true } target && !IsHeld)
        {
            var x = camera.LocalX;
            var aim = camera.Limit(x + (target.Position.X - x) * Pull * Time.Delta + XOffset, camera.HalfWidth);
            camera.LocalX = float.Lerp(x, aim, CameraMoveSpeed);
        }
    }

    Routine _StartFindTarget()
    {
        while (true)
        {
            TargetCharBase = BattleManager.current is { IsBattleDone: false } battle ? battle.GetFirstPosUnit() : null;
            yield return TargetCharBase is null ? Wait.Frame : Wait.Seconds(SearchInterval);
        }
    }
}
