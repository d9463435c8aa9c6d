/*
 * Binds the shared item window to gadgets. The base class draws the dialog and handles its
 * buttons, and asks this class for the level limit, the price and the upgrade, all of which go to
 * the injected GadgetProgressionModule. SetParameters must run before anything else is read, since
 * each of these answers starts from the kept item.
 */
namespace Orvel.Game.Ui;

/// <summary>Upgrades one gadget.</summary>
public sealed class GadgetUpgradeWindow
    : ItemUpgradeWindow,
        IUiWindow<GadgetUpgradeWindow, GadgetUpgradeWindow.ShowData>
{
    private GadgetProgressionModule _progression = null!;

    protected override bool IsMaxLvl => _progression.IsMaxLvl(Gadget);
    protected override bool CanUpgrade => _progression.CanUpgrade(Gadget);
    protected override bool CanDeconstruct => _progression.CanDeconstruct(Gadget);
    protected override PriceData NextPrice => _progression.GetNextPrice(Gadget);

    /// <summary>
    /// The cast fails for any other kind of item; SetParameters lets in only gadget data.
    /// </summary>
    private GadgetObject.GadgetObjectInventoryData Gadget => (GadgetObject.GadgetObjectInventoryData)Item;

    [Inject]
    public void Inject(GadgetProgressionModule progression) => _progression = progression;

    public void SetParameters(ShowData parameters) =>
        Keep(parameters.data, parameters.closeCallback, parameters.equipClick);

    /// <summary>
    /// The event is sent only once the upgrade has gone through, so a refused one leaves no trace
    /// in analytics.
    /// </summary>
    protected override bool TryUpgrade()
    {
        if (!_progression.TryUpgrade(Gadget))
            return false;

        Analytics.TrackEvent(
            "gadgetUpgraded",
            new()
            {
                ["ID"] = Item.DefId,
                ["rarity"] = Item.Grade,
                ["upgradeLevel"] = Item.Lvl,
            }
        );
        return true;
    }

    protected override Component BuildLayout() => ItemDialog();

    public sealed record ShowData(
        GadgetObject.GadgetObjectInventoryData data,
        Action? closeCallback,
        Guid g,
        Action? equipClick
    ) : IUiWindowParams<GadgetUpgradeWindow, ShowData>;
}
