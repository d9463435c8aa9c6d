/*
 * Builds an episode's card once, with all its reward tiles, and leaves the content to
 * UpdateContent. The description and the lock row share one space, where only one is shown at a
 * time.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public abstract partial class BaseEpisodeCell
{
    public static readonly Vector2 Size = new(780, 1220);

    /// <summary>
    /// The tiles are made up front and reused. UpdateContent hides those without an image, and
    /// images past the fourth are not shown.
    /// </summary>
    private const int RewardSlots = 4;

    private Banner _title = null!;
    private Image _picture = null!;
    private Label _desc = null!;
    private UiRect _lockIcon = null!;
    private Label _lockedText = null!;
    private ItemTile[] _rewards = [];
    private LockShade _shade = null!;

    protected Image PictureFrame { get; private set; } = null!;

    protected override Component BuildLayout()
    {
        _rewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => Tile(148))];
        var rewardsTitle = Label("Rewards", Theme.Small);
        var card = Card(
            _title = Plate("", Theme.Title).High(124).With(plate => plate.Label.FontSize = Theme.Heading.Size),
            PictureFrame = Image("Rounded", Theme.Ink).Padded(12).High(520).Holding(_picture = Image()),
            Stack(
                    _desc = Label(Theme.Body),
                    _lockIcon = Row(Icon("Lock", 96), _lockedText = Label(Theme.Strong).Wrapped())
                )
                .Padded(12, 36, 12, 0)
                .Flexible(),
            Well(rewardsTitle, Row(_rewards)).Gap(Theme.SmallGap).Padded(Theme.Gap, 12, Theme.Gap, Theme.Gap)
        );
        // Built last, since it takes the finished elements. The picture is not among them because
        // UpdateContent greys it itself.
        _shade = new LockShade([
            card,
            _title.Face,
            _title.Label,
            rewardsTitle,
            .. _rewards.SelectMany(tile => new[] { tile.Background, tile.Icon }),
        ]);
        return card;
    }
}
