/*
 * Builds the tooltip's card with two empty blocks, which OnShow fills before it measures the
 * frame. The width is fixed at 620, so only the height depends on the texts.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class TooltipView
{
    private Covering _covering = null!;

    protected override Component BuildLayout() =>
        _frame = Card(
                _title = Block(Label(Theme.Strong).Wrapped(), Theme.Panel),
                _description = Block(Label(Theme.Body with { Size = 32 }), Theme.Well)
            )
            .Padded(16, 20, 16, 24)
            .Tinted(Theme.SoftText)
            .Gap(Theme.SmallGap)
            .Wide(620)
            .At(Anchor.Centre)
            .Also(_covering = new Covering())
            .Rect;

    /// <summary>
    /// The block joins the background's own node, so when Setup deactivates that node the
    /// background goes with the text.
    /// </summary>
    private static TooltipBlock Block(Label text, Color color)
    {
        var image = Well(text).Tinted(color).Padded(24, 14);
        return image.Node.Add(new TooltipBlock { Image = image, TooltipText = text });
    }
}
