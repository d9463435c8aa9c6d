using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>An affine matrix as the three rows that a shader dots with a point.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedTransform(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static PackedTransform From(in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new(rows.X, rows.Y, rows.Z);
    }
}
