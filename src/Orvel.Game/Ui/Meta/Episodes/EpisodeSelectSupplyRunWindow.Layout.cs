/*
 * Extends the page from BuildPage with a row of try markers, a second start button that carries a
 * countdown, and the confirm panel. OnUpdate swaps the two start buttons according to the tries
 * left.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class EpisodeSelectSupplyRunWindow
{
    private UiRect _triesRoot = null!;
    private Button _startNotActiveBtn = null!;
    private Countdown _timerText = null!;
    private ConfirmSupplyRunWindow _confirmWindow = null!;

    protected override Component BuildLayout()
    {
        var page = BuildPage();
        page.Body.Holding(
            Well(Row(Label("Tries", Theme.Caption), _triesRoot = Row().Gap(Theme.SmallGap)))
                .Padded(48, 12)
                .At(Anchor.Centre),
            Space(Theme.SmallGap)
        );
        page.WithActions(
            _startNotActiveBtn = PriceButton(
                    "GET A TRY",
                    Theme.Title,
                    Row(Icon("Clock", 48), _timerText = Timer(Theme.Strong)).Gap(Theme.SmallGap)
                )
                .Wide(StartButtonWidth)
                .Hidden()
                .OnClick(OfferTry)
        );
        // The panel is built hidden with the page and waits there until OfferTry activates its
        // node.
        return Stack(page, _confirmWindow = Create<ConfirmSupplyRunWindow>().Hidden());
    }
}
