/*
 * Builds the patrol dialog with the quick patrol panel stacked after it. Several parts share a
 * place and take turns: SetupTime swaps the running time for the full-hold text, SetupClaimTimer
 * swaps the claim caption for a countdown, and ShowPreview shows a note when there are no rewards.
 * Setup hides the quick panel until the player asks for it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class PatrolWindow
{
    private Label _patrolTimeText = null!;
    /// <summary>
    /// Hidden together with its caption once the patrol has reached its time limit, when
    /// _maxTimeText stands in for both.
    /// </summary>
    private Countdown _actualTimeText = null!;
    private Label _maxTimeText = null!;
    private Label _noRewardsText = null!;
    /// <summary>
    /// Sits inside the claim button and counts down to the first claim; the button can't be pressed
    /// while it shows.
    /// </summary>
    private Countdown _timerUntilClaim = null!;
    private Label _claimText = null!;
    private Button _claimButton = null!;
    private RewardsGridView _rewardsGrid = null!;
    private QuickPatrolPanel _quickPatrolPanel = null!;

    /// <summary>
    /// QUICK needs its lambda: _quickPatrolPanel is assigned only at the end of this expression, so
    /// a direct reference to its method would be evaluated while the field is still null.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(
            Dialog(
                    "Patrol",
                    Close,
                    Stack(Halo(Theme.Ad, 460), Icon("Patrol", 240)),
                    Label("Your drone scouts the wilds while you are away.", Theme.Body),
                    Row(
                        Icon("Clock"),
                        _patrolTimeText = Label("On patrol for"),
                        _actualTimeText = Timer(Theme.Caption with { Color = Theme.GoldText }),
                        _maxTimeText = Label("The hold is full!", Theme.Caption).Tinted(Theme.GoldText)
                    ),
                    Well(
                        _rewardsGrid = RewardGrid(rows: 2),
                        _noRewardsText = Label("Nothing found yet.", Theme.Body).Floating()
                    ),
                    Row(
                        Button("QUICK", Theme.Title).OnClick(() => _quickPatrolPanel.OpenQuickPatrol()),
                        _claimButton = Button(
                                Theme.Go,
                                _claimText = Label("CLAIM", Theme.Caption),
                                _timerUntilClaim = Timer(Theme.Caption)
                            )
                            .Named("Claim")
                            .OnClick(Claim)
                    )
                )
                // The camp's patrol button lies on the shade: a double tap on it keeps the window up.
                .ClosedByShade(UnlessJustShown(Close)),
            _quickPatrolPanel = Create<QuickPatrolPanel>()
        );
}
