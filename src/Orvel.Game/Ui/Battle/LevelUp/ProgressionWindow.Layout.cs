/*
 * Builds the level-up screen from back to front. The blocker comes last, so while active it covers
 * the cards and the re-roll button and keeps taps from them; the window's code raises and lifts it
 * around its animations. The caption and the cards share elementsTransform, so one scale tween
 * moves them together and leaves the banner and the re-roll box alone.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ProgressionWindow
{
    /// <summary>
    /// SetUpReRoll picks between the two by the re-rolls left, not by whether an ad is ready.
    /// </summary>
    private static readonly Color adAvailableColor = Theme.Ad;
    private static readonly Color adNotAvailableColor = Theme.Unavailable;

    protected override Component BuildLayout()
    {
        // The banner starts small, behind the cards.
        var banner = Ribbon("LEVEL UP!").Moved(0, -100);
        banner.Node.LocalScale = new Vector3(0.3f);
        (notificationImg, notificationText) = (banner.Face, banner.Label);

        return Stack(
            Shade(),
            Rays(Theme.Title.WithAlpha(0.16f), 1150).Moved(0, 200),
            expBar = Create<ExpProgressBar>().At(Anchor.Top, 0, -156),
            Stack(banner).Moved(0, 180),
            elementsTransform = Column(
                    Label("Choose a buff", Theme.Caption),
                    Row(
                            first = Create<ProgressionElement>(),
                            second = Create<ProgressionElement>(),
                            third = Create<ProgressionElement>()
                        )
                        .Gap(14)
                )
                .Gap(40)
                .At(Anchor.Centre, 0, 20),
            adContainer = Column(adReRollBtn = AdButton("REROLL").Wide(440), adAvailableCountText = Label(Theme.Body))
                .Wide(600)
                .At(Anchor.Centre, 0, -540)
                .Also(new PopIn())
                .Hidden(),
            allBlock = New<HitArea>("Blocker").FullScreen()
        );
    }
}
