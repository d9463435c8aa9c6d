/*
 * Lays out the episode page: a carousel over a halo, an arrow on each side, the wallet in the
 * header and a start button that carries the entry cost. BuildPage is separate from BuildLayout so
 * that EpisodeSelectSupplyRunWindow can add its own widgets to the same page. The carousel reports
 * each change of card to OnActiveChanged, which refreshes the rest.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public partial class EpisodeSelectWindow
{
    protected const float StartButtonWidth = 560;

    // The cards beside the chosen one are half its size, so they can stand closer than their width.
    private const float CardOverlap = 160;

    private PageFrame _page = null!;
    private EpisodesCarousel _carousel = null!;
    private Button _prevBtn = null!;
    private Button _nextBtn = null!;
    private Image _enterCurrency = null!;
    private Label _enterCost = null!;
    private LockShade _shade = null!;

    protected Button StartBtn { get; private set; } = null!;

    protected override Component BuildLayout() => BuildPage();

    protected PageFrame BuildPage()
    {
        var halo = Halo(Theme.Experience.WithAlpha(0.45f), 1500);
        // LockShade copies the halo's colour as it is constructed, so the halo must already have
        // its final tint here.
        _shade = new LockShade(halo);
        _carousel = Create<EpisodesCarousel>().High(BaseEpisodeCell.Size.Y);
        (_carousel.CellSize, _carousel.Gap) = (BaseEpisodeCell.Size, -CardOverlap);
        // Subscribed while building, before OnShow first fills the carousel, so no change of card
        // is missed.
        _carousel.ActiveChanged += OnActiveChanged;
        return _page = Page(
                "Campaign",
                Hide,
                Stack(
                        halo,
                        Stack(_carousel).Padded(-Theme.Margin, 0),
                        _prevBtn = Arrow("ArrowLeft", -1).Named("Previous").At(Anchor.Left, -12),
                        _nextBtn = Arrow("ArrowRight", 1).Named("Next").At(Anchor.Right, 12)
                    )
                    .Flexible()
            )
            .WithHeader(Wallet(canBuy: true, displayTimer: true))
            .WithActions(
                StartBtn = Button("START", Theme.Go)
                    .Wide(StartButtonWidth)
                    .Carrying(_enterCurrency = Icon(), _enterCost = Label(Theme.Caption))
                    .OnClick(StartBattle)
            );
    }

    /// <summary>
    /// Any type without its own case gets the campaign title.
    /// </summary>
    private static string TitleOf(EpisodeType type) =>
        type switch
        {
            EpisodeType.SupplyRun => "Supply Runs",
            EpisodeType.BossRush => "Challenges",
            _ => "Campaign",
        };

    /// <summary>
    /// The active index is read at the tap, not when the arrow is built. There is no range check
    /// here: OnActiveChanged hides an arrow when there is no card to step to on its side.
    /// </summary>
    private Button Arrow(AssetName<Sprite> icon, int step) =>
        IconButton(icon, Theme.Neutral).OnClick(() => _carousel.JumpTo(_carousel.ActiveIndex + step));
}
