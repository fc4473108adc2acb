namespace Lanekeep.Game;

/// <summary>
/// The seven decorations of the players' camp. Each is a rig of its own, named like "camp.ef_top", that shows and
/// changes with the upgrade step and plays the same clips as the body.
/// </summary>
public sealed class CampSkinUtils : Node
{
    public const int MaxLevel = 5;

    /// <summary>The draw order in battle of the front-most decoration, which the HP bar must clear.</summary>
    public const int FrontOrder = 7;

    const int BodyOrder = 2;

    // A skin for each step; null hides the part.
    static readonly string[] BodySkins = ["normal", "normal", "2", "2", "2", "2"];
    static readonly Decoration[] Decorations =
    [
        new("ef_bottom", 0, ["normal", "normal", "normal", "3", "3", "3"]),
        new("ef_back", 1, [null, null, null, "2", "2", "2"]),
        new("ef_top", 3, [null, null, null, null, "2", "2"]),
        new("wing", 4, [null, "1", "1", "1", "1", "1"]),
        new("horn", 5, ["normal", "1", "1", "2", "2", "2"]),
        new("sandglass", 6, ["normal", "normal", "normal", "1", "1", "1"]),
        new("ef_side", FrontOrder, [null, null, null, null, null, "2"]),
    ];

    readonly SkeletonAnimation _body;
    readonly (Decoration Decoration, SkeletonAnimation Part)[] _parts;

    CampSkinUtils(SkeletonAnimation body)
    {
        _body = body;
        _parts = [.. Decorations.Select(decoration => (decoration, Add(PartOf(decoration))))];

        SkeletonAnimation PartOf(Decoration decoration) => new(Rigs.Get(decoration.RigOf(body.Rig.Name)));
    }

    /// <summary>Decorates a camp's body. Null for a camp that is drawn in one piece, as the stages' camps are.</summary>
    public static CampSkinUtils? AddTo(SkeletonAnimation body) =>
        Rigs.Find(Decorations[0].RigOf(body.Rig.Name)) is null ? null : body.Add(new CampSkinUtils(body));

    /// <summary>The rigs that show at a step and their skins, back to front.</summary>
    public static IEnumerable<(string Rig, string Skin)> LayersAt(string bodyRig, int level) => Decorations
        .Select(decoration => (decoration.Order, Rig: decoration.RigOf(bodyRig), Skin: decoration.Skins[level] ?? ""))
        .Append((Order: BodyOrder, Rig: bodyRig, Skin: BodySkins[level]))
        .Where(layer => layer.Skin != "")
        .OrderBy(layer => layer.Order)
        .Select(layer => (layer.Rig, layer.Skin));

    public void InitForLobby() => PlaceOn(Engine.Layer.UI, firstOrder: 1);

    public void InitForBattle() => PlaceOn(Engine.Layer.World, firstOrder: 0);

    public void SetSkinLevel(int level)
    {
        if (level is < 0 or > MaxLevel)
            return;
        _body.SetSkin(BodySkins[level]);
        foreach (var (decoration, part) in _parts)
        {
            part.Active = decoration.Skins[level] is not null;
            part.SetSkin(decoration.Skins[level] ?? part.SkinName);
        }
    }

    /// <summary>Plays a clip on the decorations that show. The body is its owner's to animate.</summary>
    public void SetAnimation(string animStr, bool loop)
    {
        foreach (var (_, part) in _parts)
        {
            if (part.Active)
                part.SetAnimation(animStr, loop);
        }
    }

    public void AddAnimation(string animStr, bool loop)
    {
        foreach (var (_, part) in _parts)
        {
            if (part.Active)
                part.AddAnimation(animStr, loop);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (_, part) in _parts)
            (part.FlipX, part.TimeScale) = (_body.FlipX, _body.TimeScale);
    }

    void PlaceOn(Layer layer, int firstOrder)
    {
        (_body.Layer, _body.SortingOrder) = (layer, firstOrder + BodyOrder);
        foreach (var (decoration, part) in _parts)
        {
            part.SortingOrder = firstOrder + decoration.Order;
            part.FlipX = _body.FlipX;
            part.SetAnimation(Clips.Idle, loop: true);
        }
    }

    sealed record Decoration(string Name, int Order, string?[] Skins)
    {
        public string RigOf(string bodyRig) => $"{bodyRig}.{Name}";
    }
}
