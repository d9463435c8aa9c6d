using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics device reads it.</summary>
/// <param name="Hull">The way it moves when the mesh is blown up to make its outline.</param>
/// <param name="Color">Red, green, blue and glow, a byte each.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Hull, uint Color, float Joint);
