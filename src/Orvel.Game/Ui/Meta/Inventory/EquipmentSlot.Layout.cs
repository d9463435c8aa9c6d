/*
 * Builds a slot's layers and sets which equipment type it stands for. The tile's button opens the
 * actions for the worn item through ShowActions, while the highlighted button over it raises
 * OnClickEquip through Equip. Setup and SetEquipEnabled decide which of the two can be tapped.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class EquipmentSlot
{
    private readonly LockByCondition _lock = new();
    private Image _silhouette = null!;
    private ItemTile _tile = null!;
    private Image _canUpgradePoi = null!;

    public Button AsBtn { get; private set; } = null!;

    public Button EquipButton { get; private set; } = null!;

    /// <summary>
    /// Needs the layout built, because it writes to _silhouette, and must come before Inject, which
    /// reads _lockName and shows the item worn under EquipType.
    /// </summary>
    internal void Configure(EquipType type, AssetName<Lock>? lockName)
    {
        (EquipType, _lockName, Node.Name) = (type, lockName, $"{type}Slot");
        _silhouette.SetSprite(type.IsWeapon() ? "SlotWeapon" : "SlotGadget");
    }

    protected override Component BuildLayout() =>
        Stack(
                Image("PanelFace", Theme.Well),
                _silhouette = Icon(size: 120).With(icon => _lock.hideWhenFalseOpenWhenTrueGo.Add(icon.Node)),
                Icon("Lock", 100).With(icon => _lock.hideWhenTrueOpenWhenFalseGo.Add(icon.Node)),
                AsBtn = Tappable(_tile = Create<ItemTile>(), _canUpgradePoi = ItemPresentation.UpgradeMark())
                    .OnClick(ShowActions),
                EquipButton = Tappable(Image("Highlight", Theme.Go).Also(new Pulse()), PlusMark())
                    .Named("EquipHere")
                    .Covering()
                    .OnClick(Equip)
            )
            .Also(_lock);

    private static Image PlusMark() =>
        Image("RoundFace", Theme.Go)
            .Sized(76)
            .At(Anchor.TopRight, 14, 14)
            .Padded(14, 12, 14, 16)
            .Holding(Image("Plus"));
}
