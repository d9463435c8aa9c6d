namespace Orvel.Engine.Rendering;

/// <summary>Which pass to draw, and what the device may do to save draw calls.</summary>
/// <param name="DynamicBatching">Neighbouring sprites, glyphs and particles go in one call.</param>
/// <param name="Instancing">All copies of a mesh go in one call.</param>
public readonly record struct DrawSettings(string PassTag, bool DynamicBatching, bool Instancing);
