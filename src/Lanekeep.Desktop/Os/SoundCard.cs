/*
 * Plays clips through MonoGame's audio. Opening the device gives one card, or null; the card
 * builds a sound effect for a clip on first request, and each voice it hands out is a separate
 * instance of that effect.
 */
using Microsoft.Xna.Framework.Audio;

namespace Lanekeep.Desktop;

sealed class SoundCard : IAudioDevice
{
    /// <summary>
    /// Every sound is packed near full scale; this leaves room for a crowded battle's dozens on top of the music.
    /// </summary>
    const float Headroom = 0.6f;

    readonly Dictionary<AudioClip, SoundEffect> _loaded = [];

    /// <summary>Null on a machine that has none.</summary>
    public static SoundCard? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundCard();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip, bool loop)
    {
        // Samples are loaded only on a clip's first use; later voices share the effect, which the
        // dictionary keeps.
        if (!_loaded.TryGetValue(clip, out var effect))
            _loaded[clip] = effect = new SoundEffect(clip.LoadSamples(), AudioClip.SampleRate, AudioChannels.Stereo);
        var sound = effect.CreateInstance();
        sound.IsLooped = loop;
        sound.Volume = Headroom;
        return new Voice(sound);
    }

    sealed class Voice(SoundEffectInstance sound) : IAudioVoice
    {
        public float Pitch
        {
            // A playback ratio becomes octaves: 2 gives 1, 0.5 gives -1, and 4 is held at 1, as
            // MonoGame accepts no more.
            set => sound.Pitch = Math.Clamp(MathF.Log2(value), -1, 1);
        }

        public void Play()
        {
            try
            {
                sound.Play();
            }
            catch (InstancePlayLimitException)
            {
                Log.Write("Every voice is busy; a sound was dropped.");
            }
        }

        public void Pause() => sound.Pause();

        public void Dispose()
        {
            sound.Stop();
            sound.Dispose();
        }
    }
}
