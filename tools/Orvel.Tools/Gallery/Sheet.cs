/*
 * Pastes rendered frames into one pixel array and encodes it as a PNG. Add can be called
 * repeatedly before Save; where frames overlap, the later one wins.
 */
using System.Runtime.InteropServices;
using Orvel.Desktop.Graphics;
using SkiaSharp;

namespace Orvel.Tools.Gallery;

/// <summary>A picture put together from rendered frames.</summary>
internal sealed class Sheet(FrameRenderer renderer, int width, int height)
{
    private const uint Opaque = 0xFF000000;

    private readonly uint[] _pixels = new uint[width * height];

    /// <summary>Draws the world's current frame with its top left corner at a pixel.</summary>
    public void Add(World world, int left = 0, int top = 0)
    {
        var frame = MemoryMarshal.Cast<byte, uint>(renderer.Capture(world).AsSpan());
        var (columns, rows) = ((int)world.Screen.X, (int)world.Screen.Y);
        // The frame holds its bottom row first, so it is read upside down: of 100 rows, sheet row
        // 0 takes frame row 99. Nothing is clipped, so the frame must fit the sheet at its offset.
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            _pixels[(top + row) * width + left + column] = frame[(rows - 1 - row) * columns + column] | Opaque;
    }

    public void Save(string path)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
