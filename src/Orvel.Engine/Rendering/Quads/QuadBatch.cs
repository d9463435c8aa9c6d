using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>The sprites, glyphs and particles of one view, as quads on one atlas.</summary>
public sealed class QuadBatch
{
    private const string SoftDotPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <radialGradient id="g">
            <stop offset=".35" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="1" cy="1" r="1" fill="url(#g)"/>
        </svg>
        """;

    private const int RingSegments = 24;

    private readonly List<QuadVertex> _vertices = [];
    private readonly Sprite _softDot = new();
    private float _pixelsPerUnit;
    private float _lift;

    public QuadBatch() => _softDot.Load(SoftDotPicture);

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal CameraView View { get; private set; }

    internal static uint Pack(Color color, bool additive = false)
    {
        var alpha = Scalar.Clamp01(color.A);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha).Pack();
    }

    internal void Begin(in CameraView view, float screenHeight)
    {
        _vertices.Clear();
        View = view;
        var matrix = view.ViewProjection;
        _pixelsPerUnit = new Vector3(matrix.M12, matrix.M22, matrix.M32).Length() * screenHeight / 2;
    }

    // The lift keeps marks from flickering on the floor, and sparks from being cut by the body that they hit.
    internal void SetLayer(QuadLayer layer) =>
        _lift = layer switch
        {
            QuadLayer.Ground => 0.12f,
            QuadLayer.Air => 0.6f,
            _ => -1,
        };

    /// <summary>How many pixels to rasterise for a length at a point: a power of two, so that few sizes pile up.</summary>
    internal float PixelsFor(float length, Vector3 point)
    {
        var distance = MathF.Max(Vector4.Transform(point, View.ViewProjection).W, 0.1f);
        return BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(length * _pixelsPerUnit / distance, 16, 1024));
    }

    /// <summary>A sprite's place in the atlas; none stands for a soft round dot.</summary>
    internal Rect Find(Sprite? sprite, float length, Vector3 point) =>
        Atlas.Find(sprite ?? _softDot, PixelsFor(length, point)).Uv;

    internal void Corner(Vector3 position, Vector2 uv, uint color) => _vertices.Add(new(position, _lift, uv, color));

    internal void Quad(in QuadPlane plane, Rect area, Rect uv, uint color)
    {
        if (area.IsEmpty)
            return;
        Corner(plane.At(area.Min), uv.Min, color);
        Corner(plane.At(new(area.Max.X, area.Min.Y)), new(uv.Max.X, uv.Min.Y), color);
        Corner(plane.At(area.Max), uv.Max, color);
        Corner(plane.At(new(area.Min.X, area.Max.Y)), new(uv.Min.X, uv.Max.Y), color);
    }

    /// <summary>The part of a quad that a clock's hand sweeps in a fraction of a turn, less a hole in the middle.</summary>
    internal void Sector(in QuadPlane plane, Rect area, Rect uv, uint color, float turns, float hollow)
    {
        var segments = hollow > 0 ? RingSegments : 8;
        for (var i = 0; i < turns * segments; i++)
        {
            var from = Hand(i / (float)segments);
            var to = Hand(MathF.Min(turns, (i + 1f) / segments));
            foreach (var corner in (ReadOnlySpan<Vector2>)[from * hollow, Rim(from), Rim(to), to * hollow])
            {
                var at = (corner + Vector2.One) / 2;
                Corner(plane.At(area.At(at)), uv.At(at), color);
            }
        }

        // A hollow picture is round, so its outer edge can hug the circle instead of reaching the corners.
        Vector2 Rim(Vector2 hand) =>
            hand * MathF.Min(hollow > 0 ? 1.01f : 2, 1 / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
    }

    private static Vector2 Hand(float turns)
    {
        var (x, y) = float.SinCosPi(2 * turns);
        return new(x, y);
    }
}
