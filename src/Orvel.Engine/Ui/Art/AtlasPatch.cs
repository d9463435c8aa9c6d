namespace Orvel.Engine.Ui;

/// <summary>Pixels to be written into an <see cref="Atlas"/>'s sheet: premultiplied RGBA, top row first.</summary>
public sealed record AtlasPatch(int X, int Y, int Width, int Height, byte[] Pixels);
