namespace Lanekeep.Game;

/// <summary>A pooled rig that acts on its clips' events. Its tasks and timed calls end when it goes back to its pool.</summary>
public abstract class RigActor : SkeletonAnimation
{
    protected RigActor(Rig rig)
        : base(rig) => Event += AnimEvent;

    protected abstract void AnimEvent(string name);

    protected override void OnDisable() => KillAllCoroutineAndTimer();

    protected void KillAllCoroutineAndTimer()
    {
        Tasks.Stop(Id);
        CancelInvokes();
    }

    protected void RunTask(Routine routine, string? tag = null) => Tasks.Run(routine, tag, Id);

    protected void StopTagged(string tag) => Tasks.Stop(tag, Id);

    protected bool IsTaskRunning(string tag) => Tasks.IsRunning(tag, Id);

    /// <summary>Where a slot is in the world, leaving the node's rotation aside; null when the rig has no such slot.</summary>
    protected Vector2? SlotPos(string name) => FindSlot(name) is { } slot ? SlotPosition(slot) * LocalScale + Position : null;

    protected void MoveX(float distance) => LocalX += distance;

    /// <summary>Rigs face right unless their row says that they are reversed; the enemy's side faces left.</summary>
    protected void UpdateCharAnimDirection(bool isUnit, bool isReverse, bool backwards) =>
        FlipX = (isUnit != isReverse) == backwards;

    /// <summary>Starts over from the idle pose, unseen for the one frame that it takes to get into the first clip.</summary>
    protected void Appear(bool isEvolved)
    {
        ClearTracks();
        SetSkin(MyStrings.GetSkinName(isEvolved));
        if (HasAnimation(Clips.Idle))
            SetAnimation(Clips.Idle, loop: true);

        RunTask(_StartDelayedShowSpineAlpha());
    }

    Routine _StartDelayedShowSpineAlpha()
    {
        SkeletonAlpha = 0;
        yield return Wait.Frame;
        SkeletonAlpha = 1;
    }
}
