/*
 * Adds a two-column grid of stat rows to the shared item dialog. Titles, units and decimals are
 * fixed here once, while the numbers come from the Setup of the window's other half, which also
 * hides the rows that don't apply to the weapon.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class WeaponUpgradeWindow
{
    private WeaponCharacteristicView _damage = null!;
    private WeaponCharacteristicView _criticalChance = null!;
    private WeaponCharacteristicView _firRate = null!;
    private WeaponCharacteristicView _criticalDamage = null!;
    private WeaponCharacteristicView _attackDistance = null!;
    private WeaponCharacteristicView _pelletsPerShot = null!;
    private WeaponCharacteristicView _accuracyAngle = null!;
    /// <summary>
    /// Takes the number of shots in a burst; the angle goes to the accuracy row.
    /// </summary>
    private WeaponCharacteristicView _bulletSpread = null!;

    protected override Component BuildLayout() =>
        ItemDialog(
            Grid(
                    2,
                    new Vector2(434, 80),
                    _damage = Stat("Damage"),
                    _criticalChance = Stat("Crit chance", "%"),
                    _firRate = Stat("Fire rate", "/s", decimals: 2),
                    _criticalDamage = Stat("Crit damage", "%"),
                    _attackDistance = Stat("Range", " m", decimals: 1),
                    _pelletsPerShot = Stat("Pellets"),
                    _accuracyAngle = Stat("Spread", "°"),
                    _bulletSpread = Stat("Burst shots")
                )
                .Gap(12)
        );

    /// <summary>
    /// The number of decimals also picks the format: 0 gives whole figures, and anything above
    /// gives fixed-point ones. With a unit of "/s" and 2 decimals, 1.5 is shown as "1.50/s".
    /// </summary>
    private static WeaponCharacteristicView Stat(string title, string unit = "", int decimals = 0) =>
        Create<WeaponCharacteristicView>()
            .Named(title)
            .With(row =>
                (row.Title.Text, row.postFix, row.isFixedPointVal, row.numbersAfterDot) = (
                    title,
                    unit,
                    decimals > 0,
                    decimals
                )
            );
}
