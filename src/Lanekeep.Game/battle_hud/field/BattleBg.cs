using System.Text.Json;

namespace Lanekeep.Game;

/// <summary>The scenery behind a battle. It owns the field's two corners, and so fixes where the field ends.</summary>
public sealed class BattleBg : Node, IUnique
{
    const float BaseLength = 144;

    /// <summary>The strips reach this far beyond both ends, further than any view.</summary>
    const float StripMargin = 100;
    const float FlatBandHeight = 40;

    /// <summary>Backgrounds 1 to 5 ship in the first bundle and the later ones in the second, named in lower case.</summary>
    const string _stageBgBundleFormat1 = "BattleBgTotal1SC";
    const string _stageBgBundleFormat2 = "BattleBgTotal2SC";
    const int LastBgOfFirstBundle = 5;

    /// <summary>One background for each chapter.</summary>
    const int BgCount = 10;

    static readonly string[] SceneryParts = ["object1", "object2", "object3", "object4", "object5"];

    /// <summary>The pictures that every background has; the accents "sp1" and "sp2" are optional.</summary>
    public static readonly string[] DrawnParts = ["bg", "bg_top", "bg_bottom", .. SceneryParts];

    readonly Node _pieces;

    public BattleBg()
    {
        _pieces = Add(new Node());
        bottomLeftTr = Add(new Node());
        topRightTr = Add(new Node().At(BaseLength, 0));
    }

    public Node bottomLeftTr { get; }

    public Node topRightTr { get; }

    public IReadOnlyList<Node> Pieces => _pieces.Children;

    /// <summary>A stage shows its chapter's background; PvP shows any but the last.</summary>
    public static int GetBgNumber() => BattleManager.instance.BattleType switch
    {
        BattleType.PvP => Rand.Range(1, BgCount),
        BattleType.Stage => (CurrentChapter() - 1) % BgCount + 1,
        _ => 0,
    };

    /// <summary>A stage's chapter picks the bundle, a PvP battle its background's number; other battles have none.</summary>
    public static string? GetBattleBgBundleFormat(int bgNumber) => BattleManager.instance.BattleType switch
    {
        BattleType.PvP => BundleOfBg(bgNumber),
        BattleType.Stage => BundleOfBg(CurrentChapter()),
        _ => null,
    };

    /// <summary>The bundle that ships the background of this number.</summary>
    public static string BundleOfBg(int bgNumber) =>
        (bgNumber > LastBgOfFirstBundle ? _stageBgBundleFormat2 : _stageBgBundleFormat1).ToLowerInvariant();

    public static string GetBattleBgTotalImageName(int bgNumber, string imageName) => $"bg{bgNumber}_{imageName}";

    /// <summary>Moves the right corner and lays the scenery out anew. Without its bundle the field stays bare.</summary>
    public void UpdateBattleBg(float battleLength)
    {
        DespawnAllBgObj();
        topRightTr.LocalX = bottomLeftTr.LocalX + battleLength;
        var number = GetBgNumber();
        if (GetBattleBgBundleFormat(number) is not { } bundle)
            return;
        Tasks.Run(MyAssetBundleManager.Instance._LoadAssetBundleBattleBg(bundle, bundle, 1, collection =>
        {
            if (collection is null)
                return;
            var layouts = JsonSerializer.Deserialize<Dictionary<int, Layout>>(collection.Layout, JsonSerializerOptions.Web);
            if (layouts is null || !layouts.TryGetValue(number, out var layout))
            {
                ErrorLog.Record($"The bundle {bundle} has no background {number}.");
                return;
            }
            Sprite? Find(string part) => collection.Atlas.Find(GetBattleBgTotalImageName(number, part));
            LayStrips(Find, layout, battleLength);
            LayScenery(Find, layout, battleLength);
        }));
    }

    static int CurrentChapter() => StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.CurrStage).Chapter;

    void DespawnAllBgObj() => _pieces.DespawnChildren();

    void LayStrips(Func<string, Sprite?> find, Layout layout, float length)
    {
        var width = (length + 2 * StripMargin) * layout.PixelsPerUnit;
        var bandHeight = FlatBandHeight * layout.PixelsPerUnit;
        Place(find("bg"), layout, -StripMargin, layout.MainY, order: -100)
            .Set(main => (main.Mode, main.Width) = (ImageMode.Tile, width));
        Place(find("bg_top"), layout, -StripMargin, layout.TopY, order: -110).Sized(width, bandHeight);
        Place(find("bg_bottom"), layout, -StripMargin, layout.BottomY, order: -120).Sized(width, bandHeight);
    }

    /// <summary>The five scenery pieces repeat in a shuffled order, with an accent after the first and the fourth.</summary>
    void LayScenery(Func<string, Sprite?> find, Layout layout, float length)
    {
        var scenery = Shuffled(SceneryParts);
        var accents = Shuffled("sp1", "sp2");
        var x = 0f;
        for (var pass = 0; x <= length && scenery.Count > 0; pass++)
        {
            var index = pass % scenery.Count;
            var width = Place(scenery[index], layout, x, layout.SceneryY, order: -90).Width / layout.PixelsPerUnit;
            if (width <= 0)
                return;
            x += width;
            if (index % 3 == 0 && accents.Count > 0)
                Place(accents[pass % accents.Count], layout, x, layout.SceneryY, order: -91);
        }

        List<Sprite> Shuffled(params string[] parts)
        {
            var sprites = parts.Select(find).OfType<Sprite>().ToList();
            sprites.Shuffle();
            return sprites;
        }
    }

    Image Place(Sprite? sprite, Layout layout, float x, float y, int order)
    {
        var piece = Pool_Battle.instance.Spawn<Image>(_pieces);
        (piece.Sprite, piece.Mode) = (sprite, ImageMode.Stretch);
        (piece.Size, piece.Pivot) = (sprite?.Size ?? default, sprite?.Pivot ?? default);
        return piece.At(bottomLeftTr.LocalX + x, y).Scaled(1 / layout.PixelsPerUnit).Ordered(order);
    }

    /// <summary>The heights at which the pieces stand, in world units.</summary>
    readonly record struct Layout(float PixelsPerUnit, float MainY, float TopY, float BottomY, float SceneryY);
}
