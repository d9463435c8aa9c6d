namespace Orvel.Tests;

/// <summary>Units with round numbers, for tests of rules that must not depend on the game's balance.</summary>
internal static class CombatFixtures
{
    /// <summary>A field with a "Dummy" that stands still, and a "Subject": a dummy that walks, with these changes.</summary>
    /// <param name="subject">Members of the subject's Enemy component.</param>
    public static TestFight Field(string subject = "")
    {
        var fight = new TestFight(
            $$"""
            {
              "Dummy": { "extends": "Crawler", "components": { "Enemy": {
                "aiData": "InertAi",
                "size": 0.5,
                "enemyData": { "maxHealth": 1000, "moveSpeed": 0.5, "damageForExplosion": -1, "enableDrop": false }
              } } },
              "Subject": { "extends": "Dummy", "components": { "Enemy": { {{subject}} } }, "children": { "Lamp": { "active": false } } }
            }
            """
        );
        fight.HoldFire();
        return fight;
    }

    /// <summary>An unmodified weapon, written as content, whose attacks the test makes by hand from a unit's hit point.</summary>
    /// <param name="muzzle">Where its shots start instead.</param>
    public static WeaponAttackBehaviour Wield(this TestFight fight, Unit owner, string weapon, Node? muzzle = null)
    {
        fight.Game.Machine.Content.Files["weapon.json"] = weapon;
        var stats = (BaseWeaponCharacteristics)
            fight.World.Content.Read(typeof(BaseWeaponCharacteristics), "weapon.json");
        muzzle ??= owner.HitPoint;
        return Weapon.CreatWeaponAttackBehaviour(
            new UnitParameters(new UnitCharacteristics(), stats, EmptyParamsModifier.Instance),
            stats,
            muzzle,
            muzzle,
            owner,
            "Test",
            owner.BoosterEffectsApplier,
            isMain: true,
            owner.Pool
        );
    }

    public static float Lost(this Unit unit) => unit.Health.MaxValue - unit.Health.Value;

    public static float DistanceTo(this Unit unit, Unit other) => unit.Node.Position.FlatDistance(other.Node.Position);
}
