/*
 * Routes inventory data by its runtime type to the gadget or the weapon rules; null, or data of
 * another type, gives false.
 */
namespace Orvel.Game.Meta;

/// <summary>Tells whether any owned item can be upgraded right now.</summary>
public sealed class CanUpgradeHelper(SimpleWeaponProgressionModule weapons, GadgetProgressionModule gadgets)
{
    public bool CanUpgrade(UnStackableGameResourceItem item) => CanUpgrade(item.ItemData);

    public bool CanUpgrade(IInventoryData? data) =>
        data switch
        {
            GadgetObject.GadgetObjectInventoryData gadget => gadgets.CanUpgrade(gadget),
            WeaponDataConfig.WeaponInventoryData weapon => weapons.CanUpgrade(weapon),
            _ => false,
        };
}
