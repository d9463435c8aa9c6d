namespace Orvel.Game.Meta;

/// <summary>The set of items the player has not looked at may have changed.</summary>
public readonly record struct UnSeenChangedEvent;
