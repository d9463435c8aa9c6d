namespace Orvel.Game.Units;

/// <summary>The weapon of an enemy that blows itself up.</summary>
public sealed class KamikazeWeaponCharacteristic : BaseWeaponCharacteristics
{
    public override WeaponTypes WeaponType => WeaponTypes.Kamikaze;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(aoe && aoeRadius > 0 && aoeDamage > 0, "aoe must be set, with aoeRadius and aoeDamage");
    }
}
