namespace Lanekeep.Engine;

public partial class Node
{
    /// <summary>The local x at which a screen waits out of sight. There nothing of it is drawn or hit.</summary>
    public const float ParkedX = 8000;

    Vector2 _localPosition;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            OnMoved();
        }
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Local, in degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>In world units; under a <see cref="Canvas"/> one unit is half the canvas height.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Where the node is seen, in canvas pixels, whichever layer it is on.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(Position, Camera.ViewOf(EffectiveLayer));
        set => Position = Camera.ViewOf(EffectiveLayer).Undo(value);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var (scale, at) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local)
    {
        for (var node = this; node is not null; node = node.Parent)
            local =
                node.Rotation == 0 ? local * node.LocalScale + node.LocalPosition : Vector2.Transform(local, node.LocalMatrix);
        return local;
    }

    public Vector2 ToLocal(Vector2 world) => WorldMatrix.Undo(world);

    /// <summary>After every change of <see cref="LocalPosition"/>, whichever property made it.</summary>
    protected virtual void OnMoved() { }
}
