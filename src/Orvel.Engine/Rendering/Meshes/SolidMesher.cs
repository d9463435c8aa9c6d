/*
 * Places a solid's points and turns its faces into vertices and indices in a MeshBuilder. The
 * constructor moves the points and records three corners for each face that has an area, chaining
 * the corners at a point from newest to oldest. AddTo then walks those chains to blend normals and
 * to find vertices to share. It relies on Earlier being a smaller index than the corner's own, or
 * -1 at the end, so that earlier corners are already shaded.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Puts a solid at its place in a mesh, and gives it normals and an outline.</summary>
internal sealed class SolidMesher
{
    // How far a sharp corner's outline may stand out, in widths of the outline.
    private const float LongestMitre = 1.6f;

    private readonly Point[] _points;
    private readonly List<Corner> _corners;

    public SolidMesher(Solid solid, in Matrix4x4 placement)
    {
        _points = new Point[solid.Points.Count];
        for (var i = 0; i < _points.Length; i++)
            _points[i] = new(Vector3.Transform(solid.Points[i], placement), LastCorner: -1);

        _corners = new(solid.Faces.Count * 3);
        var mirrored = placement.GetDeterminant() < 0;
        foreach (var (a, b, c) in solid.Faces)
            AddFace(a, mirrored ? c : b, mirrored ? b : c);
    }

    /// <param name="crease">Faces that meet at less than this many degrees are shaded as one curve.</param>
    public void AddTo(MeshBuilder mesh, float crease, uint color, int joint, bool outlined)
    {
        // Normals within the crease have a dot product of at least its cosine. The margin absorbs
        // rounding, so that 180 takes in opposite faces and 0 still joins the triangles of a flat
        // side.
        var sameCurve = MathF.Cos(float.DegreesToRadians(crease)) - 1e-3f;
        var shaded = new Shaded[_corners.Count];
        for (var i = 0; i < shaded.Length; i++)
        {
            var (point, faceNormal, _, earlier) = _corners[i];
            var normal = Blend(point, faceNormal, sameCurve);
            var twin = earlier;
            // Exact comparison works because corners that blend the same faces add them in the
            // same order. A sharp box corner ends up with three vertices but only one shape
            // vertex.
            while (twin >= 0 && shaded[twin].Normal != normal)
                twin = _corners[twin].Earlier;
            var vertex =
                twin >= 0
                    ? shaded[twin].Vertex
                    : mesh.AddVertex(new(_points[point].Position, normal, HullAt(point), color, joint));
            shaded[i] = new(normal, vertex, earlier >= 0 ? shaded[earlier].ShapeVertex : vertex);
            mesh.Indices.Add(vertex);
            if (outlined)
                mesh.ShapeIndices.Add(shaded[i].ShapeVertex);
        }
    }

    private void AddFace(int a, int b, int c)
    {
        var area = Vector3.Cross(Between(a, b), Between(a, c));
        if (area.Length() < 1e-10f)
            return;
        var normal = Vector3.Normalize(area);
        AddCorner(a, b, c, normal);
        AddCorner(b, c, a, normal);
        AddCorner(c, a, b, normal);
    }

    private void AddCorner(int point, int next, int last, Vector3 normal)
    {
        var cosine = Vector3.Dot(Vector3.Normalize(Between(point, next)), Vector3.Normalize(Between(point, last)));
        // Rounding can push the cosine just past 1, where Acos would give NaN.
        _corners.Add(new(point, normal, MathF.Acos(Math.Clamp(cosine, -1, 1)), _points[point].LastCorner));
        _points[point].LastCorner = _corners.Count - 1;
    }

    private Vector3 Between(int from, int to) => _points[to].Position - _points[from].Position;

    private Vector3 Blend(int point, Vector3 like, float leastLikeness)
    {
        // Weighting by angle makes it irrelevant how a flat side is cut: two triangles of 45
        // degrees count as much as one of 90.
        var sum = Vector3.Zero;
        for (var i = _points[point].LastCorner; i >= 0; i = _corners[i].Earlier)
            if (Vector3.Dot(_corners[i].Normal, like) >= leastLikeness)
                sum += _corners[i].Normal * _corners[i].Angle;
        return sum.Normalized();
    }

    private Vector3 HullAt(int point)
    {
        // A zero direction and a limit of zero let every corner in.
        var outwards = Blend(point, Vector3.Zero, 0);
        var (sum, count) = (0f, 0);
        for (var i = _points[point].LastCorner; i >= 0; i = _corners[i].Earlier)
            (sum, count) = (sum + Vector3.Dot(_corners[i].Normal, outwards), count + 1);
        // Lengthens the direction so that the faces move out by about one width. At a box corner
        // the mean is 0.577, which would give 1.73, so the limit holds it to 1.6.
        return outwards / MathF.Max(1 / LongestMitre, sum / count);
    }

    private record struct Point(Vector3 Position, int LastCorner);

    /// <summary>Where a face meets a point; the corners at one point form a chain.</summary>
    private readonly record struct Corner(int Point, Vector3 Normal, float Angle, int Earlier);

    private readonly record struct Shaded(Vector3 Normal, int Vertex, int ShapeVertex);
}
