/*
 * Puts the play button, the acceptance note and the privacy policy button over the title scenery.
 * Both buttons are assigned here for the class's other half, which awaits the first and opens the
 * policy from the second.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class LicenseAgreementWindow
{
    protected override Component BuildLayout() =>
        Stack(
            Create<TitleScenery>(),
            Column(
                    _playBtn = Button("PLAY", Theme.Go)
                        .Sized(560, 168)
                        .With(button => button.Caption!.FontSize = Theme.Display.Size)
                        .Also(new Pulse(0.025f)),
                    Space(Theme.SmallGap),
                    Label("By playing you accept our", Theme.Note),
                    _privacyPolicyBtn = SmallButton("Privacy Policy", Theme.Neutral).Wide(380)
                )
                .Gap(12)
                .At(Anchor.Bottom, 0, 70)
        );
}
