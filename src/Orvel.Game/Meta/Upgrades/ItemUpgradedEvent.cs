namespace Orvel.Game.Meta;

/// <summary>A weapon or a gadget went up one level.</summary>
public readonly record struct ItemUpgradedEvent;
