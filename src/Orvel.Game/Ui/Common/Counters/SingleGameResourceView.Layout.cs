/*
 * Lays out the counter as a pill with a buy button at its right and, below, a timer capsule that
 * stays hidden until OnUpdate finds the resource restoring.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class SingleGameResourceView
{
    protected override Component BuildLayout() =>
        Stack(
            _timerContainer = Image("Capsule", Theme.Ink.WithAlpha(0.85f))
                .Holding(_timer = Timer(Theme.Small with { Size = 28 }))
                .Sized(140, 42)
                .At(Anchor.Bottom, 6, -38)
                .Floating()
                .Hidden(),
            _pill = Create<Pill>().WithTooltip(),
            _buyBtn = IconButton("Plus", Theme.Go, 70).Named("Buy").At(Anchor.Right).OnClick(Buy)
        );
}
