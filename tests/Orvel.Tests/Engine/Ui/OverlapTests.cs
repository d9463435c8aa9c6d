/*
 * Checks which overlaps Ui.Overlapping reports on a canvas. A table pairs small screens with the
 * number of overlaps expected, and one theory shows and counts them; a second repeats the shade
 * case at two window sizes.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class OverlapTests : CanvasTest
{
    /// <summary>
    /// Holds builders, so that a run makes its own components. For the button over a text, three
    /// things meet: label, button and caption. The caption on its own button does not count, which
    /// leaves two pairs. Covering excuses a frame only towards its own slot, hence 1 when the label
    /// stands outside that slot. The scrolled text starts at least 600 down, where Below lies from
    /// 590 to 670, but the list is cut off at 400.
    /// </summary>
    public static TheoryData<string, Func<Component>, int> Screens =>
        new()
        {
            { "two texts in one place", () => Stack(Label("Survival"), Label("Boss Rush")), 1 },
            { "a caption on its button", () => Button("PLAY", Theme.Go), 0 },
            { "a button over a text", () => Stack(Label("1500"), Button("INFO", Theme.Title)), 2 },
            {
                "a frame meant to lie on its slot",
                () => Stack(Label("12 LVL"), Tappable(Image("Highlight")).Covering()),
                0
            },
            {
                "a frame that reaches past its slot",
                () => Stack(Label("Tabs"), Stack(Tappable(Image("Highlight")).Covering())),
                1
            },
            { "a text under a shade", () => Stack(Label("Weapons"), Shade(), Label("Choose a slot")), 0 },
            {
                "a text scrolled out of its list",
                () =>
                    Stack(
                        Scroll(Space(600), Label("Hidden")).High(400).At(Anchor.Top),
                        Label("Below").High(80).At(Anchor.Top, 0, -590)
                    ),
                0
            },
            { "a faded text", () => Stack(Label("Gone").With(label => label.Alpha = 0), Label("Here")), 0 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Texts_buttons_and_counters_may_overlap_only_what_holds_them_or_what_they_are_meant_to_cover(
        string screen,
        Func<Component> build,
        int overlaps
    )
    {
        Show(build());
        // The message names the screen and the overlaps found, where a bare count would not.
        Assert.True(Ui.Overlapping().Count == overlaps, $"{screen}: {string.Join(" | ", Ui.Overlapping())}");
    }

    // Scaled to such a window, the shade's edge lands a rounding error inside the screen's.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1280, 1024)]
    public void A_shade_hides_what_lies_under_it_at_any_window_size(int width, int height)
    {
        Ui.World.Screen = new(width, height);
        // Without the shade the two labels would count as one overlap.
        Show(Stack(Label("Weapons"), Shade(), Label("Choose a slot")));
        Assert.Empty(Ui.Overlapping());
    }
}
