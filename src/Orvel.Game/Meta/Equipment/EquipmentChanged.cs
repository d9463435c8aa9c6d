namespace Orvel.Game.Meta;

/// <summary>The content of a slot changed. Upgrades, recycling and merges report the main slot.</summary>
public readonly record struct EquipmentChanged(EquipType equipType);
