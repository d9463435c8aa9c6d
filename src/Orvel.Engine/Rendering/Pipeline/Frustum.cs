using System.Runtime.CompilerServices;

namespace Orvel.Engine.Rendering;

/// <summary>The volume that a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            _planes[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(BoundingSphere sphere)
    {
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, sphere.Centre) < -sphere.Radius)
                return false;
        return true;
    }

    /// <summary>The same for a box along the axes, which reaches so far from its centre on either side.</summary>
    public bool Touches(Vector3 centre, Vector3 reach)
    {
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), reach))
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane _first;
    }
}
