namespace Orvel.Game.Units;

/// <summary>Published when the hero gains an effect that he did not have.</summary>
public readonly record struct EffectTakenEvent(BoosterEffect BoosterEffect);
