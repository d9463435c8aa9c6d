namespace Orvel.Game.Levels;

/// <summary>A pick-up that hands the hero a weapon.</summary>
public sealed class LocationWeapon : LocationObject
{
    [Authored]
    private WeaponDataConfig _data = null!;

    protected override void ActivateAction(Player player) => player.SetupWeapon(_data.AsZeroLevelWeaponData());
}
