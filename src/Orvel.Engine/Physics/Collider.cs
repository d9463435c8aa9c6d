namespace Orvel.Engine.Physics;

/// <summary>A shape that rays and overlaps can find, on its node's layer, while it is running.</summary>
public abstract class Collider : Component
{
    private Action? _onMoved;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The shape's box in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal Vector3 WorldCenter => Center == Vector3.Zero ? Node.WorldMatrix.Translation : Node.ToWorld(Center);

    /// <summary>Where the broad phase has filed the collider; null while it is not filed.</summary>
    internal ColliderGrid.Place? Place { get; set; }

    internal Bounds FiledBounds { get; set; }
    internal bool IsQueued { get; set; }
    internal int LastQuery { get; set; }

    /// <summary>The point of the shape that is nearest to a point; the point itself when it is inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Meets a ray of unit direction from outside; one that starts on or in the shape misses.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>How far an upright cylinder at a point has to move, in the ground plane, to be clear of the shape.</summary>
    internal abstract Vector3 PushOut(Vector3 point, float radius);

    protected override void OnEnable()
    {
        Node.Moved += _onMoved ??= Reshape;
        Reshape();
    }

    protected override void OnDisable()
    {
        Node.Moved -= _onMoved;
        World.Physics.Remove(this);
    }

    private protected void Reshape()
    {
        if (IsRunning)
            World.Physics.Queue(this);
    }
}
