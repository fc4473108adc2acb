/*
 * Builds one rig in two stages. The constructor loads the script, connects the drawing's parts by
 * the script's parents and renders them for the script's skins; Compile then turns parts into
 * bones, layers and marks into slots, and pictures into sprites. Slots and the sprite lists of
 * each skin share one order, layers first and marks after, so a change to one needs the same
 * change to the other. ToSprite collects pictures in _images as the skins are built, so Images is
 * empty until Compile has run.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Makes one rig from its drawing, its script and its rows in the tables.</summary>
sealed class RigCompiler
{
    const float StandardHeight = 200;
    const float HpBarGap = 34;

    static readonly string[] Limbs = ["arm", "weapon", "shield", "wing", "tail"];

    readonly RigSource _source;
    readonly RigRole _role;
    readonly RigScript _script;
    readonly Drawing _drawing;
    readonly Dictionary<Picture, SpriteImage> _images = [];

    public RigCompiler(RigSource source, ContentTree content, RigRole role)
    {
        (_source, _role) = (source, role);
        _script = new RigScript(content.PathOf(RigSource.PlanFolder));
        _script.Load(source, role.DefaultPlan);
        _drawing = new Drawing(source.SvgPath, content);
        _drawing.Connect(_script.Parents);
        _drawing.Render(_script.Skins);
        // Motion grows more slowly than the figure: a height of 100 gives 0.5^0.8, about 0.57, and
        // 400 gives about 1.74. Camps and rigs not marked as fighters are left out.
        if (IsFighter && role.Fighter?.IsCamp != true)
            _drawing.MotionScale = MathF.Pow(_drawing.Bounds.Height / StandardHeight, 0.8f);
    }

    /// <summary>The pictures of the rig that <see cref="Compile"/> made.</summary>
    public IEnumerable<SpriteImage> Images => _images.Values;

    bool IsFighter => _script.Settings.GetValueOrDefault("fighter") == "yes";

    /// <param name="shooter">The rig that fires this one, from whose muzzle it drops to the ground.</param>
    public Rig Compile(Rig? shooter)
    {
        // The shooter must be compiled first, since its muzzle is located on the finished rig.
        if (shooter?.FindSlot(_role.Muzzle) is { } muzzle)
            _drawing.Altitude = new Pose(shooter).Locate(muzzle, new ClipPlayer()).Y * Rig.PixelsPerUnit;

        // Drawn marks come before the defaults and DistinctBy keeps the first of a name, so a
        // drawn mark replaces its default.
        var marks = _drawing.Marks.Where(mark => mark.Name is not (Drawing.Face or Drawing.EvolvedFace))
            .Concat(DefaultMarks()).DistinctBy(m => m.Name).ToList();
        var bones = _drawing.Parts.OrderBy(part => part.Bone).Select(part => new Bone(
            part.Name, part.Parent?.Bone ?? -1, ToUnits(part.Pivot - (part.Parent?.Pivot ?? default)), part.IsHidden ? 0 : 1));
        Slot[] slots =
        [
            .. _drawing.Layers.Select((layer, i) => new Slot($"layer{i}", layer.Part.Bone, Additive: layer.IsAdditive)),
            .. marks.Select(m => new Slot(m.Name, _drawing.Holder(m).Bone, ToUnits(m.At - _drawing.Holder(m).Pivot))),
        ];
        // Marks hold no pictures, but each needs an empty entry to keep the list in step with the
        // slots. The query is lazy: ToSprite runs only when the skins are spread into the new rig.
        var skins = _script.Skins.Zip(_drawing.Pictures, (name, layers) => new Skin(name,
        [
            .. layers.Zip(_drawing.Layers, (frames, layer) => frames.Select(frame => ToSprite(frame, layer.Part)).ToArray()),
            .. marks.Select(_ => Array.Empty<Sprite>()),
        ]));
        var bounds = Rect.Between(ToUnits(_drawing.Bounds.Min), ToUnits(_drawing.Bounds.Max));
        var clips = new ClipCompiler(_script, _drawing, _role).Compile();
        return new Rig(_source.Id, [.. bones], slots, [.. skins], clips, bounds, _script.Settings);
    }

    static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Rig.PixelsPerUnit;

    /// <summary>The bar clears ears, horns and leaves, but not what is held, waved or trailed beside the figure.</summary>
    static bool MayCrossHpBar(Part part) => part.IsHidden || Limbs.Any(part.Name.StartsWith);

    IEnumerable<Mark> DefaultMarks()
    {
        yield return new Mark(Slots.CurrPos, default);
        if (_role.Kind != RigKind.Figure)
            yield return new Mark(Slots.AtkPos, new Vector2(_role.StrikeDistance * Rig.PixelsPerUnit, 0));
        if (!IsFighter)
            yield break;

        var trunk = _drawing.Cover(part => part.Name is "body" or "head") ?? _drawing.Bounds;
        var strike = new Vector2(_role.StrikeDistance * Rig.PixelsPerUnit, trunk.Center.Y);
        yield return HpBarMark(Slots.HPBarPos, skin: 0);
        yield return HpBarMark(Slots.EvolvedHPBarPos, _script.Skins.Length - 1);
        yield return new Mark(Slots.HitPos, trunk.Center with { X = 0 });
        yield return new Mark(Slots.AtkPos, strike);
        yield return new Mark(Slots.SkillPos, strike);

        // Without a drawn muzzle, shots leave from the trunk's right edge at the height of its
        // centre. The skill's muzzle copies this one unless it is drawn itself.
        var muzzle = _drawing.Marks.Find(mark => mark.Name == Slots.BulletPos)
            ?? new Mark(Slots.BulletPos, strike with { X = trunk.Max.X });
        yield return muzzle;
        yield return muzzle with { Name = Slots.SkillBulletPos };
    }

    Mark HpBarMark(string name, int skin)
    {
        if (_drawing.Marks.Find(mark => mark.Name == Slots.HPBarPos) is { } marked)
            return marked with { Name = name };
        // The whole lineage is tested, so a part hanging from an arm is ignored like the arm.
        var figure = _drawing.Cover(part => !part.Lineage.Any(MayCrossHpBar), skin) ?? _drawing.Bounds;
        return new Mark(name, new Vector2(0, figure.Min.Y - HpBarGap));
    }

    Sprite? ToSprite(Picture? picture, Part part)
    {
        if (picture is not (var raster, var area))
            return null;
        // The pivot becomes a fraction of the picture, counted from the bottom: 80 pixels down a
        // picture 100 high gives 0.8, then 0.2.
        var pivot = (part.Pivot - area.Min) / area.Size;
        pivot.Y = 1 - pivot.Y;
        // A picture met again keeps its first entry; the count gives each new one an unused name.
        _images.TryAdd(picture, new SpriteImage($"{_source.Id}/{_images.Count}", raster, area.Size, pivot));
        return _images[picture].ToSprite();
    }
}
