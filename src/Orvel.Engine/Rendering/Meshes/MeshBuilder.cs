/*
 * Collects vertices and two index lists for a Mesh; callers add a vertex first and then put the
 * index they get back into one or both lists.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Gathers triangles into a <see cref="Mesh"/>.</summary>
internal sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];

    public List<int> Indices { get; } = [];

    /// <inheritdoc cref="Mesh.ShapeIndices"/>
    public List<int> ShapeIndices { get; } = [];

    public int AddVertex(in MeshVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds an outline lying on the ground, facing up.</summary>
    public void AddFlat(Vector2[] edge, Matrix4x4 placement, uint color)
    {
        var first = _vertices.Count;
        foreach (var point in edge)
            AddVertex(
                new(Vector3.Transform(new Vector3(point.X, 0, point.Y), placement), Vector3.UnitY, default, color, 0)
            );
        // An outline that is anticlockwise in X and Y faces down once Y becomes Z, so b and c
        // trade places; a mirroring placement turns it over again, and they stay.
        var mirrored = placement.GetDeterminant() < 0;
        foreach (var (a, b, c) in Polygon.Triangulate(edge))
            Indices.AddRange(first + a, first + (mirrored ? b : c), first + (mirrored ? c : b));
    }

    public Mesh Build() => new([.. _vertices], [.. Indices], [.. ShapeIndices]);
}
