/*
 * Lays out the bar with the name over it and the boss icon at its left end. The bar's fill also
 * gets the FillGlide through which Animate moves it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class BossHealth
{
    protected override Component BuildLayout()
    {
        var bar = Bar(Theme.Danger, 68);
        (image, glide) = (bar.Fill, bar.Fill.Node.Add<FillGlide>());
        return Stack(
                Stack(bar, nameText = Label(Theme.Strong)).Padded(72, 0, 0, 0),
                Image("RoundFace", Theme.Danger).Sized(108).At(Anchor.Left).Holding(Icon("Boss", 76))
            )
            .Sized(Theme.DialogWidth, 108)
            .At(Anchor.Top, 0, -150);
    }
}
