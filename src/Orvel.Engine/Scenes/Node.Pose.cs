/*
 * Stores the local pose and derives the world matrix and rotation only when they are read. Setters
 * go through Invalidate, which marks the node and its descendants stale and raises Moved; Refresh
 * recomputes a stale node after bringing its ancestors up to date. A stale node therefore never
 * has a fresh descendant, and Invalidate relies on that to stop early.
 */
namespace Orvel.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isStale = true;
    private SmoothedPose? _smoothing;

    /// <summary>Raised when the world pose changes after it was last read, and when the layer changes.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        // A root's position is its local one, so this path skips Refresh and leaves the node stale
        // if it was.
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        // World rotation is parent times local, so the parent's is undone on the left; the
        // conjugate is the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees, each read in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    /// <summary>Set on a node that is moved in fixed steps, to have it drawn between them.</summary>
    public bool SmoothFixedMotion
    {
        get => _smoothing is not null;
        set
        {
            if (value == SmoothFixedMotion)
                return;
            _smoothing = value ? new SmoothedPose(this) : null;
            // Without a world nothing is registered here; Join does it once the node enters one.
            if (_smoothing is not null)
                World?.Smoothing.Add(_smoothing);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes translation, rotation and scale in that order. With the node at x = 10, unrotated and
    /// scaled by 2, world x = 14 gives (14 - 10) / 2 = 2. It divides by WorldScale, so it is only
    /// as exact as that is.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var unrotated = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        var scale = WorldScale;
        return new Vector3(Unscale(unrotated.X, scale.X), Unscale(unrotated.Y, scale.Y), Unscale(unrotated.Z, scale.Z));

        // An axis scaled to 0 has no inverse; it yields 0 instead of infinity or NaN.
        static float Unscale(float value, float by) => by == 0 ? 0 : value / by;
    }

    /// <summary>Turns the node by Euler angles, in degrees, about its own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(degrees));

    /// <summary>
    /// Switching smoothing off and on creates a new pose object, so the reference comparison makes
    /// the earlier one obsolete.
    /// </summary>
    internal bool IsSmoothedBy(SmoothedPose pose) => !IsDestroyed && _smoothing == pose;

    private void Invalidate()
    {
        // Already stale means that the descendants are stale too and that Moved was raised, so a
        // run of setters between two reads costs one pass and one event.
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;
        _isStale = false;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scaling the rows of the rotation matrix applies the scale before the rotation, along the
        // node's own axes.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        // Vectors are rows here, so the local transform comes first in the product. Reading
        // Parent.WorldMatrix also refreshes the parent, which is what makes its _worldRotation
        // field current for the next line; keep this order.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
    }
}
