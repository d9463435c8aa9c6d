namespace Orvel.Game.Meta;

/// <summary>A rewarded ad was watched, or skipped by a card that disables ads.</summary>
public readonly record struct AdWatchEvent;
