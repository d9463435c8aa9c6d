namespace Orvel.Engine.Rendering;

/// <summary>Names of the per-renderer values that the engine's shaders understand.</summary>
public static class ShaderNames
{
    /// <summary>How much of a sprite shows: 0 to 1 for a bar, degrees for a radial fill.</summary>
    public const string Fill = "_Fill";

    /// <summary>How far a model is washed out to white, 0 to 1.</summary>
    public const string FlashHardness = "FlashHardness";

    /// <summary>When a model's clock-driven clip began, in seconds since the scene was loaded.</summary>
    public const string StartAnimTime = "_StartAnimTime";
}
