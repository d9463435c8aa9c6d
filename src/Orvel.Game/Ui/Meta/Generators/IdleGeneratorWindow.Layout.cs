/*
 * Lays out the generator's dialog: the picture with its description and level plate, the stock
 * with a countdown, the fill bar, and the upgrade and take buttons. UpdateView fills the parts
 * that change with the generator or its level, while OnUpdate refreshes the stock, bar and timer.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class IdleGeneratorWindow
{
    /// <summary>
    /// Kept because the title is empty when built and is known only once UpdateView has a config.
    /// </summary>
    private DialogFrame _dialog = null!;
    private Image _icon = null!;
    private Image _generatorCurrencyTake = null!;
    /// <summary>
    /// Its node's active flag is the only record of whether the text is open: the info button reads
    /// it to toggle, and a tap on the picture clears it.
    /// </summary>
    private Label _desc = null!;
    private Countdown _timer = null!;
    private Banner _lvl = null!;
    private Pill _stock = null!;
    private ProgressBar _fill = null!;
    private Button _upgradeBtn = null!;
    /// <summary>
    /// OnUpdate only recolours this button when the stock is empty and does not disable it.
    /// </summary>
    private Button _takeBtn = null!;

    protected override Component BuildLayout() =>
        _dialog = Dialog(
                "",
                Close,
                Well(
                    Tappable(
                            Halo(Theme.Ad, 560),
                            _icon = Icon(size: 400),
                            _desc = Label(Theme.Strong).Wrapped().Padded(Theme.Margin).Floating()
                        )
                        .Named("HideInfo")
                        .OnClick(HideDesc),
                    _lvl = Plate("", Theme.Special).Wide(180).At(Anchor.TopLeft, 16, -16).Floating().Covering(),
                    IconButton("Info", Theme.Neutral, 92)
                        .At(Anchor.TopRight, -16, -16)
                        .Floating()
                        .Covering()
                        .OnClick(() => ShowDesc(!_desc.Node.Active))
                ),
                Row(
                    _stock = Pill(),
                    Spacer(),
                    Label("Full in", Theme.Note),
                    _timer = Timer(Theme.Strong with { Color = Theme.GoldText })
                ),
                _fill = Bar(),
                Row(
                    _upgradeBtn = Button("ArrowUp", "UPGRADE", Theme.Title).OnClick(Upgrade),
                    _takeBtn = Button(Theme.Go, _generatorCurrencyTake = Icon(), Label("TAKE", Theme.Caption))
                        .Named("Take")
                        .OnClick(Take)
                )
            )
            .ClosedByShade(UnlessJustShown(Close));
}
