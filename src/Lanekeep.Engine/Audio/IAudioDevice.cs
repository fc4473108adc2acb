namespace Lanekeep.Engine;

/// <summary>The sound card. The engine keeps time itself, so the game behaves the same without one.</summary>
public interface IAudioDevice
{
    /// <summary>A voice that is silent until it is played, or null when the device has none to spare.</summary>
    IAudioVoice? CreateVoice(AudioClip clip, bool loop);
}

/// <summary>One sounding copy of a clip. Disposing of it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>A factor on the playback rate, from 0.5 to 2.</summary>
    float Pitch { set; }

    /// <summary>Starts, or continues after a pause.</summary>
    void Play();

    void Pause();
}
