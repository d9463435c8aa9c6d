/*
 * Builds the quick patrol panel: a text, a grid of rewards and two ways to start, one free and one
 * paid. Each button has its own count of uses left below it. The free button starts
 * FreeQuickPatrol without waiting for it to finish, while the paid one calls BuyQuickPatrol
 * directly.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class QuickPatrolPanel
{
    private Label _quickPatrolText = null!;
    /// <summary>
    /// Belongs to the free button; the paid one has its own count in _remainingForEnergy.
    /// </summary>
    private Label _remainingForAds = null!;
    private Label _remainingForEnergy = null!;
    private Button _freeButton = null!;
    private Button _buyButton = null!;
    /// <summary>
    /// Shares the free button with _freeVisuals, ahead of the same FREE caption, so the two icons
    /// can be switched separately.
    /// </summary>
    private Image _forAdsVisuals = null!;
    private Image _freeVisuals = null!;
    private CurrencyObj _price = null!;
    /// <summary>
    /// Two rows with scrolling turned off, so rewards beyond them can't be scrolled into view.
    /// </summary>
    private RewardsGridView _quickRewardsGrid = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Quick Patrol",
                CloseQuickPatrol,
                _quickPatrolText = Label(Theme.Body),
                Well(_quickRewardsGrid = RewardGrid(rows: 2).With(grid => grid.Scrollable = false)),
                Row(
                    Limited(
                        _freeButton = Button(
                                Theme.Ad,
                                _forAdsVisuals = Icon("ArrowRight", 56),
                                _freeVisuals = Icon("Gift"),
                                Label("FREE", Theme.Caption)
                            )
                            .Named("Free")
                            .OnClick(() => FreeQuickPatrol().Forget(Log)),
                        _remainingForAds = Label(Theme.Small)
                    ),
                    Limited(
                        _buyButton = Button(Theme.Go, _price = Currency()).Named("Buy").OnClick(BuyQuickPatrol),
                        _remainingForEnergy = Label(Theme.Small)
                    )
                )
            )
            // QUICK lies on the shade: a double tap on it keeps the panel up.
            .ClosedByShade(UnlessJustShown(CloseQuickPatrol));

    /// <summary>
    /// The caption is fixed and usesLeft carries just the number. The label is passed in so that
    /// the panel keeps it in a field and can update it later.
    /// </summary>
    private static UiRect Limited(Button button, Label usesLeft) =>
        Column(button, Row(Label("Left today", Theme.Note), usesLeft).Gap(Theme.SmallGap)).Gap(Theme.SmallGap);
}
