namespace Orvel.Engine.Rendering;

/// <summary>A flat coat of colour on the ground: everywhere, over an area, or as tiles that fill one.</summary>
public sealed class FloorLayer : Area
{
    /// <summary>How far each layer lies below the next; the last lies at height 0.</summary>
    public const float Sinking = 0.001f;

    /// <summary>Covers the ground further than any camera sees.</summary>
    public bool Everywhere;
    public string? Color;

    /// <summary>Colours that tiles and scattered copies take in turn.</summary>
    public string[]? Colors;
    public float Shade = 1;
    public float Glow;

    /// <summary>When above zero, the area is paved with tiles of this size.</summary>
    public float Tiles;

    /// <summary>The tiles have six sides.</summary>
    public bool Honeycomb;
    public float Gap = 0.08f;

    /// <summary>The share of tiles that are left out.</summary>
    public float Missing;
    public Scatter? Scatter;
}
