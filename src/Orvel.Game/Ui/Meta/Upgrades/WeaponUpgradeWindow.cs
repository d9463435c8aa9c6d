/*
 * Adds a stat comparison to the shared item window. Setup computes the weapon's stats at its
 * present level and at the next one, and Compare writes each pair into a row or hides the row.
 * Both sets are kept until the next Setup, because TryUpgrade reports them as the figures before
 * and after. Levels, prices and payment are left to the injected SimpleWeaponProgressionModule.
 */
namespace Orvel.Game.Ui;

/// <summary>Upgrades one weapon, and compares its stats with those of its next level.</summary>
public sealed partial class WeaponUpgradeWindow
    : ItemUpgradeWindow,
        IUiWindow<WeaponUpgradeWindow, WeaponUpgradeWindow.ShowData>
{
    private SimpleWeaponProgressionModule _progression = null!;
    private Player _player = null!;
    /// <summary>
    /// One scratch holder serves all previews. WeaponStats.Of fills it and clears it again, so it
    /// must be empty between calls, and no effect may be left in it.
    /// </summary>
    private BoosterEffectsHolder _previewBoosters = null!;
    private WeaponStats _now;
    private WeaponStats _next;

    protected override bool IsMaxLvl => _progression.IsMaxLvl(Weapon);
    protected override bool CanUpgrade => _progression.CanUpgrade(Weapon);
    protected override bool CanDeconstruct => _progression.CanDeconstruct(Weapon);
    protected override PriceData NextPrice => _progression.GetNextPrice(Weapon);

    private IWeaponData Weapon => (IWeaponData)Item;

    [Inject]
    public void Inject(SimpleWeaponProgressionModule progression, Player player, IObjectResolver resolver) =>
        (_progression, _player, _previewBoosters) = (progression, player, new BoosterEffectsHolder(player, resolver));

    public void SetParameters(ShowData parameters) =>
        Keep(parameters.data, parameters.closeCallback, parameters.equipClick);

    /// <summary>
    /// Runs on opening, after an upgrade and after recycling. At the level limit both sets use the
    /// same level, so no row shows a next value.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        (_now, _next) = (StatsAt(Item.Lvl), StatsAt(IsMaxLvl ? Item.Lvl : Item.Lvl + 1));

        Compare(_damage, stats => stats.Damage);
        Compare(_criticalChance, stats => stats.CriticalChance);
        Compare(_firRate, stats => 1 / stats.AttackDelay);
        // Rounded, as a factor such as 2.1 comes out a hair below 210 when it is scaled.
        Compare(_criticalDamage, stats => MathF.Round(stats.CriticalMultiplier * 100));
        Compare(_attackDistance, stats => stats.AttackDistance);

        var isRanged = _now.Kind is RangeWeaponCharacteristic;
        // A plain single shot needs no row: 1 now and 1 next hides it, while 1 and 2, or 3 and 3,
        // show it.
        var hasPellets = _now.ProjectileCount > 1 || _now.ProjectileCount != _next.ProjectileCount;
        var burst = _now.Kind as BurstRangedWeaponCharacteristic;
        Compare(_pelletsPerShot, stats => stats.ProjectileCount, applies: isRanged && hasPellets);
        // The stat is the angle to one side of the aim, so it is doubled to give the whole spread:
        // 7.5 becomes 15°.
        Compare(_accuracyAngle, stats => stats.AccuracyAngle * 2, applies: isRanged);
        // The null-forgiving mark holds because Compare calls the function only when the row
        // applies.
        Compare(_bulletSpread, _ => burst!.ShotsPerBurst, applies: burst is not null);
    }

    /// <summary>
    /// The base class calls Setup only after this returns true. Drawing anew any earlier would
    /// replace both sets of stats, and the event would describe the wrong step.
    /// </summary>
    protected override bool TryUpgrade()
    {
        if (!_progression.TryUpgrade(Weapon))
            return false;

        // The figures are still those drawn before the upgrade.
        Analytics.TrackEvent(
            "weaponUpgraded",
            new()
            {
                ["ID"] = Item.DefId,
                ["upgradeLevel"] = Item.Lvl,
                ["before"] = (int)_now.DamageFigure,
                ["after"] = (int)_next.DamageFigure,
                ["currentWeapon"] = _player.WeaponDataConfig.Id,
                ["rarity"] = Item.Grade.ToString(),
            }
        );
        return true;
    }

    private WeaponStats StatsAt(int level) =>
        WeaponStats.Of(
            Definitions.Get<WeaponDataConfig>(Item.DefId),
            Item.Grade,
            level,
            _player.PlayerBoosterEffectsHolder,
            _previewBoosters
        );

    private void Compare(WeaponCharacteristicView row, Func<WeaponStats, float> stat, bool applies = true)
    {
        if (applies)
            row.Setup(stat(_now), stat(_next));
        else
            row.SetActive(false);
    }

    public sealed record ShowData(
        WeaponDataConfig.WeaponInventoryData data,
        Action? closeCallback,
        Guid g,
        Action? equipClick
    ) : IUiWindowParams<WeaponUpgradeWindow, ShowData>;
}
