namespace Orvel.Game.Render;

/// <summary>The number of samples for each pixel.</summary>
public enum MSAAMode
{
    Off = 0,
    _2x = 2,
    _4x = 4,
    _8x = 8,
}
