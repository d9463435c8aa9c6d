/*
 * Keeps in one place the strings by which C# code and shaders find each other, so a name changed
 * here has to change in the shaders too. RenderManager sets the shadow, light and time values and
 * switches the two keywords.
 */
namespace Orvel.Game.Render;

/// <summary>The names of the values and keywords that the game's shaders read.</summary>
public static class ShaderConstants
{
    /// <summary>
    /// This and the next constant are the same string, so a value set through one replaces that set
    /// through the other.
    /// </summary>
    public const string RadialFillShaderParam = ShaderNames.Fill;
    public const string ExpFillParam = ShaderNames.Fill;
    public const string ShadowTxr = "_shadowTxr";
    public const string ShadowProjectionMatrix = "_shadowProjectionMatrix";
    public const string ShadowCorrection = "_shadowCorrection";
    public const string ShadowBias = "_shadowBias";
    public const string ShadowColor = "_shadowColor";
    public const string GlobalLightPos = "_globalLightPos";
    public const string GlobalLightDir = "_globalLightDir";
    public const string GlobalLightColor = "_globalLightColor";
    public const string GlobalLightPower = "_globalLightPower";
    public const string GameTime = "_gameTime";

    public const string ShadowsOn = "_SHADOWS_ON";
    public const string BlackAndWhiteOn = "_BW_MODE_ON";
}
