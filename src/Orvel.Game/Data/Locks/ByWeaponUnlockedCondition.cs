namespace Orvel.Game.Data;

/// <summary>Names a weapon that must be unlocked. Every weapon is, so it is always open.</summary>
public sealed class ByWeaponUnlockedCondition : Lock
{
    public WeaponDataConfig? weapon;
}
