namespace Orvel.Engine.Rendering;

/// <summary>Triangles ready to draw. Those with an outline and a shadow come first.</summary>
public sealed class Mesh
{
    internal Mesh(MeshVertex[] vertices, int[] indices, int outlinedIndices)
    {
        (Vertices, Indices, IndexCount, OutlinedIndexCount) = (vertices, indices, indices.Length, outlinedIndices);
        if (vertices.Length == 0)
            return;
        Min = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        Max = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
        var centre = (Min + Max) / 2;
        Bounds = new(centre, vertices.Max(vertex => Vector3.Distance(vertex.Position, centre)));
    }

    public MeshVertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }
    public int IndexCount { get; }
    public int OutlinedIndexCount { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public BoundingSphere Bounds { get; }

    /// <summary>Set once nothing will draw it again, so that the device can free its copy.</summary>
    public bool IsDiscarded { get; internal set; }

    /// <summary>Whether the vertices are still needed here once the device has them.</summary>
    internal bool KeepReadable { get; set; } = true;

    /// <summary>
    /// The outlined triangles again, for passes that need only their shape. Corners that differ in nothing but
    /// their shading are one vertex here, which about halves the work.
    /// </summary>
    public int[] WeldOutlined()
    {
        var firstAt = new Dictionary<(Vector3, Vector3, float), int>();
        return Array.ConvertAll(
            Indices[..OutlinedIndexCount],
            index =>
            {
                var corner = (Vertices[index].Position, Vertices[index].Hull, Vertices[index].Joint);
                return firstAt.TryAdd(corner, index) ? index : firstAt[corner];
            }
        );
    }

    /// <summary>Tells the mesh that the graphics device holds a copy.</summary>
    public void OnUploaded()
    {
        if (!KeepReadable)
            (Vertices, Indices) = ([], []);
    }
}
