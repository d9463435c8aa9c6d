namespace Orvel.Game.Units;

/// <summary>Published for every hit that a unit takes.</summary>
/// <param name="DamageValue">The damage, limited to the hit points that were left.</param>
/// <param name="UnclampedDamage">The same without that limit.</param>
public readonly record struct DamageReceiveEvent(
    Unit Owner,
    float DamageValue,
    float UnclampedDamage,
    bool IsCritical,
    string SourceName
);
