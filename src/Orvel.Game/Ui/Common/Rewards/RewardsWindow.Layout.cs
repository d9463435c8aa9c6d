/*
 * Lays out the title, the grids before their glow and the button that closes the window, all under
 * one canvas group so that Setup can fade them together.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class RewardsWindow
{
    protected override Component BuildLayout() =>
        Overlay(
                Ribbon("REWARDS"),
                Stack(
                        Halo(Theme.Title.WithAlpha(0.4f), 1000),
                        Rays(Theme.Title.WithAlpha(0.3f), 940),
                        _container = Rewards()
                    )
                    .High(930),
                _closeButton = Button("CONTINUE", Theme.Go).Wide(480).OnClick(Close)
            )
            .Also(_canvasGroup);
}
