namespace Orvel.Game.Units;

/// <summary>Stands for a weapon beside the main one. <see cref="AdditionalWeaponBooster"/> holds all of its state.</summary>
public sealed class AdditionalWeapon;
