/*
 * Builds the victory screen: the trophy, the run's time beside the best one, the rewards, and the
 * bonus and claim buttons. OnCreate subscribes to both buttons and OnShow writes the two times, so
 * the fields assigned here must be set before either runs.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class WinScreen
{
    /// <summary>
    /// The blocker stands outside the overlay and after it, so that it covers the buttons while a
    /// payout or a claim is under way.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(
            Overlay(
                    Stack(
                            Rays(Theme.Title.WithAlpha(0.3f), 1000).Moved(0, 60),
                            Column(Icon("Trophy", 260), Ribbon("VICTORY!")).Gap(-36)
                        )
                        .Also(new PopIn()),
                    Row(
                            Icon("Clock", 96),
                            Column(
                                    timeText = Label(Theme.Heading).Tinted(Theme.GoldText).AlignedLeft(),
                                    bestTimeText = Label(Theme.Small).Tinted(Theme.SoftText).AlignedLeft()
                                )
                                .Gap(0)
                        )
                        .High(110),
                    Panel(
                        Label("Rewards", Theme.Caption),
                        Well(rewardsContainer = Rewards(2, 2)).Padded(Theme.SmallGap, 12)
                    ),
                    Row(BonusButton(), claimBtn = Button("CLAIM", Theme.Go)).Gap(Theme.Margin)
                )
                .Holding(Effect("FxConfetti").Moved(0, 420)),
            Blocker()
        );
}
