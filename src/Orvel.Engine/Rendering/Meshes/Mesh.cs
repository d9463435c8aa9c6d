namespace Orvel.Engine.Rendering;

/// <summary>Triangles ready to draw.</summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices, int[] shapeIndices)
    {
        (Vertices, Indices, ShapeIndices) = (vertices, indices, shapeIndices);
        (IndexCount, ShapeIndexCount) = (indices.Length, shapeIndices.Length);
        if (vertices.Length == 0)
            return;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var (centre, furthest) = ((min + max) / 2, 0f);
        foreach (ref readonly var vertex in vertices.AsSpan())
            furthest = MathF.Max(furthest, Vector3.DistanceSquared(vertex.Position, centre));
        (Min, Max, Bounds) = (min, max, new(centre, MathF.Sqrt(furthest)));
    }

    public MeshVertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }

    /// <summary>
    /// The triangles that make the outline and the shadow. Corners that differ in nothing but their shading are one
    /// vertex here, which about halves the work.
    /// </summary>
    public int[] ShapeIndices { get; private set; }

    public int IndexCount { get; }
    public int ShapeIndexCount { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public BoundingSphere Bounds { get; }

    /// <summary>Set once nothing will draw it again, so that the device can free its copy.</summary>
    public bool IsDiscarded { get; internal set; }

    /// <summary>Whether the vertices are still needed here once the device has them.</summary>
    internal bool KeepReadable { get; set; } = true;

    /// <summary>Tells the mesh that the graphics device holds a copy.</summary>
    public void OnUploaded()
    {
        if (!KeepReadable)
            (Vertices, Indices, ShapeIndices) = ([], [], []);
    }
}
