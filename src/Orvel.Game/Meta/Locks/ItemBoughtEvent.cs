namespace Orvel.Game.Meta;

/// <summary>An unlock was bought.</summary>
public readonly record struct ItemBoughtEvent(string Id);
