namespace Orvel.Game.Meta;

/// <summary>The player took the rewards of a chest.</summary>
public readonly record struct ChestOpenedEvent(string chestId);
