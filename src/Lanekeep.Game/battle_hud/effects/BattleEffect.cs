namespace Lanekeep.Game;

/// <summary>A pooled animation that goes back to its pool when a clip played once has ended.</summary>
public abstract class BattleEffect : SkeletonAnimation
{
    bool _endsWithClip;

    protected BattleEffect(Rig rig)
        : base(rig) => Event += OnClipEvent;

    protected static string ClipFor(CharSize size) => size switch
    {
        CharSize.Small => "play_S",
        CharSize.Large => "play_L",
        _ => "play_M",
    };

    /// <summary>An effect in the UI plays in real time, one on the field at the battle's pace.</summary>
    protected void Play(string clip, bool loop, bool isShowInUI = false)
    {
        _endsWithClip = !loop;
        TimeScale = isShowInUI ? 1 : BattleManager.instance.EffectSpeed;
        if (isShowInUI)
            (Layer, SortingOrder) = (Engine.Layer.UI, SortingOrder ?? UiOrder.Floating);

        SetAnimation(clip, loop);
    }

    void OnClipEvent(string name)
    {
        if (_endsWithClip && name == "playCompleted")
            Despawn();
    }
}

/// <summary>A word over a unit: critical, evade, immune.</summary>
public sealed class FontEffBase(Rig rig) : BattleEffect(rig)
{
    public void Init(bool isShowInUI = false) => Play(Clips.Play, loop: false, isShowInUI);
}

/// <summary>The spark of a hit.</summary>
public sealed class HitEffBase(Rig rig) : BattleEffect(rig)
{
    public void Init(CharSize size, bool isShowInUI) => Play(ClipFor(size), loop: false, isShowInUI);
}

/// <summary>An explosion, an aura or an ice block. One that loops stays until its owner despawns it.</summary>
public sealed class SkillEffBase(Rig rig) : BattleEffect(rig)
{
    public void Init(CharSize size, bool isAutoDestroy, bool isShowInUI = false) =>
        Play(HasAnimation(Clips.Play) ? Clips.Play : ClipFor(size), loop: !isAutoDestroy, isShowInUI);

    public void Loop(string clip) => Play(clip, loop: true);
}
