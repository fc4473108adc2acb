namespace Lanekeep.Game;

// Battle time. It is apart from the engine's time scale, which only the pause and the closing slow motion touch.
public sealed partial class BattleManager
{
    /// <summary>The HUD's speed raised by the deck's game-speed buffs; 0 while paused.</summary>
    public float BattleSpeed { get; private set; } = 1;

    /// <summary>The battle speed, or the last one above 0 while the battle is halted. Safe to divide by.</summary>
    public float RunningSpeed { get; private set; } = 1;

    /// <summary>The pace of effects: never slower than real time, never more than twice as fast.</summary>
    public float EffectSpeed => Math.Clamp(BattleSpeed, 1, 2);

    public void ChangeBattleSpeed(float fBaseSpeed)
    {
        BattleSpeed = (float)BuffUtils.instance.GetTotalStatDetails(BuffTeamType.StageTeam, fBaseSpeed, BuffType.GameSpeed).total;
        if (BattleSpeed > 0)
            RunningSpeed = BattleSpeed;

        BattleSpeedApply(BattleSpeed);
    }

    public void BattleSpeedApply(float fApplySpeed) => ForEachUnit(unit => unit.UpdateBattleSpeed(fApplySpeed));

    /// <summary>
    /// Battle seconds as engine seconds. A wait that starts during a pause uses the speed from before it, so it ends.
    /// </summary>
    public float GetTimeWithBattleSpeed(float time) => time / RunningSpeed;

    public float GetTimeWithBattleSpeedLimit2x(float time) => time / EffectSpeed;
}
