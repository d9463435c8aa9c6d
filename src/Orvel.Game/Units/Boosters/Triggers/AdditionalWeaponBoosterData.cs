namespace Orvel.Game.Units;

/// <summary>An extra weapon that fires on its own from a named point of a unit's model.</summary>
public sealed class AdditionalWeaponBoosterData : BoosterEffectData
{
    /// <summary>When set, it fires only while the hero's weapon has this tag.</summary>
    public string worksWithWeaponsWithTag = "";
    public BaseWeaponCharacteristics weaponCharacteristics = null!;
    public string transformName = "";

    [Within(-1, 600)]
    public float time;
    public List<PerStackData> perStackData = [];

    /// <summary>Fires only while the unit itself is attacking.</summary>
    public bool syncWithMainWeapon;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new AdditionalWeaponBooster(this);

    /// <summary>The weapon of the highest entry that the stack count has reached.</summary>
    public BaseWeaponCharacteristics GetForStack(int stackCount)
    {
        var (best, bestCount) = (weaponCharacteristics, 0);
        foreach (var entry in perStackData)
        {
            if (stackCount >= entry.stackCount && entry.stackCount > bestCount)
                (best, bestCount) = (entry.weaponCharacteristics, entry.stackCount);
        }
        return best;
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            check.Content.All<Template>().Exists(template => template.Prototype.FindChild(transformName) is not null),
            $"no template has a node '{transformName}' to mount it on"
        );
        foreach (var weapon in perStackData.Select(entry => entry.weaponCharacteristics).Append(weaponCharacteristics))
        {
            check.Require(
                weapon is not TickingWeaponCharacteristic { TicksUntilStopped: true },
                "an extra beam or spray needs a finite time: nothing else stops it"
            );
        }
    }

    /// <summary>The weapon from a stack count on.</summary>
    public sealed class PerStackData
    {
        [Within(0, 50)]
        public int stackCount;
        public BaseWeaponCharacteristics weaponCharacteristics = null!;
    }
}
