/*
 * Builds the lose screen as two columns over a shade: the revive offer and the summary of the run.
 * Both are built together, and OnShow and SwitchToSecondState choose which is active. The builders
 * also fill the fields that the rest of the class and its base drive, so they have to run before
 * OnCreate subscribes to the buttons.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class LoseScreen
{
    /// <summary>
    /// Set by Draining, so the paid and the free revive button come out equally wide.
    /// </summary>
    private const float ChoiceWidth = 680;

    /// <summary>
    /// OnShow picks between these two by whether the player has the revive cost.
    /// </summary>
    private static readonly Color reviveBtnEnoughMoneyColor = Theme.Go;
    private static readonly Color reviveBtnNotEnoughMoneyColor = Theme.Unavailable;

    /// <summary>
    /// The blocker is stacked last so that, while enabled, it lies over both columns and takes
    /// their taps.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(Shade(), firstStateParent = ReviveOffer(), secondStateParent = Summary(), Blocker());

    /// <summary>
    /// The price icon and text stay blank here; OnShow fills them from the revive cost when it
    /// makes the offer.
    /// </summary>
    private UiRect ReviveOffer() =>
        Column(
                Ribbon("GET UP?", Theme.Danger),
                Stack(Halo(Theme.Danger.WithAlpha(0.55f), 760), Icon("Heart", 320).Also(new Pulse(0.07f, 0.9f)))
                    .High(400),
                Label("Revive and carry on from where you fell", Theme.Body),
                reviveBtn = Draining(
                    Button("REVIVE", Theme.Go)
                        .With(button =>
                            button.Face!.Holding(
                                Space(4),
                                Amount(reviveBtnCurrency = Icon(size: 68), reviveBtnText = Label(Theme.Caption))
                            )
                        )
                ),
                reviveBtnAds = Draining(AdButton("FREE REVIVE")),
                // Clear of the summary's buttons, so that a double tap does not press one of those.
                notReviveBtn = SmallButton("GIVE UP", Theme.Danger).At(Anchor.Bottom, 0, 90).Floating()
            )
            .Gap(Theme.Margin)
            .Padded(Theme.Margin)
            .Also(new PopIn());

    /// <summary>
    /// The empty-run text and the separator are both built, and ShowRewards activates one or the
    /// other by whether there is loot. The rewards container and the bonus button belong to the
    /// base class, which fails without them.
    /// </summary>
    private UiRect Summary() =>
        Column(
                Column(Icon("Skull", 220), Ribbon("DEFEAT", Theme.Danger)).Gap(-30),
                Panel(
                    stageNameText = Label(Theme.Heading),
                    progressBar = Create<LevelProgressBar>(),
                    noRewardsText = Label("Nothing salvaged this time", Theme.Body).High(120),
                    lineSeparator = Image("Capsule", Theme.Well).High(8),
                    rewardsContainer = Rewards(2, 2)
                ),
                Row(BonusButton(), tryAgainBtn = Button("CONTINUE", Theme.Go)).Gap(Theme.Margin)
            )
            .Gap(Theme.Margin)
            .Padded(Theme.Margin)
            .Also(new PopIn());

    /// <summary>Puts a dark face behind a button's own, which shows as that one drains with the countdown.</summary>
    private static Button Draining(Button button)
    {
        var empty = Image("ButtonFace", Theme.Panel).Floating();
        button.Wide(ChoiceWidth).Holding(empty);
        // Siblings draw in order, so index 0 puts the dark face under the button's own; on top, it
        // would hide the fill that ShowTimeLeft lowers.
        empty.Node.SiblingIndex = 0;
        return button;
    }
}
