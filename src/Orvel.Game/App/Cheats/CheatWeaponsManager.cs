namespace Orvel.Game.App;

/// <summary>The editor's keyboard shortcuts: weapons by key, and the keypad's * and / for the speed of time.</summary>
public sealed class CheatWeaponsManager(CheatsWeapons weapons, Player player, World world) : ITickEntry
{
    public void Tick()
    {
        foreach (var weapon in weapons.CheatWeapons)
        {
            if (!world.Input.IsHeld(weapon.Key))
                continue;
            player.SetupWeapon(weapon.WeaponData.AsZeroLevelWeaponData());
            break;
        }

        if (world.Input.WasPressed(Key.KeypadMultiply))
            world.Time.Scale *= 2;
        else if (world.Input.WasPressed(Key.KeypadDivide))
            world.Time.Scale /= 2;
    }
}
