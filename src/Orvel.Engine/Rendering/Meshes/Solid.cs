namespace Orvel.Engine.Rendering;

/// <summary>A closed surface of shared corners, before it has normals or a colour.</summary>
internal sealed class Solid
{
    public List<Vector3> Points { get; } = [];
    public List<(int A, int B, int C)> Faces { get; } = [];

    /// <summary>Faces that meet at less than this many degrees are shaded as one curve.</summary>
    public float Crease { get; set; } = 65;

    /// <summary>Stitches rings of points into a skin with closed ends. A ring of one point is a tip.</summary>
    public static Solid Loft(IEnumerable<Vector3[]> rings)
    {
        var solid = new Solid();
        int[]? last = null;
        foreach (var points in rings)
        {
            var ring = Enumerable.Range(solid.Points.Count, points.Length).ToArray();
            solid.Points.AddRange(points);
            solid.Stitch(last ?? [ring[0]], ring);
            last = ring;
        }
        solid.Stitch(last!, [last![0]]);
        return solid;
    }

    public void Stitch(int[] lower, int[] upper)
    {
        for (var i = 0; i < Math.Max(lower.Length, upper.Length); i++)
        {
            var (a, b) = (lower[i % lower.Length], lower[(i + 1) % lower.Length]);
            var (c, d) = (upper[(i + 1) % upper.Length], upper[i % upper.Length]);
            AddFace(a, b, c);
            AddFace(a, c, d);
        }
    }

    public void AddFace(int a, int b, int c)
    {
        if (a != b && b != c && a != c)
            Faces.Add((a, b, c));
    }

    public Solid Reshape(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = move(Points[i]);
        return this;
    }

    /// <summary>Turns the faces outwards if they were listed the other way round.</summary>
    public void FaceOutwards()
    {
        if (Faces.Sum(face => Vector3.Dot(Points[face.A], Vector3.Cross(Points[face.B], Points[face.C]))) >= 0)
            return;
        for (var i = 0; i < Faces.Count; i++)
            Faces[i] = (Faces[i].A, Faces[i].C, Faces[i].B);
    }
}
