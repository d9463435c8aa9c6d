/*
 * Lays an empty container over the bar, which Setup fills with one marker for each level.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class LevelProgressBar
{
    protected override Component BuildLayout()
    {
        var bar = Bar(Theme.Progress, 40);
        progress = bar.Fill;
        return Stack(bar, container = Stack().Padded(6, 0), Icon("Flag", 96).At(Anchor.Right, 44, 10)).Sized(820, 110);
    }
}
