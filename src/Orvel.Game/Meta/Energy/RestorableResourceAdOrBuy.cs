namespace Orvel.Game.Meta;

/// <summary>A restorable resource was refilled for an ad or for its price.</summary>
public readonly record struct RestorableResourceAdOrBuy;
