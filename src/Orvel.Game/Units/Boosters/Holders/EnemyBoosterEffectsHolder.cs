namespace Orvel.Game.Units;

/// <summary>The effects of one life of an enemy.</summary>
public sealed class EnemyBoosterEffectsHolder(Unit unit, IObjectResolver resolver)
    : BoosterEffectsHolder(unit, resolver);
