namespace Orvel.Game.Units;

/// <summary>Published whenever the hero equips a weapon.</summary>
public readonly record struct WeaponTakenEvent(string Id, Sprite? Icon);
