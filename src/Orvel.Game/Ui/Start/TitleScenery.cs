/*
 * Composes the title picture from back to front: a gradient sky, a glow, the hills, the cast, and
 * the logo with its motto. It is a still layout without state, so other screens can lay their own
 * controls over it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The game's logo over the salvager at dusk.</summary>
public sealed class TitleScenery : Widget
{
    /// <summary>
    /// The colour at the top of the backdrop, which runs down into Dusk at the bottom.
    /// </summary>
    private static readonly Color Night = Color.FromRgb(0x1E1A52);
    private static readonly Color Dusk = Color.FromRgb(0xE2609A);

    protected override Component BuildLayout() =>
        Stack(
            Backdrop().With(sky => (sky.Color, sky.BottomColor) = (Night, Dusk)),
            Image("TitleSky").Sized(1080, 900).At(Anchor.Top),
            Halo(Theme.Title.WithAlpha(0.75f), 1300).At(Anchor.Bottom, 0, 240),
            Image("TitleHills")
                .With(hills => hills.Stretches = true)
                .High(1040)
                .At(Anchor.Bottom)
                .FullWidth()
                .FullScreen(),
            Image("TitleCast").Sized(1080, 760).At(Anchor.Bottom, 0, 450),
            Column(Image("Logo").Sized(940, 360), Label("Salvage. Upgrade. Survive.", Theme.Caption))
                .Gap(0)
                .At(Anchor.Top, 0, -190)
        );
}
