namespace Orvel.Game.Levels;

/// <summary>A picture in the world that fills like a clock face.</summary>
public sealed class RadialFIllProgressRenderer : Component
{
    [Authored]
    private Renderer? rendererFront;

    [Authored]
    private Renderer? rendererBack;

    public void SetupTexture(Texture texture)
    {
        rendererFront?.MainTexture = texture;
        rendererBack?.MainTexture = texture;
    }

    public void Setup(float progress) => rendererFront?.SetFloat(ShaderConstants.Fill, progress * 360f);
}
