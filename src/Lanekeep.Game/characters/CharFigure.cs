namespace Lanekeep.Game;

/// <summary>A character's live rig, standing on this node and fitted into a box. It keeps moving over a paused battle.</summary>
public sealed class CharFigure(float width, float height) : Node
{
    SkeletonAnimation? _actor;

    /// <summary>Brings the character on with a flourish, unless it is the one on show.</summary>
    public void Show(CharInfo info)
    {
        if (_actor?.Name == info.CharId)
            return;
        _actor?.Destroy();
        var rig = Rigs.Get(MyStrings.GetAnimCharId(info.CharId));
        _actor = Add(new RealTimeRig(rig) { Name = info.CharId, FlipX = info.IsReverse });
        _actor.SetSkin(MyStrings.GetSkinName(info.IsEvolve));
        var bounds = _actor.RestBounds;
        var scale = Math.Min(width / bounds.Width, height / bounds.Max.Y);
        _actor.Scaled(scale).At(-bounds.Center.X * scale, 0);
        Flourish();
    }

    public void Flourish()
    {
        _actor?.SetAnimation(Clips.Atk, loop: false);
        _actor?.AddAnimation(Clips.Idle, loop: true);
    }

    protected override void OnDisable()
    {
        _actor?.Destroy();
        _actor = null;
    }

    sealed class RealTimeRig(Rig rig) : SkeletonAnimation(rig)
    {
        protected override void Animate(float delta) => base.Animate(Time.UnscaledDelta);
    }
}
