namespace Orvel.Game.Meta;

/// <summary>An offer of the main shop was paid for.</summary>
public readonly record struct ItemPurchasedEvent;
