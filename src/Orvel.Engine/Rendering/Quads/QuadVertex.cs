using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>A corner of a quad in the world, laid out as the graphics device reads it.</summary>
/// <param name="Lift">Metres by which it counts as nearer in the depth test; below 0, nothing hides it.</param>
/// <param name="Color">Premultiplied; with no alpha it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, float Lift, Vector2 Uv, uint Color);
