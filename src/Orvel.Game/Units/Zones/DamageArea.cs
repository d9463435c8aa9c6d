/*
 * Tells DamageAreaHub whether a position lies in one volume of its zone. OnCreate picks the
 * collider that IsInArea tests, and the hub calls UpdateBounds before each round of damage, so
 * that a box that has moved is tested where it now stands.
 */
namespace Orvel.Game.Units;

/// <summary>One box or sphere volume of a damage zone.</summary>
public sealed class DamageArea : Component, IChecked
{
    private const string WrongCollider = "Only box and sphere collider allowed for damageArea";

    private BoxCollider? _box;
    private SphereCollider? _sphere;
    private Bounds _bounds;

    public void UpdateBounds()
    {
        if (_box is not null)
            _bounds = _box.Bounds;
    }

    /// <summary>A sphere counts as an upright cylinder of its unscaled radius.</summary>
    public bool IsInArea(Vector3 position)
    {
        if (_box is not null)
            return _bounds.Contains(position);
        // With a radius of 2, a flat distance of 1.5 is inside, as 2.25 is below 4.
        return _sphere is not null && Node.Position.FlatDistanceSquared(position) <= _sphere.Radius * _sphere.Radius;
    }

    public void Check(ContentCheck check) =>
        check.Require(Node.Get<BoxCollider>() is not null || Node.Get<SphereCollider>() is not null, WrongCollider);

    protected override void OnCreate()
    {
        Node.Layer = Layers.Index("DamageArea");
        Node.Get<SlidingBody>()?.Destroy();
        _box = Node.Get<BoxCollider>();
        // A box takes precedence: the sphere is looked up only without one.
        if (_box is null)
            _sphere = Node.Get<SphereCollider>() ?? throw new InvalidOperationException(WrongCollider);
    }

    protected override void OnEnable() => UpdateBounds();
}
