using System.Security.Cryptography;
using System.Text;

namespace Lanekeep.Engine;

/// <summary>
/// One file of named blobs, with a digest of all that follows it. Opening it checks the digest and reads the index; a blob
/// is read when it is asked for.
/// </summary>
public sealed class Bundle
{
    const int Signature = 0x32424B4C; // "LKB2"
    const int DigestLength = SHA256.HashSizeInBytes;
    const int DigestEnd = sizeof(int) + DigestLength;

    readonly string _path;
    readonly Dictionary<string, (long Offset, int Length)> _index = [];
    readonly long _dataStart;

    /// <exception cref="FileNotFoundException">The file is missing.</exception>
    /// <exception cref="BundleException">The file is cut short, damaged or no bundle.</exception>
    /// <param name="isVouchedFor">
    /// Whether the whole file has just been found to be the one the game was built with, so that its own digest need not be
    /// worked out again.
    /// </param>
    public Bundle(string path, bool isVouchedFor = false)
    {
        _path = path;
        using var file = File.OpenRead(path);
        try
        {
            using var reader = new BinaryReader(file);
            if (reader.ReadInt32() != Signature)
                throw new BundleException(Name, "is damaged: it does not begin as a bundle");
            var digest = reader.ReadBytes(DigestLength);

            long offset = 0;
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                if (length < 0)
                    throw new EndOfStreamException();
                _index[name] = (offset, length);
                offset += length;
            }
            _dataStart = file.Position;
            if (_dataStart + offset != file.Length)
                throw new BundleException(Name, "is cut short or too long");

            file.Position = DigestEnd;
            if (!isVouchedFor && !SHA256.HashData(file).AsSpan().SequenceEqual(digest))
                throw new BundleException(Name, "is damaged: its contents do not match their digest");
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException or ArgumentException)
        {
            throw new BundleException(Name, "is damaged: its index cannot be read", fault);
        }
    }

    public string Name => Path.GetFileName(_path);
    public IReadOnlyCollection<string> Names => _index.Keys;

    public static void Write(string path, IReadOnlyDictionary<string, byte[]> blobs)
    {
        var ordered = blobs.OrderBy(blob => blob.Key, StringComparer.Ordinal).ToList();
        var contents = new MemoryStream();
        using (var writer = new BinaryWriter(contents, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(ordered.Count);
            foreach (var (name, bytes) in ordered)
            {
                writer.Write(name);
                writer.Write(bytes.Length);
            }
            foreach (var (_, bytes) in ordered)
                writer.Write(bytes);
        }
        contents.Position = 0;
        using var file = new BinaryWriter(File.Create(path));
        file.Write(Signature);
        file.Write(SHA256.HashData(contents));
        contents.WriteTo(file.BaseStream);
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

    /// <summary>A fault in what a blob holds, which the digest cannot see: the packer wrote it so.</summary>
    public BundleException Damaged(string what, Exception cause) =>
        Bundles.Report(new BundleException(Name, $"is damaged: {what} cannot be read: {cause.Message}", cause));

    (long Offset, int Length) Entry(string name) => _index.TryGetValue(name, out var entry)
        ? entry
        : throw new KeyNotFoundException($"The bundle \"{Name}\" holds no \"{name}\".");
}
