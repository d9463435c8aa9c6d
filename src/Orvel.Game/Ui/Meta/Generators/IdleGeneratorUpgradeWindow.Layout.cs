/*
 * Lays out the upgrade dialog as empty labels, icons and a price row, which OnShow fills in for
 * the generator at hand. A tap on the shade closes it, except just after it was shown.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class IdleGeneratorUpgradeWindow
{
    private Label _currLvl = null!;
    private Label _nextLvl = null!;
    private Label _count = null!;
    private Label _timer = null!;
    private Image _res = null!;
    /// <summary>
    /// Emptied and refilled by each OnShow, with one child for each line of the price.
    /// </summary>
    private UiRect _priceParent = null!;
    private Button _upgradeBtn = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Upgrade",
                Close,
                Row(_currLvl = Label(Theme.Display), Icon("ArrowRight"), _nextLvl = Label(Theme.Display)),
                Stat(_res = Icon(), "Capacity", _count = Label(Theme.Strong)),
                Stat(Icon("Clock"), "Fills in", _timer = Label(Theme.Strong)),
                Well(_priceParent = Row().Gap(48)),
                _upgradeBtn = Button("UPGRADE", Theme.Go).OnClick(Upgrade)
            )
            .ClosedByShade(UnlessJustShown(Close));

    /// <summary>
    /// The spacer sits between name and value, which keeps them apart at the two ends of the row.
    /// </summary>
    private static Image Stat(Image icon, string name, Label value) => Card(Row(icon, Label(name), Spacer(), value));
}
