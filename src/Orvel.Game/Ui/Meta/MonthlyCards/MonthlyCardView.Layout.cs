/*
 * Builds one card: title and picture, a list of perks, and a well with both rewards and the claim
 * state. The content comes in two steps. Wear sets the fixed look, meaning title, colour and
 * picture, while Setup writes the numbers and rewards from the config and switches the parts that
 * depend on whether the card is active.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class MonthlyCardView
{
    /// <summary>
    /// Shared by both buttons, so the column keeps its width when CLAIM gives way to CLAIMED.
    /// </summary>
    private const float ClaimWidth = 340;

    private Banner _title = null!;
    private Image _halo = null!;
    private Image _picture = null!;
    /// <summary>
    /// Setup hands over the value alone and the format adds the words: "+50%" becomes "+50% patrol
    /// earnings". Only the value is highlighted this way.
    /// </summary>
    private TextFormat _patrolBonusText = null!;
    private TextFormat _quickPatrolsText = null!;
    private TextFormat _energyBonusText = null!;
    /// <summary>
    /// Holds the whole perk row, so that hiding it takes away the icon together with the text.
    /// </summary>
    private UiRect _noAdsPanel = null!;
    private ItemTile _purchaseReward = null!;
    private ItemTile _dailyReward = null!;
    private UiRect _timerContainer = null!;
    private TextFormat _timerText = null!;
    private Label _inactiveText = null!;
    private Button _claimButton = null!;
    /// <summary>
    /// A sign rather than a control: it has no click handler and isn't interactable. Setup shows it
    /// when the card is active but has nothing to claim.
    /// </summary>
    private Button _claimedButton = null!;

    /// <summary>
    /// Writes to fields that BuildLayout sets, so the layout has to exist first. One colour serves
    /// both the title plate and, at 0.7 opacity, the halo.
    /// </summary>
    public void Wear(OfferLook look)
    {
        (_title.Label.Text, _title.Face.Color, _halo.Color) = (look.Title, look.Color, look.Color.WithAlpha(0.7f));
        _picture.SetSprite(look.Picture);
    }

    /// <summary>
    /// The last column holds all the claim states at once, and Setup leaves visible those that
    /// apply, such as the days left with CLAIM.
    /// </summary>
    protected override Component BuildLayout() =>
        Card(
            _title = Plate(""),
            Row(
                Stack(_halo = Halo(Color.White, 340), _picture = Icon(size: 250)),
                Column(
                        Perk("Patrol", _patrolBonusText = Formatted(PerkText(), "{0} patrol earnings")),
                        Perk("Clock", _quickPatrolsText = Formatted(PerkText(), "{0} free quick patrols a day")),
                        Perk("Energy", _energyBonusText = Formatted(PerkText(), "{0} max energy")),
                        _noAdsPanel = Perk("Ad", PerkText("No adverts"))
                    )
                    .Gap(Theme.SmallGap)
                    .Flexible()
            ),
            Well(
                Row(
                    Reward("At once", _purchaseReward = Tile(140)),
                    Reward("Every day", _dailyReward = Tile(140)),
                    Column(
                            _inactiveText = Label("Not active", Theme.Body),
                            _timerContainer = Row(
                                    Icon("Calendar", 52),
                                    _timerText = Formatted(Label(Theme.Small), "Days left: {0}")
                                )
                                .Gap(Theme.SmallGap),
                            _claimButton = SmallButton("CLAIM", Theme.Go).Wide(ClaimWidth).OnClick(Claim),
                            _claimedButton = SmallButton("CLAIMED", Theme.Go)
                                .Wide(ClaimWidth)
                                .With(button => button.Interactable = false)
                        )
                        .Gap(12)
                        .Flexible()
                )
            )
        );

    /// <summary>
    /// The TextFormat goes on the label's own node because its setter looks for the Label there; on
    /// another node it would only log a warning and leave the text alone.
    /// </summary>
    private static TextFormat Formatted(Label label, string format) => label.Node.Add(new TextFormat(format));

    /// <summary>
    /// Empty for perks with a number, whose text is written later through TextFormat.
    /// </summary>
    private static Label PerkText(string text = "") =>
        Label(text, Theme.Small with { Size = 34 }).AlignedLeft().Flexible();

    /// <summary>
    /// Takes any Component, since a perk's text is either a plain label or the TextFormat sitting
    /// on one.
    /// </summary>
    private static UiRect Perk(AssetName<Sprite> icon, Component text) => Row(Icon(icon, 56), text).Gap(14);

    private static UiRect Reward(string caption, ItemTile tile) =>
        Column(tile, Label(caption, Theme.Note)).Gap(4).Wide(160);
}
