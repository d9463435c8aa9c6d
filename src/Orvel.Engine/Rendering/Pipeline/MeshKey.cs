namespace Orvel.Engine.Rendering;

/// <summary>What instances must have in common to be drawn together.</summary>
public readonly record struct MeshKey(Mesh Mesh, string PassTag, bool Animated);
