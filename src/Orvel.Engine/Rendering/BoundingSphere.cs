/*
 * Keeps a sphere around its object as that is moved, turned and scaled.
 */
namespace Orvel.Engine.Rendering;

/// <summary>A ball that holds all of something drawn.</summary>
public readonly record struct BoundingSphere(Vector3 Centre, float Radius)
{
    public BoundingSphere Transformed(in Matrix4x4 matrix)
    {
        // Under uneven scaling the longest axis counts: scales 1, 2 and 3 give a largest square of
        // 9, so radius 2 becomes 6.
        var largest = MathF.Max(
            matrix.X.LengthSquared(),
            MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())
        );
        return new(Vector3.Transform(Centre, matrix), Radius * MathF.Sqrt(largest));
    }
}
