/*
 * Lists one shot per house advert, timed to stop inside a chosen slide.
 */
namespace Orvel.Tools.Gallery;

/// <summary>Each house advert, at a different one of its slides.</summary>
internal sealed class AdvertShots : IWindowShots
{
    /// <summary>
    /// The 0.5 aims at a slide's middle: index 5 with four slides settles for (1 + 0.5) / 4 of
    /// Duration.
    /// </summary>
    public IEnumerable<WindowShot> Shots =>
        AdvertSlide.Adverts.Select(
            (slides, index) =>
                new WindowShot(
                    nameof(HouseAdvertView) + (index == 0 ? "" : $".{index + 1}"),
                    game => HouseAdvertView.Play(game.World, slides, _ => { }),
                    Settle: (index % slides.Length + 0.5f) / slides.Length * HouseAdvertView.Duration
                )
        );
}
