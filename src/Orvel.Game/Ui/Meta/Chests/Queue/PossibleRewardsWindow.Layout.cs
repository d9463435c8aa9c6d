/*
 * Lays out the dialog for one queued chest: its picture with effects, the number of rolls, the
 * strip of possible rewards, and the two buttons that shorten the wait. The texts, colours and
 * prices left blank here are filled by OnShow, and OnUpdate keeps the buttons current.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class PossibleRewardsWindow
{
    private PossibleRewardsCarousel _carousel = null!;
    /// <summary>
    /// The name and the header belong to the dialog's frame, so they are picked up from it once it
    /// is built. The title starts empty and OnShow writes the chest's own.
    /// </summary>
    private Label _chestName = null!;
    private Label _rewardsAmount = null!;
    private Image _chestHeader = null!;
    private Image _rays = null!;
    private ParticleView _starParticles = null!;
    private Image _chestIcon = null!;
    private Button _openButton = null!;
    private CurrencyObj _priceView = null!;
    /// <summary>
    /// Its click starts SpeedUp, which waits for the advert, and does not wait for it to end.
    /// </summary>
    private Button _speedUpButton = null!;
    /// <summary>
    /// Reads "Free" if one advert ends the wait, otherwise the minutes that it takes off.
    /// </summary>
    private Label _speedUpText = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "",
                Close,
                Stack(
                        _rays = Rays(Color.White, 640),
                        _chestIcon = Icon(size: 380),
                        _starParticles = Effect("FxChestStars", 150)
                    )
                    .High(440),
                _rewardsAmount = Label(Theme.Caption).Tinted(Theme.GoldText),
                Well(Label("What may be inside", Theme.Body), _carousel = Create<PossibleRewardsCarousel>())
                    .Padded(Theme.SmallGap, Theme.Gap),
                Row(
                    _speedUpButton = PriceButton(
                            "SPEED UP",
                            Theme.Ad,
                            Amount(Icon("Ad", 60), _speedUpText = Label(Theme.Strong))
                        )
                        .High(150)
                        .Flexible()
                        .OnClick(() => SpeedUp().Forget(Log)),
                    _openButton = PriceButton("OPEN NOW", Theme.Go, _priceView = Currency())
                        .High(150)
                        .Flexible()
                        .OnClick(OpenChest)
                )
            )
            // The queue's lowest cards lie on the shade while the dialog comes up: a double tap on one keeps it.
            .ClosedByShade(UnlessJustShown(Close))
            .With(frame => (_chestName, _chestHeader) = (frame.Title, frame.Header));
}
