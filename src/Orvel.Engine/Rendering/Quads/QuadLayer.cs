namespace Orvel.Engine.Rendering;

/// <summary>The groups in which quads are drawn, first to last.</summary>
internal enum QuadLayer
{
    Ground,
    Air,
    OnTop,
}
