namespace Orvel.Game.Meta;

/// <summary>Three items became one.</summary>
public readonly record struct ItemMergedEvent;
