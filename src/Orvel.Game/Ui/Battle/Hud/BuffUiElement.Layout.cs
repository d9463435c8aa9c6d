/*
 * Stacks the icon over a radial ring on a dark disc, so that only the ring's rim shows, with the
 * seconds at the lower right.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class BuffUiElement
{
    protected override Component BuildLayout() =>
        Stack(
            Image("Circle", Theme.Ink),
            progressImg = Image("Circle", Color.White).With(ring => ring.FillMode = FillMode.Radial),
            Image("Circle", Theme.Well).Sized(88).Holding(iconImg = Icon(size: 88)),
            text = Label(Theme.Small).Sized(64, 40).At(Anchor.BottomRight, 10, -8)
        );
}
