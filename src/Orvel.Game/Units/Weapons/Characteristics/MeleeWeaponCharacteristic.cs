namespace Orvel.Game.Units;

/// <summary>A weapon that hits its target directly.</summary>
public sealed class MeleeWeaponCharacteristic : BaseWeaponCharacteristics
{
    public override WeaponTypes WeaponType => WeaponTypes.Melee;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            DamageDistance < 0 || DamageDistance >= AttackDistance,
            "damageDistance must be at least attackDistance, or blows at the edge of the range miss"
        );
    }
}
