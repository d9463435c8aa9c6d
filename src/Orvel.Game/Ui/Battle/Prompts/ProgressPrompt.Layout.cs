/*
 * Builds the progress bar with two gears above it, and colours its fill by the kind of point.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ProgressPrompt
{
    private static readonly Color defaultProgressBar = Theme.Progress;
    private static readonly Color exitProgressBar = Theme.Go;

    protected override Component BuildLayout()
    {
        var bar = Bar(height: 56);
        image = bar.Fill;
        // The base class scales and moves whatever is in panel, so the bar and gears go into it as
        // one stack.
        return panel = Stack(
                bar,
                gearsContainer = Stack(
                        bigGear = Icon("Gear", 96).Moved(-30, 0),
                        smallGear = Icon("Gear", 60).Moved(42, 24)
                    )
                    .Moved(0, 86)
            )
            .Sized(300, 56);
    }

    private void ShowKind(bool isExit) => image.Color = isExit ? exitProgressBar : defaultProgressBar;
}
