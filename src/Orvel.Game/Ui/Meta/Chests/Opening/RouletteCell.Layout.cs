/*
 * Layers a card from its back up to its effects; the back lies outside the _front group, so fading
 * that group to zero leaves the back to be seen.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class RouletteCell
{
    private readonly CanvasGroup _front = new();
    private ItemTile _tile = null!;
    /// <summary>
    /// Its holder is padded by -28, so the glow reaches beyond the card's edges.
    /// </summary>
    private Image _glow = null!;
    private Image _innerGlow = null!;
    private Image _wonMark = null!;
    private ParticleView _vfxOnRoll = null!;
    private ParticleView _vfxOnSelect = null!;

    protected override Component BuildLayout() =>
        Stack(
            Stack(Image("ChestCardBack")).Padded(2),
            _tile = Create<ItemTile>().WithTooltip().Also(_front),
            _innerGlow = Image("InnerGlow"),
            Stack(_glow = Image("OuterGlow")).Padded(-28),
            _wonMark = Icon("Check", 84).At(Anchor.TopRight, 6, 6).Also(new PopIn()),
            _vfxOnRoll = Effect("FxRouletteStep").Hidden(),
            _vfxOnSelect = Effect("FxRouletteWin").Hidden()
        );
}
