namespace Lanekeep.Engine;

/// <summary>
/// A node that plays one clip. It keeps time by the engine's unscaled clock, so it ends on the same frame with or without a
/// device. One that came from a pool starts when it is spawned and goes back by itself when it has finished.
/// </summary>
public sealed class AudioSource(AudioClip clip) : Node
{
    IAudioVoice? _voice;

    /// <summary>Set by a host that has a sound card.</summary>
    public static IAudioDevice? Device { get; set; }

    public AudioClip Clip => clip;
    public bool Loop { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayedTime { get; private set; }

    /// <summary>A factor on the playback rate, within an octave either way.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.5f, 2);
            _voice?.Pitch = field;
        }
    } = 1;

    /// <summary>Music waits while the player is away from the window; a short sound just plays out.</summary>
    bool IsHeld => Loop && Runtime.IsPaused;

    /// <summary>Continues after a pause, and otherwise starts from the beginning. An inactive source stays silent.</summary>
    public void Play()
    {
        if (!ActiveInHierarchy)
            return;
        if (IsPlaying)
            Stop();
        IsPlaying = true;
        _voice ??= Device?.CreateVoice(clip, Loop);
        _voice?.Pitch = Pitch;
        if (!IsHeld)
            _voice?.Play();
    }

    public void Pause()
    {
        IsPlaying = false;
        _voice?.Pause();
    }

    public void Stop()
    {
        IsPlaying = false;
        PlayedTime = 0;
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (IsSpawned)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || IsHeld)
            return;

        // Ends one frame late: the frame in which it started was counted whole, and the tail must not be cut.
        if (!Loop && PlayedTime >= clip.Length)
        {
            Stop();
            Despawn();
            return;
        }
        PlayedTime += Time.UnscaledDelta * Pitch;
        if (Loop)
            PlayedTime %= clip.Length;
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        if (IsHeld)
            _voice?.Pause();
        else if (Loop && IsPlaying)
            _voice?.Play();
    }
}
