namespace Lanekeep.Engine;

/// <summary>
/// A skeleton with its pictures and clips, shared by every object that shows it. It is measured in world units, y up,
/// and faces right.
/// </summary>
/// <param name="Bones">Parents come before their children; the first is the origin, which no clip moves.</param>
/// <param name="Slots">Back to front.</param>
/// <param name="Skins">The first is worn until another is chosen.</param>
/// <param name="Bounds">What the pictures cover at rest, the ground shadow aside.</param>
/// <param name="Settings">Free-form values that the rig's author leaves for the game.</param>
public sealed record Rig(
    string Name, Bone[] Bones, Slot[] Slots, Skin[] Skins, Clip[] Clips, Rect Bounds,
    IReadOnlyDictionary<string, string> Settings)
{
    /// <summary>Canvas pixels per world unit. In the UI, a rig at this scale is as large as in the world.</summary>
    public const float PixelsPerUnit = 13.5f;

    readonly Dictionary<string, Clip> _clips = Clips.ToDictionary(clip => clip.Name);
    readonly Dictionary<string, Slot> _slots = Slots.ToDictionary(slot => slot.Name);
    readonly Dictionary<string, Skin> _skins = Skins.ToDictionary(skin => skin.Name);

    public Clip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => _slots.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);
}

/// <summary>A joint. At rest it is unturned and unscaled, at <paramref name="Offset"/> from its parent.</summary>
/// <param name="Alpha">Its opacity at rest: 0 for a part that only some clips show.</param>
public sealed record Bone(string Name, int Parent, Vector2 Offset, float Alpha = 1);

/// <summary>A place on a bone that shows a picture. A slot that no skin fills marks a point, such as a muzzle.</summary>
public sealed record Slot(string Name, int Bone, Vector2 Offset = default, bool Additive = false);

/// <param name="Attachments">For each slot, the pictures that clips switch between; the first shows at rest.</param>
public sealed record Skin(string Name, Sprite?[][] Attachments);
