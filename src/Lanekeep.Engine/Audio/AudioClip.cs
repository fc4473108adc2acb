namespace Lanekeep.Engine;

/// <summary>A sound whose samples are read only when a device first plays it.</summary>
public sealed class AudioClip(string name, int byteCount, Func<byte[]> loadSamples)
{
    public const int SampleRate = 44100;
    public const int BytesPerFrame = 4;

    /// <summary>Every blob of a bundle whose name starts with this is a clip.</summary>
    public const string BundlePrefix = "audio_";

    static readonly Lazy<Dictionary<string, AudioClip>> ByName = new(() => Bundles.StartingWith(BundlePrefix)
        .SelectMany(bundle => bundle.Names.Select(name => new AudioClip(name, bundle.LengthOf(name), () => bundle.Read(name))))
        .ToDictionary(clip => clip.Name));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)byteCount / BytesPerFrame / SampleRate;

    /// <summary>The packed effect or track of that name.</summary>
    public static AudioClip Get(string name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    /// <summary>Interleaved stereo, 16 bits, little-endian.</summary>
    public byte[] LoadSamples() => loadSamples();
}
