using SkiaSharp;

namespace Orvel.Engine.Ui;

/// <summary>Turns vector drawing into pixels.</summary>
internal static class Raster
{
    /// <summary>Premultiplied RGBA, top row first.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
