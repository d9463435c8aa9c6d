using System.Buffers.Binary;

namespace Orvel.Tests;

/// <summary>What a window showed at one moment, cut from an XWD dump of the screen at whose corner it lies.</summary>
public sealed class Snapshot(byte[] dump, Vector2 size)
{
    private const int BytesPerPaletteEntry = 12;
    private const int Samples = 40;

    private readonly int _start = Field(dump, 0) + Field(dump, 19) * BytesPerPaletteEntry;
    private readonly int _bytesPerRow = Field(dump, 12);

    /// <summary>Red, green and blue from 0 to 1; y is down.</summary>
    public Vector3 this[int x, int y]
    {
        get
        {
            var at = _start + y * _bytesPerRow + x * 4;
            return new Vector3(dump[at + 2], dump[at + 1], dump[at]) / 255;
        }
    }

    /// <summary>The share of an area, given in fractions of the window, whose colour passes a test.</summary>
    public float Share(Func<Vector3, bool> test, Rect area) =>
        (
            from across in Enumerable.Range(0, Samples)
            from down in Enumerable.Range(0, Samples)
            let point = area.At(new Vector2(across, down) / Samples) * size
            select test(this[(int)point.X, (int)point.Y]) ? 1f : 0
        ).Average();

    private static int Field(byte[] dump, int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
}
