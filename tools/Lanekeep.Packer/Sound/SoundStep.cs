/*
 * Plans one job for each score and each effects file. Nothing is read during planning; when a job
 * runs, it loads the instruments, reads its own file with them and stores each rendered sound
 * under its name.
 */
namespace Lanekeep.Packer;

/// <summary>One bundle of clips for each file of effects and for each score.</summary>
public sealed class SoundStep : IPackStep
{
    public IEnumerable<string> Code => ["tools/Lanekeep.Packer/Sound", "src/Lanekeep.Engine/Audio/AudioClip.cs"];

    public IEnumerable<PackJob> Plan(ContentTree content)
    {
        var patches = content.PathOf("audio/instruments.patch");
        foreach (var file in content.Files("audio", "*.score"))
            yield return Job(file, instruments => [Score.Read(file, instruments)]);
        foreach (var file in content.Files("audio", "*.sounds"))
            yield return Job(file, instruments => EffectScript.Read(file, instruments));

        // The instruments are listed as an input next to the file itself, since the rendered
        // samples depend on both.
        PackJob Job(string file, Func<Instruments, IEnumerable<Sound>> read) =>
            new(AudioClip.BundlePrefix + Path.GetFileNameWithoutExtension(file), [file, patches], blobs =>
            {
                foreach (var sound in read(new Instruments(patches)))
                {
                    // Must come before rendering, because the mixer takes the end of the last note
                    // as the length and cannot do so without notes.
                    if (sound.Notes.Count == 0)
                        throw new ContentException(file, $"\"{sound.Name}\" is silent");
                    if (!blobs.TryAdd(sound.Name, Mixer.Render(sound)))
                        throw new ContentException(file, $"\"{sound.Name}\" is there twice");
                }
            });
    }
}
