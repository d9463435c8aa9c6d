namespace Orvel.Engine.Ui;

/// <summary>A picture's place in an atlas.</summary>
/// <param name="Uv">Texture coordinates: Min is the picture's bottom left corner, Max its top right.</param>
/// <param name="Bounds">For a glyph, its quad in em from the pen position on the baseline.</param>
public readonly record struct AtlasRegion(Rect Uv, Rect Bounds = default);
