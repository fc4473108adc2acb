/*
 * Plays the stars of a win as a timed sequence. Show stores the count and starts the sequence if
 * the node is visible; otherwise OnEnable starts it when the node appears. Both go through Replay,
 * which stops a running sequence first, and IsOpening stays true until Stamp reaches its end.
 */
namespace Lanekeep.Game;

/// <summary>Three sockets, into which the stars of a win are stamped one by one each time they are shown.</summary>
public sealed class StarStamps : Node, IOpening
{
    const float FirstDelay = 0.35f;
    const float FallTime = 0.2f;
    const float Pause = 0.12f;

    readonly Node[] starSprites;
    readonly Node effParticle;
    int _earned;
    bool _isStamping;

    /// <summary>The result is not whole until its stars have landed.</summary>
    public bool IsOpening => _isStamping;

    public StarStamps()
    {
        effParticle = Add(Ui.Sparkles(640, 240));
        // The order is that of the stamping: left, centre, right. A win with two stars leaves the
        // right socket empty.
        starSprites = [Socket(-170, -14, 150, tilt: 12), Socket(0, 10, 186, tilt: 0), Socket(170, -14, 150, tilt: -12)];
    }

    public void Show(int stars)
    {
        _earned = stars;
        if (ActiveInHierarchy)
            Replay();
    }

    protected override void OnEnable() => Replay();

    /// <summary>
    /// Returns the hidden group, not the empty socket icon, which therefore stays in view. Stamp
    /// relies on the order inside the group: child 0 is the falling star, child 1 the burst.
    /// </summary>
    Node Socket(float x, float y, float size, float tilt) =>
        Add(Ui.Icon("ico_star_off", size).At(x, y).Rotated(tilt)).Add(Ui.Group(
            Ui.Icon("ico_star_on", size).With(new WidgetTween(FallTime, Fall) { Ease = Ease.InQuad }),
            Ui.Burst(size * 2.4f)).Hidden());

    /// <summary>
    /// The star begins at three times its size, turned by 50 and invisible. At t = 0.5 its scale is
    /// 2, its rotation 25 and its alpha already 1, which it reaches at a third of the way.
    /// </summary>
    static void Fall(Node star, float t) =>
        (star.LocalScale, star.Rotation, star.Alpha) = (new Vector2(float.Lerp(3, 1, t)), 50 * (1 - t), Math.Min(1, 3 * t));

    void Replay()
    {
        // Without this, two sequences would switch the same stars on and off.
        StopTasks();
        _isStamping = true;
        StartTask(Stamp());
    }

    Routine Stamp()
    {
        // Clears what an earlier showing left behind, the sparkles included.
        foreach (var node in starSprites.Append(effParticle))
            node.Active = false;
        yield return Wait.UnscaledSeconds(FirstDelay);
        // A count of 0 stamps nothing. Three stars take 0.35 + 3 * (0.2 + 0.12) = 1.31 s in all.
        foreach (var star in starSprites.Take(_earned))
        {
            star.Active = true;
            WidgetTween.RestartAll(star.Children[0]);
            yield return Wait.UnscaledSeconds(FallTime);
            WidgetTween.RestartAll(star.Children[1]);
            SoundManager.instance.PlayUISFX(UISoundType.sfx_slot_mount);
            yield return Wait.UnscaledSeconds(Pause);
        }
        // The sparkles come only when the count equals the number of sockets, three.
        effParticle.Active = _earned == starSprites.Length;
        _isStamping = false;
    }
}
