namespace Orvel.Game.Units;

/// <summary>Who carries a weapon and on what terms: what every attack behaviour needs besides its stats.</summary>
/// <param name="Source">The name under which the weapon's damage is reported.</param>
/// <param name="IsMain">False for an additional weapon, which deals less and sets off no weapon boosters.</param>
public readonly record struct Wielder(
    Unit Owner,
    UnitParameters Parameters,
    string Source,
    BoosterEffectsApplier Applier,
    bool IsMain,
    ObjectPool Pool
);
