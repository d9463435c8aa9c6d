namespace Orvel.Game.Meta;

/// <summary>A weapon or a gadget was taken back to level zero for a refund.</summary>
public readonly record struct ItemDeconstructedEvent;
