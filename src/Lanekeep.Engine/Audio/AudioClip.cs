namespace Lanekeep.Engine;

/// <summary>A sound whose samples are read only when a device first plays it.</summary>
public sealed class AudioClip(string name, int byteCount, Func<byte[]> loadSamples)
{
    public const int SampleRate = 44100;
    public const int BytesPerFrame = 4;

    /// <summary>Every blob of a bundle whose name starts with this is a clip.</summary>
    public const string BundlePrefix = "audio_";

    static Lazy<Dictionary<string, AudioClip>> ByName = Gather();

    static AudioClip() => Bundles.OnFolderChanged += () => ByName = Gather();

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)byteCount / BytesPerFrame / SampleRate;

    /// <summary>Every packed sound, so that a damaged bundle of them is found before one is played.</summary>
    public static IReadOnlyCollection<AudioClip> All => ByName.Value.Values;

    /// <summary>The packed effect or track of that name.</summary>
    /// <exception cref="BundleException">A bundle of sounds is damaged.</exception>
    public static AudioClip Get(string name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    /// <summary>Interleaved stereo, 16 bits, little-endian.</summary>
    public byte[] LoadSamples() => loadSamples();

    static Lazy<Dictionary<string, AudioClip>> Gather() => new(() => Bundles.Unique(Bundles.StartingWith(BundlePrefix)
        .SelectMany(bundle => bundle.Names.Select(name => (bundle, name, Of(bundle, name)))), "sound"));

    static AudioClip Of(Bundle bundle, string name)
    {
        var length = bundle.LengthOf(name);
        if (length == 0 || length % BytesPerFrame != 0)
            throw bundle.Damaged($"the sound \"{name}\"", new InvalidDataException($"{length} bytes are no whole frames"));
        return new AudioClip(name, length, () => bundle.Read(name));
    }
}
