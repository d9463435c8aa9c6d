namespace Orvel.Game.Units;

/// <summary>Damages every foe along a beam, which ends just past the first thing it meets.</summary>
public sealed class LaserWeaponAttack(Wielder wielder, LaserWeaponCharacteristic laser, Node attackPoint)
    : TickingWeaponAttack(wielder, laser, attackPoint)
{
    // The beam must reach past the surface of a hit sphere to cover its centre.
    public const float Overshoot = 0.5f;

    private readonly int _currentMask = AttackLayers.GetMaskForFraction(wielder.Owner.Fraction);
    private BeamRenderer? _beam;

    protected override bool WaitsForEffect => true;

    protected override void Prepare(Node effect) => _beam = effect.GetInChildren<BeamRenderer>(true);

    protected override void Tick(float damage)
    {
        var forward = _attackPoint.Forward.WithY(0);
        var start = _attackPoint.Position + forward * laser.LaserCalculationPositionOffSet;
        var length =
            Muzzle.IsPastAnObstacle(World, owner, start, out _) ? Overshoot
            : World.Physics.Raycast(start, forward, out var hit, laser.LaserLength, _currentMask)
                ? hit.Distance + Overshoot
            : laser.LaserLength;
        if (_beam.Exists())
            _beam!.Length = length;

        var area = new BeamArea(start.XZ(), forward.XZ(), length, laser.LaserWidth);
        foreach (var unit in Applier.Enemies.EnumerateTargetsByOwnerFraction(owner.Fraction))
        {
            if (area.IsInLaser(unit.HitPoint.Position.XZ(), unit.ColliderRadius))
                Hit(unit, damage);
        }
    }
}
