namespace Orvel.Game.Levels;

/// <summary>A picture in the world that fills like a clock face.</summary>
public sealed class RadialFIllProgressRenderer : Component
{
    [Authored]
    private SpriteRenderer? rendererFront;

    [Authored]
    private SpriteRenderer? rendererBack;

    public void SetupTexture(Sprite texture)
    {
        rendererFront?.Sprite = texture;
        rendererBack?.Sprite = texture;
    }

    public void Setup(float progress) => rendererFront?.SetFloat(ShaderNames.Fill, progress * 360f);
}
