/*
 * Lends a managed array to a Skia bitmap as its pixel memory, so that whatever the callback draws
 * lands in the returned bytes without a copy.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Engine.Ui;

/// <summary>Turns vector drawing into pixels.</summary>
internal static class Raster
{
    /// <summary>RGBA, top row first, premultiplied unless asked otherwise.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw, bool premultiplied = true)
    {
        var pixels = new byte[width * height * 4];
        // Skia holds the raw address, so the array must not move while drawing; usings unwind in
        // reverse, which releases the pin last.
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(
            new(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul),
            Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0)
        );
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        return pixels;
    }
}
