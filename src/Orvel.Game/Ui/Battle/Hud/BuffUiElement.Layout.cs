using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class BuffUiElement
{
    protected override Component BuildLayout() =>
        Stack(
            Image("Circle", Theme.Ink),
            progressImg = Image("Circle", Theme.Go).With(ring => ring.FillMode = FillMode.Radial),
            Image("Circle", Theme.Well).Sized(82).Holding(iconImg = Icon(size: 62)),
            text = Label(Theme.Small).Sized(64, 40).At(Anchor.BottomRight, 10, -8)
        );
}
