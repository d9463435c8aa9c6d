/*
 * Builds the popup as a shade with a card stacked over it and fills the fields through which the
 * card can be dressed. The shade is given CloseAnimation to run; the card stack carries the rays,
 * the face, the title, a burst and the prompt to continue. CardFace supplies the inside of the
 * card and is called from within BuildLayout, so the controls that either method assigns are null
 * until the layout has been built.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class WeaponRewardPopup
{
    /// <summary>
    /// Covers the whole card with its title and prompt but not the shade, so the two can fade
    /// apart.
    /// </summary>
    private readonly CanvasGroup _cardAlphaGroup = new();
    private ColorFill _shade = null!;
    private Image _rays = null!;
    private Image _centerBg = null!;
    private Image _weaponTitleBg = null!;
    private Image _iconBg = null!;
    private Image _levelBgImg = null!;
    private Image _progressBarBgImg = null!;
    private Image _coinsProgressImg = null!;
    private Image _currIcon = null!;
    private Image _cardIcon = null!;
    /// <summary>
    /// The layout does not hide it, so it shows unless it is switched off.
    /// </summary>
    private Image _activateObjectWhenCanUpgrade = null!;
    private Label _titleText = null!;
    private Label _gradeText = null!;
    /// <summary>
    /// Takes the number alone, as the LVL caption is a label of its own.
    /// </summary>
    private Label _currLvl = null!;
    private Label _coinsCostPriceText = null!;

    public Label ContinueText { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Stack(
            _shade = Shade(() => CloseAnimation()).Named("CloseCard").Node.Require<ColorFill>(),
            Stack(
                    _rays = Rays(Color.White, 1700),
                    _centerBg = Image("TileFace").Padded(22, 22, 22, 32).Holding(CardFace()),
                    _weaponTitleBg = Image("ButtonFace")
                        .Padded(28, 8, 28, 20)
                        .Holding(_titleText = Label(Theme.Display with { Size = 68 }))
                        .Sized(600, 140)
                        .At(Anchor.Top, 0, 56),
                    Effect("FxChestBurst"),
                    ContinueText = Label("Tap to continue", Theme.Caption)
                        .Sized(600, 70)
                        .At(Anchor.Bottom, 0, -130)
                        .Also(new Pulse())
                )
                .Sized(720, 940)
                .Moved(0, 60)
                .Also(_cardAlphaGroup)
        );

    /// <summary>
    /// Sets its fields as a side effect of building, so a second call would point them at new
    /// controls.
    /// </summary>
    private Image CardFace() =>
        Well(
                _gradeText = Label(Theme.Caption),
                Stack(_iconBg = Halo(Color.White, 700), Effect("FxChestStars", 160), _currIcon = Icon(size: 440))
                    .Flexible(),
                _levelBgImg = Image("CapsuleFace")
                    .Sized(220, 76)
                    .Holding(Row(_currLvl = Label(Theme.Strong), Label("LVL")).Gap(12)),
                _progressBarBgImg = Image("CapsuleFace")
                    .Sized(400, 76)
                    .Padded(10)
                    .Holding(
                        Image("Capsule", Theme.Ink).Padded(4).Holding(_coinsProgressImg = Image("BarFill")),
                        _coinsCostPriceText = Label(Theme.Strong).Floating(),
                        _cardIcon = Icon(size: 100).At(Anchor.Left, -50).Floating(),
                        _activateObjectWhenCanUpgrade = Icon("ArrowUp", 100).At(Anchor.Right, 50).Floating()
                    )
            )
            .Padded(Theme.Gap, 84, Theme.Gap, 56)
            .Gap(Theme.Margin);
}
