/*
 * Handles the three toggle buttons. Each click goes through Toggle, which may refuse it, and then
 * to a setter that updates the state and the button's look. RestoreToggles, called by _Init, feeds
 * the stored choices to the same setters directly, because Toggle refuses everything while
 * IsLoading is set.
 */
namespace Lanekeep.Game;

// Speed, auto battle and camera follow. Each is remembered from battle to battle.
public sealed partial class PuzzleManager
{
    public const float NormalSpeed = 1.3f;
    public const float FastSpeed = 2;

    /// <summary>The pace of the HUD's own timers. The battle's speed is this, raised by buffs.</summary>
    public float Speed { get; private set; } = NormalSpeed;

    /// <summary>
    /// AutoBattle.Play reads this every frame, so a change takes effect without restarting its
    /// routine.
    /// </summary>
    public bool IsAuto { get; private set; }

    /// <summary>As it is stored: true while the camera does not follow.</summary>
    public bool IsCameraFollow { get; private set; } = true;

    /// <summary>
    /// A speed equal to neither constant is kept as it is, though the click still sounds and the
    /// value is stored again.
    /// </summary>
    public void OnSpeedUpButtonClick() => Toggle(() => SetSpeed(Speed switch
    {
        NormalSpeed => FastSpeed,
        FastSpeed => NormalSpeed,
        _ => Speed,
    }));

    public void OnAutoButtonClick() => Toggle(() =>
    {
        SetAuto(!IsAuto);
        // Stage and PvP battles remember separate choices. The storing is done here and not in
        // SetAuto, so restoring writes nothing back.
        if (IsPvP)
            PPManager.SetPvPAuto(IsAuto ? 1 : 0);
        else
            PPManager.SetStageAuto(IsAuto ? 1 : 0);
    });

    public void OnCameraFollowButtonClick() => Toggle(() => SetCameraFollow(!IsCameraFollow));

    void Toggle(Action change)
    {
        if (Battle.IsBattleDone || IsLoading)
            return;
        SoundManager.instance.PlayClick();
        change();
    }

    void RestoreToggles()
    {
        SetSpeed(PPManager.GetUserSpeed());
        SetAuto((IsPvP ? PPManager.GetPvPAuto() : PPManager.GetStageAuto()) != 0);
        SetCameraFollow(PPManager.GetUserCameraFollow());
    }

    void SetSpeed(float speed)
    {
        // Also read by SetPaused, which returns the battle to this speed when a pause ends.
        Speed = speed;
        ShowToggle(speedButton, speed != NormalSpeed, "ico_double_speed", "ico_speed");
        PPManager.SetUserSpeed(speed);
        Battle.ChangeBattleSpeed(speed);
    }

    void SetAuto(bool isAuto)
    {
        IsAuto = isAuto;
        ShowToggle(autoButton, isAuto, "ico_auto_a", "ico_auto_n");
    }

    /// <summary>
    /// The flag is inverted: true stops the camera, so the button lights up for false.
    /// </summary>
    void SetCameraFollow(bool isStopped)
    {
        IsCameraFollow = BattleFollowCamera.instance.IsForceStopCameraFollow = isStopped;
        ShowToggle(cameraFollowButton, !isStopped, "ico_camera_a", "ico_camera_n");
        PPManager.SetUserCameraFollow(isStopped);
    }

    static void ShowToggle(TextButton button, bool isOn, string onIcon, string offIcon) =>
        button.WithIcon(isOn ? onIcon : offIcon).Style = isOn ? ButtonStyle.Green : ButtonStyle.Blue;
}
