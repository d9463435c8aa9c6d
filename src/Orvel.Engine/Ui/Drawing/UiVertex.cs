using System.Runtime.InteropServices;

namespace Orvel.Engine.Ui;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Color">RGBA bytes, not premultiplied.</param>
/// <param name="TintsRed">1 where the colour replaces the picture's red, 0 where it multiplies the picture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, float TintsRed);
