namespace Lanekeep.Engine;

public static class MatrixExtensions
{
    /// <summary>The point that the matrix maps to <paramref name="point"/>; the origin if the matrix has collapsed.</summary>
    public static Vector2 Undo(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
