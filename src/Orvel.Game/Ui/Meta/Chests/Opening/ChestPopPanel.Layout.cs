/*
 * Stacks the chest's parts from back to front and fills the fields that the rest of the panel
 * animates, which stay null until the layout is built.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ChestPopPanel
{
    private Banner _header = null!;
    private Image _aura = null!;
    private Image _rays = null!;
    /// <summary>
    /// Parent of the light, the bottom and the lid, so moving or scaling its node carries all three
    /// along.
    /// </summary>
    private Image _chestIcon = null!;
    private Image _treasureLight = null!;
    private Image _chestTop = null!;
    private Image _chestBottom = null!;
    private ParticleView _starParticles = null!;
    private ParticleView _burst = null!;

    protected override Component BuildLayout() =>
        Stack(
            _aura = Halo(Color.White, 1500),
            _rays = Icon("Rays", 300),
            _chestIcon = Icon(size: 540)
                .Holding(_treasureLight = Halo(Theme.GoldText, 720), _chestBottom = Image(), _chestTop = Image()),
            _starParticles = Effect("FxChestStars").Hidden(),
            _burst = Effect("FxChestBurst").Hidden(),
            _header = Ribbon("").At(Anchor.Top, 0, 40)
        );
}
