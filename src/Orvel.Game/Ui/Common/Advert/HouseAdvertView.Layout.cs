/*
 * Builds the tree of the full-screen advert and keeps hold of the parts that change while it
 * plays. Headline, line and picture start blank, because ShowSlide fills them for each slide,
 * while Refresh moves the time bar and sways the picture.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class HouseAdvertView
{
    private ColorFill _backdrop = null!;
    private ProgressBar _timeBar = null!;
    private Banner _headline = null!;
    private Image _picture = null!;
    /// <summary>
    /// Hidden here; ShowSlide makes it active when the slide it is given equals the last one of the
    /// advert.
    /// </summary>
    private ParticleView _confetti = null!;
    private Label _line = null!;

    /// <summary>
    /// The close button runs the same Close as the end of the time, but before Duration has passed
    /// it makes Close report false.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(
            _backdrop = Backdrop(),
            Rays(Color.White.WithAlpha(0.3f), 1700),
            Halo(Color.White.WithAlpha(0.6f), 1100),
            _confetti = Effect("FxConfetti").Hidden(),
            Column(
                    Row(
                        Icon("Ad", 96),
                        _timeBar = Bar(Theme.Go, 72).Flexible(),
                        CloseButton(Close).Named("CloseAdvert")
                    ),
                    Spacer(),
                    _headline = Ribbon(""),
                    _picture = Icon(size: 720),
                    Panel(_line = Label(Theme.Heading).Wrapped()).High(250).Justified(0.5f),
                    Spacer(),
                    Label("A message from the Tessary Trading Post", Theme.Small),
                    Label("Closing it early earns no reward.", Theme.Note)
                )
                .Padded(Theme.Margin)
                .Gap(Theme.Margin)
        );
}
