/*
 * Builds the tutorial pointer, which is a pulsing frame, a tapping hand and a text bubble, and
 * positions all three around a target. PointAt takes a screen rectangle, converts it to local
 * units and places the frame, then the hand, then the bubble, which must keep clear of the other
 * two. The whole picture starts hidden.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class TutorialHand
{
    private const float HandSize = 170;
    private const float BubbleWidth = 780;
    private const float BubbleHeight = 150;
    private const float FrameMargin = 18;
    private const float TapsPerSecond = 1.3f;

    private UiRect _picture = null!;
    private Image _frame = null!;
    private UiRect _fingertip = null!;
    private Image _hand = null!;
    private Image _bubble = null!;
    private Label _text = null!;
    private readonly BubbleRoom _room = new();

    protected override Component BuildLayout() =>
        _picture = Stack(
                _frame = Image("Highlight", Theme.Progress).Sized(0).Also(new Pulse(0.03f, 1 / TapsPerSecond)),
                _bubble = Image("PanelFace", Theme.SoftText)
                    .Sized(BubbleWidth, BubbleHeight)
                    .Padded(20, 14, 28, 18)
                    .Holding(
                        Row(
                            Icon("HeroFace", 110),
                            _text = Label(Theme.Body with { Size = 34 }).Tinted(Theme.Ink).AlignedLeft().Flexible()
                        )
                    )
                    .Also(new PopIn()),
                _fingertip = Stack(_hand = Icon("Hand", HandSize)).Sized(0)
            )
            .Hidden();

    private void PointAt(Rect onScreen)
    {
        var area = Rect.LocalRect;
        var target = new Rect(Rect.ToLocal(onScreen.Min), Rect.ToLocal(onScreen.Max));
        (_frame.Rect.AnchoredPosition, _frame.Rect.SizeDelta) = (target.Centre, target.Grow(FrameMargin).Size);

        // The finger rests off the middle, clear of the caption, and is mirrored where it would leave the screen.
        var side = new Vector2(
            target.Max.X + HandSize / 2 > area.Max.X ? -1 : 1,
            target.Min.Y - HandSize / 2 < area.Min.Y ? -1 : 1
        );
        // Swings between 0 and 1, 1.3 times a second, on unscaled time, so the hand keeps tapping
        // while the game's time is slowed or stopped.
        var lift = 0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * TapsPerSecond * MathF.Tau);
        // For a target of 200 by 100 and no mirroring, the fingertip lands 50 across and 22
        // towards Min.Y from the centre.
        _fingertip.AnchoredPosition = target.Centre + target.Size * side * new Vector2(0.25f, -0.22f);
        _fingertip.Node.LocalScale = new Vector3(side, 1);
        // The hand slides along one diagonal, its distance factor running from 170 to 210. The
        // offset needs no side factor, since the parent's scale mirrors it.
        _hand.Rect.AnchoredPosition = new Vector2(0.39f, -0.44f) * (HandSize + 40 * lift);

        var clearance = BubbleHeight / 2 + Theme.Margin;
        // The bubble goes on the side away from a mirrored hand's usual place, past Max.Y with the
        // hand between. Otherwise it goes past Min.Y beyond the hand if it fits there, or else
        // right next to the target at Max.Y.
        var y =
            side.Y < 0 ? target.Max.Y + HandSize + clearance
            : target.Min.Y - HandSize - 2 * clearance > area.Min.Y ? target.Min.Y - HandSize - clearance
            : target.Max.Y + clearance;
        // Keeps the bubble inside the margins. The area must be at least 780 plus two margins
        // wide, because Math.Clamp throws when its lower bound exceeds the upper one.
        var reach = (area.Width - BubbleWidth) / 2 - Theme.Margin;
        var wished = new Vector2(Math.Clamp(target.Centre.X, -reach, reach), y);
        // Taken at the far end of the tap, 170 + 40, and not at the current lift, so the bubble
        // does not shift in time with the hand.
        var hand = Engine.Ui.Rect.Around(
            _fingertip.AnchoredPosition + side * new Vector2(0.39f, -0.44f) * (HandSize + 40),
            new Vector2(HandSize)
        );
        var bubble = new Vector2(BubbleWidth, BubbleHeight);
        // Place moves the bubble in height alone and tests it against what the room's last Survey
        // noted; where nothing is free, the wished height stands.
        _bubble.Rect.AnchoredPosition = wished with
        {
            Y = _room.Place(area.Shrink(new Insets(Theme.Margin)), bubble, wished, target.Grow(FrameMargin), hand),
        };
    }
}
