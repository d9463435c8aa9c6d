namespace Orvel.Game.Units;

/// <summary>Leads from a hit collider to its unit, and puts the collider on the layer of the unit's side.</summary>
public sealed class HitCollider : Component
{
    [Authored]
    private Unit _unit = null!;

    public Unit Unit => _unit;

    protected override void OnCreate() => Node.Layer = AttackLayers.GetLayerForFraction(_unit.Fraction);
}
