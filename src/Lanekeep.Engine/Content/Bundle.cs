using System.Text;

namespace Lanekeep.Engine;

/// <summary>One file of named blobs. Opening it reads only its index; a blob is read when it is asked for.</summary>
public sealed class Bundle
{
    const int Signature = 0x31424B4C; // "LKB1"

    readonly string _path;
    readonly Dictionary<string, (long Offset, int Length)> _index = [];
    readonly long _dataStart;

    /// <exception cref="IOException">The file is missing, cut short or no bundle.</exception>
    public Bundle(string path)
    {
        _path = path;
        using var reader = new BinaryReader(File.OpenRead(path));
        if (reader.ReadInt32() != Signature)
            throw new IOException($"{path} is not a bundle.");

        long offset = 0;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            _index[name] = (offset, length);
            offset += length;
        }
        _dataStart = reader.BaseStream.Position;
        if (_dataStart + offset != reader.BaseStream.Length)
            throw new IOException($"{path} is damaged.");
    }

    public string Name => Path.GetFileName(_path);
    public IReadOnlyCollection<string> Names => _index.Keys;

    public static void Write(string path, IReadOnlyDictionary<string, byte[]> blobs)
    {
        var ordered = blobs.OrderBy(blob => blob.Key, StringComparer.Ordinal).ToList();
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Signature);
        writer.Write(ordered.Count);
        foreach (var (name, bytes) in ordered)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
        }
        foreach (var (_, bytes) in ordered)
            writer.Write(bytes);
    }

    public bool Contains(string name) => _index.ContainsKey(name);

    public int LengthOf(string name) => Entry(name).Length;

    public byte[] Read(string name)
    {
        var entry = Entry(name);
        var bytes = new byte[entry.Length];
        using var file = File.OpenRead(_path);
        file.Position = _dataStart + entry.Offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText(string name) => Encoding.UTF8.GetString(Read(name));

    (long Offset, int Length) Entry(string name) => _index.TryGetValue(name, out var entry)
        ? entry
        : throw new KeyNotFoundException($"The bundle \"{Name}\" holds no \"{name}\".");
}
