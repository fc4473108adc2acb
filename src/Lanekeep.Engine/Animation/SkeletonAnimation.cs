namespace Lanekeep.Engine;

/// <summary>
/// A node that shows a rig, in the world or in the UI, and plays one clip at a time. Every clip starts from the setup pose,
/// so nothing has to be reset between clips.
/// </summary>
public class SkeletonAnimation : Node
{
    readonly ClipPlayer _player = new();
    readonly Pose _pose;
    Skin _skin;

    public SkeletonAnimation(Rig rig)
    {
        Name = rig.Name;
        Rig = rig;
        _pose = new Pose(rig);
        _skin = rig.Skins[0];
        _player.Event += Raise;
    }

    /// <summary>The name of each clip event, once and in order. A handler may switch clips or despawn the node.</summary>
    public event Action<string>? Event;

    public Rig Rig { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Mirrors the pictures and the slots, but not the node's children.</summary>
    public bool FlipX { get; set; }

    /// <summary>The opacity of the pictures; the node's children keep theirs.</summary>
    public float SkeletonAlpha { get; set; } = 1;

    public string SkinName => _skin.Name;
    public string? ClipName => _player.Clip?.Name;

    /// <summary>What the rig covers at rest, in the node's own space.</summary>
    public Rect RestBounds => Rig.Bounds.Transform(Mirror);

    Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    public bool HasAnimation(string name) => Rig.FindClip(name) != null;

    public void SetAnimation(string name, bool loop) => _player.Play(ClipNamed(name), loop);

    /// <summary>Queues a clip after the current one.</summary>
    public void AddAnimation(string name, bool loop) => _player.Enqueue(ClipNamed(name), loop);

    /// <summary>Stops playing and goes back to the setup pose.</summary>
    public void ClearTracks() => _player.Stop();

    /// <summary>A skin that the rig lacks changes nothing.</summary>
    public void SetSkin(string name) => _skin = Rig.FindSkin(name) ?? _skin;

    public Slot? FindSlot(string name) => Rig.FindSlot(name);

    /// <summary>Where the slot is now in the node's own space: mirrored, but before the node's scale and position.</summary>
    public Vector2 SlotPosition(Slot slot) => Vector2.Transform(_pose.Locate(slot, _player), Mirror);

    protected internal override void Animate(float delta) => _player.Advance(delta * TimeScale);

    protected internal override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint)
    {
        if (SkeletonAlpha > 0)
            _pose.Draw(list, _player, _skin, Mirror * toViewport, tint.Fade(SkeletonAlpha));
    }

    Clip ClipNamed(string name) =>
        Rig.FindClip(name) ?? throw new ArgumentException($"The rig {Rig.Name} has no clip \"{name}\".", nameof(name));

    void Raise(string name)
    {
        Event?.Invoke(name);
        if (!ActiveInHierarchy)
            _player.Interrupt();
    }
}
