namespace Orvel.Engine.Rendering;

/// <summary>Gathers triangles into a <see cref="Mesh"/>.</summary>
internal sealed class MeshBuilder
{
    // How far a sharp corner's outline may stand out, in widths of the outline.
    private const float LongestMitre = 1.6f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _outlined = [];
    private readonly List<int> _plain = [];

    public int AddVertex(in MeshVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddIndex(int index, bool outlined) => (outlined ? _outlined : _plain).Add(index);

    public void AddSolid(Solid solid, float crease, Matrix4x4 placement, uint color, int joint, bool outlined)
    {
        var points = solid.Points.Select(point => Vector3.Transform(point, placement)).ToArray();
        var mirrored = placement.GetDeterminant() < 0;
        var around = points.Select(_ => new List<Corner>()).ToArray();
        var corners = new List<Corner>(solid.Faces.Count * 3);
        foreach (var (a, b, c) in solid.Faces)
        {
            int[] face = mirrored ? [a, c, b] : [a, b, c];
            var area = Vector3.Cross(points[face[1]] - points[a], points[face[2]] - points[a]);
            if (area.Length() < 1e-10f)
                continue;
            for (var i = 0; i < 3; i++)
            {
                var here = points[face[i]];
                var toNext = Vector3.Normalize(points[face[(i + 1) % 3]] - here);
                var toLast = Vector3.Normalize(points[face[(i + 2) % 3]] - here);
                var angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
                corners.Add(new(face[i], Vector3.Normalize(area), angle));
                around[face[i]].Add(corners[^1]);
            }
        }

        var sameCurve = MathF.Cos(float.DegreesToRadians(crease)) - 1e-3f;
        var shared = new Dictionary<(int, Vector3), int>();
        foreach (var (point, faceNormal, _) in corners)
        {
            var normal = Blend(around[point], faceNormal, sameCurve);
            if (!shared.TryGetValue((point, normal), out var index))
                shared[(point, normal)] = index = AddVertex(
                    new(points[point], normal, Hull(around[point]), color, joint)
                );
            AddIndex(index, outlined);
        }
    }

    /// <summary>Adds an outline lying on the ground, facing up.</summary>
    public void AddFlat(Vector2[] edge, Matrix4x4 placement, uint color)
    {
        var first = _vertices.Count;
        foreach (var point in edge)
            AddVertex(
                new(Vector3.Transform(new Vector3(point.X, 0, point.Y), placement), Vector3.UnitY, default, color, 0)
            );
        var mirrored = placement.GetDeterminant() < 0;
        foreach (var (a, b, c) in Polygon.Triangulate(edge))
            _plain.AddRange(first + a, first + (mirrored ? b : c), first + (mirrored ? c : b));
    }

    public Mesh Build() => new([.. _vertices], [.. _outlined, .. _plain], _outlined.Count);

    private static Vector3 Blend(List<Corner> corners, Vector3 like, float leastLikeness)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            if (Vector3.Dot(corner.Normal, like) >= leastLikeness)
                sum += corner.Normal * corner.Angle;
        return sum.Normalized();
    }

    private static Vector3 Hull(List<Corner> corners)
    {
        var outwards = Blend(corners, Vector3.Zero, 0);
        return outwards / MathF.Max(1 / LongestMitre, corners.Average(corner => Vector3.Dot(corner.Normal, outwards)));
    }

    private readonly record struct Corner(int Point, Vector3 Normal, float Angle);
}
