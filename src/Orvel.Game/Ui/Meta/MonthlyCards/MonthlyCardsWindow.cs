/*
 * Shows the silver and the gold card in one dialog and reports its opening and closing to
 * analytics. The window only gives each view its name and look; the views fill in their values and
 * handle claims themselves.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The monthly cards and their perks.</summary>
public sealed class MonthlyCardsWindow : Window, IUiWindow<MonthlyCardsWindow>
{
    private const string AnalyticsName = "MonthlyCardsWindow";

    private AnalyticsUIExtensions _analytics = null!;

    [Inject]
    public void Inject(AnalyticsUIExtensions analytics) => _analytics = analytics;

    public override void OnShow() => _analytics.TrackWindowOpened(AnalyticsName);

    /// <summary>
    /// Dialog gets this method rather than Hide, so that closing is tracked under the same name as
    /// opening.
    /// </summary>
    public void Close()
    {
        _analytics.TrackWindowClosed(AnalyticsName);
        Hide();
    }

    protected override Component BuildLayout() =>
        Dialog(
            "Monthly Cards",
            Close,
            View("SilverCard", new("Silver Card", "CardSilver", Theme.Of(Grade.Common))),
            View("GoldCard", new("Gold Card", "CardGold", Theme.Title))
        );

    /// <summary>
    /// The view's node is named after the card's asset, so the two names can't drift apart.
    /// </summary>
    private static MonthlyCardView View(AssetName<MonthlyCardConfig> card, OfferLook look) =>
        Create<MonthlyCardView>().Named(card.Value).With(view => view.Wear(look));
}
