namespace Lanekeep.Engine;

/// <summary>What is on screen, back to front. Drawing and picking share it, so the pointer hits what the player sees.</summary>
public static class SceneView
{
    readonly record struct Placement(Matrix3x2 ToWorld, Layer Layer, int Order, float Alpha, Rect Clip);

    readonly record struct Entry(Node Node, Matrix3x2 ToCanvas, Layer Layer, float Alpha, Rect Clip);

    static Entry[] _entries = new Entry[1024];
    static int _entryCount;

    /// <summary>Layer, sorting order and index into the entries, packed so that a plain sort is stable.</summary>
    static readonly List<long> Keys = [];

    static Matrix3x2 _worldView;
    static Matrix3x2 _uiView;
    static bool _isDrawing;

    /// <summary>The front-most node of the layer whose <see cref="Node.HitArea"/> holds the canvas point.</summary>
    public static Node? Pick(Layer layer, Vector2 point, Func<Node, bool>? accept = null)
    {
        Collect();
        for (var i = Keys.Count - 1; i >= 0; i--)
        {
            ref var entry = ref EntryOf(Keys[i]);
            if (entry.Layer == layer && entry.Node.HitArea is { } area && entry.Clip.Contains(point)
                && Matrix3x2.Invert(entry.ToCanvas, out var toLocal) && area.Contains(Vector2.Transform(point, toLocal))
                && accept?.Invoke(entry.Node) != false)
                return entry.Node;
        }
        return null;
    }

    /// <summary>Every active, unparked node, back to front.</summary>
    public static List<Node> VisibleNodes()
    {
        Collect();
        return Keys.ConvertAll(key => EntryOf(key).Node);
    }

    /// <summary>Lists the scene and draws it into the list, back to front.</summary>
    internal static void Draw(DrawList list)
    {
        Collect(forDrawing: true);
        list.Begin(Screen.Viewport.Size);
        var toViewport = Screen.CanvasToViewport;

        // Most nodes share their clip with the node drawn before them.
        var (clip, clipInViewport) = (Canvas.Area, Canvas.Area.Transform(toViewport));
        foreach (var key in Keys)
        {
            ref var entry = ref EntryOf(key);
            if (entry.Alpha <= 0)
                continue;
            if (entry.Clip != clip)
                (clip, clipInViewport) = (entry.Clip, entry.Clip.Transform(toViewport));
            list.Clip = clipInViewport;
            try
            {
                entry.Node.Draw(list, entry.ToCanvas * toViewport, Color.White.Fade(entry.Alpha));
            }
            catch (Exception e)
            {
                ErrorLog.Record(e);
            }
        }
    }

    static ref Entry EntryOf(long key) => ref _entries[(int)(key & 0xFFFFFF)];

    static void Collect(bool forDrawing = false)
    {
        _isDrawing = forDrawing;

        // Entries are written over rather than cleared, and only those past the new end let go of their nodes.
        var before = _entryCount;
        _entryCount = 0;
        Keys.Clear();
        _worldView = Camera.ViewOf(Layer.World);
        _uiView = Camera.ViewOf(Layer.UI);
        Visit(Scenes.Root, new Placement(Matrix3x2.Identity, Layer.World, 0, 1, Canvas.Area));
        if (_entryCount < before)
            Array.Clear(_entries, _entryCount, before - _entryCount);
        Keys.Sort();
    }

    static void Visit(Node node, in Placement parent)
    {
        if (!node.ActiveInHierarchy || node.LocalX == Node.ParkedX)
            return;
        var overridden = node.Overridden;
        if ((overridden & Node.Overrides.Arrange) != 0)
            Arrange(node);

        // Drawing needs only the nodes that draw something, and those above them; picking needs them all.
        var isListed = !_isDrawing || (overridden & Node.Overrides.Draw) != 0;
        var children = node.ChildList;
        if (!isListed && children.Count == 0)
            return;

        var local =
            _isDrawing && node.DrawScale != 1 ? Matrix3x2.CreateScale(node.DrawScale) * node.LocalMatrix : node.LocalMatrix;
        var here = new Placement(local * parent.ToWorld, node.Layer ?? parent.Layer,
            node.SortingOrder ?? parent.Order, parent.Alpha * node.Alpha * node.DrawAlpha, parent.Clip);
        if (isListed || (overridden & Node.Overrides.ClipArea) != 0)
        {
            var toCanvas = here.ToWorld * (here.Layer == Layer.UI ? _uiView : _worldView);
            if (isListed)
            {
                var key = ((long)here.Layer << 56) + (((long)here.Order - int.MinValue) << 24) + _entryCount;
                Keys.Add(key);
                if (_entryCount == _entries.Length)
                    Array.Resize(ref _entries, _entries.Length * 2);
                _entries[_entryCount++] = new Entry(node, toCanvas, here.Layer, here.Alpha, here.Clip);
            }
            if ((overridden & Node.Overrides.ClipArea) != 0 && node.ClipArea is { } clip)
                here = here with { Clip = here.Clip.Intersect(clip.Transform(toCanvas)) };
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (children.IsActiveAt(i))
                Visit(children[i], here);
        }
    }

    static void Arrange(Node node)
    {
        try
        {
            node.Arrange();
        }
        catch (Exception e)
        {
            ErrorLog.Record(e);
        }
    }
}
