namespace Lanekeep.Engine;

/// <summary>The world is seen through the <see cref="Camera"/>; the UI lies over it.</summary>
public enum Layer
{
    World,
    UI,
}

public partial class Node
{
    /// <summary>Null takes the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>Higher draws in front within a layer, and ties go by tree order. Null takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Fades the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    public Layer EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Engine.Layer.World;

    /// <summary>The local area in which the pointer hits this node, if anywhere.</summary>
    public virtual Rect? HitArea => null;

    /// <summary>The local area outside which its children are neither drawn nor hit.</summary>
    protected internal virtual Rect? ClipArea => null;

    /// <summary>Scales the picture of the node and its children without moving them or what the pointer hits.</summary>
    protected internal float DrawScale { get; set; } = 1;

    /// <summary>Fades the picture of the node and its children, on top of <see cref="Alpha"/>, which the game owns.</summary>
    protected internal float DrawAlpha { get; set; } = 1;

    /// <summary>Places the node or its children just before they are drawn or picked, so unseen layouts cost nothing.</summary>
    protected internal virtual void Arrange()
    {
    }

    /// <summary>Adds the node's picture. It runs on the game's thread, like everything else in a frame.</summary>
    /// <param name="toViewport">From local space to viewport pixels.</param>
    /// <param name="tint">White, with the inherited <see cref="Alpha"/>.</param>
    protected internal virtual void Draw(DrawList list, in Matrix3x2 toViewport, Color tint)
    {
    }
}
