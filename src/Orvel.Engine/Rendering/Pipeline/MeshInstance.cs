using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the graphics device reads it.</summary>
/// <param name="FirstJoint">Where an animated copy's joints begin among the frame's poses.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(PackedTransform Placement, Color Tint, float FirstJoint, float Flash);
