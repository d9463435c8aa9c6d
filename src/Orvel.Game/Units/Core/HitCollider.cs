namespace Orvel.Game.Units;

/// <summary>Leads from a hit collider to its unit, and puts the collider on the layer of the unit's side.</summary>
public sealed class HitCollider : Component, IChecked
{
    [Authored]
    private Unit _unit = null!;

    public Unit Unit => _unit;

    public void Check(ContentCheck check) => check.Require(_unit is not null, "a hit collider needs its unit");

    protected override void OnCreate() => Node.Layer = AttackLayers.GetLayerForFraction(_unit.Fraction);
}
