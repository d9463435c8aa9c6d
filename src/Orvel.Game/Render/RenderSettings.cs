namespace Orvel.Game.Render;

/// <summary>The light and shadows of a place.</summary>
public sealed class RenderSettings : Definition
{
    /// <summary>How much nearer to the light a surface counts as, in shadow map depth.</summary>
    public float shadowBias;

    /// <summary>Multiplies what the light does not reach; its alpha is the strength.</summary>
    public Color shadowColor;

    /// <summary>How far off a surface its shadow is looked up, in world units.</summary>
    public float shadowCorrection;
    public Color globalLightColor;
    public float globalLightPower;
    public bool bwMode;
}
