/*
 * Walks the nodes of the canvases and gathers what their graphics draw, in painting order, as
 * vertices and batches. Build starts a collection, and Visit sets the matrix, alpha and clip of a
 * node just before its graphic's Draw, which calls back into Quad, Gradient and the like. Those
 * read that shared state, so they only make sense during such a call. For a quad, Extend comes
 * first and four corners follow, which keeps batches and vertices in step.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine.Ui;

/// <summary>A frame of the interface as quads on one atlas, ready for a graphics device.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private Rect _screen;
    private Rect _clip;
    private Matrix4x4 _matrix;
    private float _alpha;
    private float _pixelsPerUnit;

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad, anticlockwise from the bottom left.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    /// <summary>
    /// Like Vertices, a view straight into the list, so it must be used before the next Build
    /// changes that list.
    /// </summary>
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>True when something opaque hides the whole screen, so that the world need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    public void Build(World world)
    {
        _screen = new Rect(Vector2.Zero, world.Screen);
        var canvases = world.Service<UiSystem>().Canvases;
        Collect(canvases);
        // The quads gathered so far hold uvs looked up before MakeRoom ran, so when it returns
        // true they are all gathered again.
        for (var attempt = 0; Atlas.MakeRoom(attempt, world.Screen.Y); attempt++)
            Collect(canvases);
    }

    /// <summary>The pixels to rasterise for a length in units. Small things get extra, to stay crisp off the pixel grid.</summary>
    public float PixelsFor(float units) => units * _pixelsPerUnit * (units * _pixelsPerUnit < 160 ? 1.5f : 1);

    public void Quad(Rect area, Rect uv, Color color, bool tintsRed = false)
    {
        var packed = Pack(color);
        if (!area.IsEmpty)
            AddQuad(area, uv, packed, packed, tintsRed, UiBatchKind.Textured);
    }

    /// <summary>A quad that is already placed on the screen.</summary>
    internal void Particle(in ParticleQuad quad, Rect uv, Color tint)
    {
        var (matrix, right, up, centre) = (_matrix, quad.HalfRight, quad.HalfUp, quad.Centre);
        // Takes the square from -1 to 1 to the centre plus or minus the half axes: (1, 1) lands on
        // centre + right + up. The node's matrix is put back for the graphic's next call.
        _matrix = new Matrix4x4(new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y));
        Quad(new Rect(-1, -1, 1, 1), uv, quad.Color * tint);
        _matrix = matrix;
    }

    public void Gradient(Rect area, Color top, Color bottom)
    {
        // The more transparent end decides, after inherited alpha: two solid colours in a group at
        // 0.5 give 0.5, so the quad is blended.
        var isOpaque = MathF.Min(top.A, bottom.A) * _alpha >= 1;
        if (isOpaque && area.Transform(_matrix).Intersect(_clip).Covers(_screen))
        {
            // Everything gathered so far lies beneath this quad and is dropped. Clear also resets
            // CoversScreen, so the flag is set after it.
            Clear();
            CoversScreen = true;
        }
        AddQuad(area, Atlas.White.Uv, Pack(top), Pack(bottom), false, isOpaque ? UiBatchKind.Opaque : UiBatchKind.Flat);
    }

    /// <summary>The part of a quad that a clock's hand sweeps in a fraction of a turn.</summary>
    public void Sector(Rect area, Rect uv, float turns, Color color, bool tintsRed)
    {
        var packed = Pack(color);
        // One quad for each quarter begun: the centre and three points on the square's edge, an
        // eighth of a turn apart, clockwise from the top. Points past the end are pulled back to
        // it, so 0.3 turns gives a full quarter and then a quad whose last two corners coincide at
        // 0.3.
        for (var start = 0f; start < turns; start += 0.25f)
        {
            Extend(UiBatchKind.Textured);
            AddCorner(area, uv, Anchor.Centre, packed, tintsRed);
            for (var step = 0; step < 3; step++)
            {
                var (x, y) = float.SinCosPi(2 * MathF.Min(turns, start + step / 8f));
                var edge = new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
                AddCorner(area, uv, Anchor.Centre + edge / 2, packed, tintsRed);
            }
        }
    }

    internal void Model(ModelView view) => _batches.Add(new UiBatch(0, 0, _clip, UiBatchKind.Model, view));

    private void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        CoversScreen = false;
    }

    private void Collect(IReadOnlyList<Canvas> canvases)
    {
        Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            _pixelsPerUnit = canvases[i].ScaleFactor;
            Visit(canvases[i].Rect, 1, _screen);
        }
    }

    private void Visit(UiRect rect, float alpha, Rect clip)
    {
        var node = rect.Node;
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || clip.IsEmpty)
            return;
        // A graphic that is disabled, transparent or more than 16 pixels outside the clip is
        // skipped alone; its children are still visited, as they may lie elsewhere.
        if (
            node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic
            && !rect.ScreenRect.Grow(16).Intersect(clip).IsEmpty
        )
        {
            (_matrix, _alpha, _clip) = (node.WorldMatrix, alpha, clip);
            graphic.Draw(this);
        }
        // Narrowed only after the node's own graphic has drawn, so it binds the descendants alone.
        if (rect.Clips)
            clip = clip.Intersect(rect.ScreenRect);
        for (var i = 0; i < node.Children.Count; i++)
            if (rect.ActiveChild(i) is { } child)
                Visit(child, alpha, clip);
    }

    private void AddQuad(Rect area, Rect uv, uint top, uint bottom, bool tintsRed, UiBatchKind kind)
    {
        Extend(kind);
        AddCorner(area, uv, Anchor.BottomLeft, bottom, tintsRed);
        AddCorner(area, uv, Anchor.BottomRight, bottom, tintsRed);
        AddCorner(area, uv, Anchor.TopRight, top, tintsRed);
        AddCorner(area, uv, Anchor.TopLeft, top, tintsRed);
    }

    private void AddCorner(Rect area, Rect uv, Vector2 at, uint color, bool tintsRed) =>
        _vertices.Add(new UiVertex(Vector2.Transform(area.At(at), _matrix), uv.At(at), color, tintsRed ? 1 : 0));

    private void Extend(UiBatchKind kind)
    {
        // Only the last batch may grow, which preserves painting order. FirstQuad comes from the
        // vertex count, so this must run before the quad's corners are added.
        if (_batches is [.., var last] && last.Kind == kind && last.Clip == _clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new UiBatch(_vertices.Count / 4, 1, _clip, kind));
    }

    private uint Pack(Color color) => color.WithAlpha(color.A * _alpha).Pack();
}
