/*
 * Stacks the swarm band and the stage ribbon in one place, which works because ShowSwarm and
 * ShowNewLevel each switch the other's image off. Image and text are separate fields, as each is
 * faded by its own tween.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class NotificationsWindow
{
    protected override Component BuildLayout()
    {
        var stage = Ribbon("", Theme.Go).Wide(1040);
        (levelCompletedGo, lvlCompletedText) = (stage.Face, stage.Label.With(label => label.FontSize = 64));
        return Stack(
                swarmNotificationGo = Image("WarningBand")
                    .Sized(1040, 208)
                    .Padded(200, 40)
                    .Holding(swarmText = Label("SWARM INCOMING!", Theme.Display with { Size = 66 })),
                stage
            )
            .At(Anchor.Top, 0, -400);
    }
}
