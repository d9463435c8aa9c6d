namespace Orvel.Game.Units;

/// <summary>Every resource pick-up is to fly to the hero.</summary>
public readonly record struct ForceCollectResourceEvent;
