namespace Orvel.Game.Units;

/// <summary>What a new effect may need besides its definition.</summary>
public readonly record struct EffectGrant(IParamsModifier Caster, int StackCount, IObjectResolver Resolver);
