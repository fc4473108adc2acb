/*
 * Turns a rig into bytes and back. Write walks the rig depth first through Put, which asks Fields
 * for each object's parts in order, and Read takes the same values back through nested calls of
 * Many. The bytes carry no tags or field names, so the order and width of values in Read and
 * Fields must change together.
 */
namespace Lanekeep.Engine;

/// <summary>A rig as it is stored in a bundle. Pictures are stored by name; their pixels are in the bundle's atlas.</summary>
public static class RigFile
{
    public static Rig Read(byte[] bytes, Func<string, Sprite> findSprite)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        // C# evaluates arguments left to right, so their order here is the order of the bytes.
        return new Rig(
            r.ReadString(),
            Many(() => new Bone(r.ReadString(), r.ReadInt32(), Point(), r.ReadSingle())),
            Many(() => new Slot(r.ReadString(), r.ReadInt32(), Point(), r.ReadBoolean())),
            Many(() => new Skin(r.ReadString(), Many(() => Many(Picture)))),
            Many(() => new Clip(r.ReadString(), r.ReadSingle(), Many(Track), Many(Event))),
            Rect.Between(Point(), Point()),
            Many(() => (r.ReadString(), r.ReadString())).ToDictionary());

        Vector2 Point() => new(r.ReadSingle(), r.ReadSingle());
        // An empty name stands for a slot position without a picture, and findSprite is not asked
        // for it.
        Sprite? Picture() => r.ReadString() is { Length: > 0 } name ? findSprite(name) : null;
        Track Track() => new(r.ReadInt32(), (Channel)r.ReadByte(), Many(Key));
        Keyframe Key() => new(r.ReadSingle(), r.ReadSingle(), (KeyEase)r.ReadByte());
        ClipEvent Event() => new(r.ReadSingle(), r.ReadString());

        T[] Many<T>(Func<T> read)
        {
            // Each item takes a byte at least, so a damaged count is caught before it asks for all memory.
            var count = r.ReadInt32();
            if (count < 0 || count > r.BaseStream.Length - r.BaseStream.Position)
                throw new InvalidDataException($"a count of {count} runs past the end");
            var items = new T[count];
            for (var i = 0; i < items.Length; i++)
                items[i] = read();
            return items;
        }
    }

    public static byte[] Write(Rig rig)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Put(writer, rig);
        return stream.ToArray();
    }

    /// <summary>
    /// Recurses until it meets a string, number, bool or enum; anything else is split again by
    /// Fields.
    /// </summary>
    static void Put(BinaryWriter writer, object? value)
    {
        foreach (var field in Fields(value))
        {
            switch (field)
            {
                case string text:
                    writer.Write(text);
                    break;
                case int number:
                    writer.Write(number);
                    break;
                case float number:
                    writer.Write(number);
                    break;
                // One byte each, as ReadBoolean and the casts from ReadByte expect.
                case bool or Enum:
                    writer.Write(Convert.ToByte(field));
                    break;
                default:
                    Put(writer, field);
                    break;
            }
        }
    }

    /// <summary>
    /// An array gives its length and then its items, as Many reads them: two keyframes take 4 + 2 ×
    /// 9 = 22 bytes. The last arm takes sprites and null, which becomes an empty name. A type
    /// without an arm of its own would also end there, so a new one needs an arm.
    /// </summary>
    static object?[] Fields(object? value) => value switch
    {
        Rig r => [r.Name, r.Bones, r.Slots, r.Skins, r.Clips, r.Bounds.Min, r.Bounds.Max, r.Settings.ToArray()],
        Bone bone => [bone.Name, bone.Parent, bone.Offset, bone.Alpha],
        Slot slot => [slot.Name, slot.Bone, slot.Offset, slot.Additive],
        Skin skin => [skin.Name, skin.Attachments],
        Clip clip => [clip.Name, clip.Duration, clip.Tracks, clip.Events],
        Track track => [track.Bone, track.Channel, track.Keys],
        Keyframe key => [key.Time, key.Value, key.Ease],
        ClipEvent e => [e.Time, e.Name],
        Vector2 point => [point.X, point.Y],
        KeyValuePair<string, string> setting => [setting.Key, setting.Value],
        Array items => [items.Length, .. items.Cast<object?>()],
        _ => [(value as Sprite)?.Name ?? ""],
    };
}
