namespace Orvel.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    SolidColor,
    Sky,
    DepthOnly,
    Nothing,
}
