/*
 * Checks that a source's playing time runs by the game's steps, with or without a device, and
 * which calls a device gets over pause, stop and destroy.
 */
namespace Lanekeep.Engine.Tests;

public sealed class AudioSourceTests : World
{
    /// <summary>
    /// Its length in bytes makes it last a second. The loader gives no samples, as the tests need
    /// the length alone.
    /// </summary>
    static readonly AudioClip OneSecond = new("tone", AudioClip.SampleRate * AudioClip.BytesPerFrame, () => []);

    public override void Dispose()
    {
        AudioSource.Device = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void APooledSourceGoesBackWhenItHasPlayedEvenWithNoDeviceAndTimeStopped(float pitch, int frames)
    {
        var pool = Scenes.Persistent.Add(new Pool("Sfx"));
        // With a limit of one, the pool can't spawn again until the source is back, and the second
        // use shows that it comes back ready to play.
        pool.AddTemplate(new Template("tone", () => new AudioSource(OneSecond)), preload: 1, limit: 1);
        Time.Scale = 0;
        for (var use = 0; use < 2; use++)
        {
            var source = pool.Spawn<AudioSource>("tone");
            source.Pitch = pitch;
            Step(frames);
            Assert.True(source.IsPlaying);
            Assert.False(pool.CanSpawn("tone"));
            Step(2);
            Assert.True(pool.CanSpawn("tone"));
        }
    }

    [Fact]
    public void MusicKeepsItsPlaceOverAPauseButNotOverAStop()
    {
        AudioSource.Device = new Recorder(Trace);
        var music = Scenes.Persistent.Add(new AudioSource(OneSecond) { Loop = true });
        music.Play();
        Step(45);
        music.Pause();
        Step(5);
        music.Play();
        Runtime.SetPaused(true);
        Step(5);
        Runtime.SetPaused(false);
        // At 30 steps a second, 45 steps are 1.5 seconds, which the loop wraps to 0.5. Neither
        // kind of pause adds to it.
        Assert.Equal(0.5, music.PlayedTime, tolerance: 0.01);

        music.Stop();
        music.Play();
        Assert.Equal(0, music.PlayedTime);
        music.Destroy();
        // A pause keeps the voice, while a stop disposes it, so the play after it creates another.
        Assert.Equal("create play pause play pause play dispose create play dispose", string.Join(' ', Trace));
    }

    sealed class Recorder(List<string> calls) : IAudioDevice, IAudioVoice
    {
        public float Pitch { get; set; }

        public IAudioVoice CreateVoice(AudioClip clip, bool loop)
        {
            calls.Add("create");
            return this;
        }

        public void Play() => calls.Add("play");

        public void Pause() => calls.Add("pause");

        public void Dispose() => calls.Add("dispose");
    }
}
