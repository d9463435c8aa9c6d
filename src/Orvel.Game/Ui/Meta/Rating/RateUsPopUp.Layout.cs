/*
 * Builds the popup's two dialogs, the question with its stars and the thanks for a low mark,
 * stacked in the one panel that slides. ShowFeedback decides which of them is active. Their
 * buttons and close handlers go through WhileOpen, so a tap during the slide out is dropped.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class RateUsPopUp
{
    private const int StarCount = 5;

    private RateUsStar[] _stars = [];
    private Button _rateBtn = null!;
    private DialogFrame _rateUsWindow = null!;
    private DialogFrame _sendFeedBackWindow = null!;

    protected override Component BuildLayout()
    {
        // Made before the dialogs, since the row below takes the finished stars, left to right by
        // index.
        _stars = [.. Enumerable.Range(0, StarCount).Select(Star)];
        _rateUsWindow = Dialog(
            "Enjoying Orvel?",
            WhileOpen(ProcessRemindLater),
            Stack(Rays(Theme.GoldText.WithAlpha(0.35f), 420), Icon("HeroFace", 240)),
            Label("Tell us how the salvaging is going.", Theme.Body),
            Row(_stars),
            Row(
                Button("LATER", Theme.Neutral).OnClick(WhileOpen(ProcessRemindLater)),
                _rateBtn = Button("RATE", Theme.Go).OnClick(WhileOpen(ProcessRate))
            )
        );
        _sendFeedBackWindow = Dialog(
            "Thank you",
            WhileOpen(Close),
            Icon("Heart", 200),
            Label("Sorry that it is not more fun yet. Thank you for being honest with us.", Theme.Body),
            Button("OK", Theme.Go).OnClick(WhileOpen(Close))
        );
        // The popup darkens the screen itself, as it slides.
        _rateUsWindow.Shade.Hidden();
        _sendFeedBackWindow.Shade.Hidden();
        // The background lies under the panel; it starts fully clear and blocks touches.
        return Stack(
            Settings.BackgroundImage = Fill(Color.Black.WithAlpha(0)).FullScreen().Blocking(),
            Settings.PanelToMove = Stack(_rateUsWindow, _sendFeedBackWindow)
        );
    }

    /// <summary>
    /// The index counts from 0 and the name from 1: the third star is Star3 and calls
    /// ChangeRate(2), which makes a rate of 3.
    /// </summary>
    private RateUsStar Star(int index) =>
        Create<RateUsStar>().Named($"Star{index + 1}").Sized(140).With(star => star.OnClick += () => ChangeRate(index));
}
