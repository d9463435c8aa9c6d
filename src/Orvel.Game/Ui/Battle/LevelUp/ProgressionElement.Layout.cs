/*
 * Builds the card of one buff: a body panel with icon, texts and stars, a title plate at its top,
 * and a hidden shade over both. Each filled star is the child of an empty one, so SetData can hide
 * the pair through the parent or only the filling.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ProgressionElement
{
    protected override Component BuildLayout()
    {
        var title = Plate("").High(112).Padded(14, 8, 14, 18);
        (imagesToColorizeTitle, titleText) = (title.Face, title.Label);
        stars = [.. Enumerable.Range(0, StarsCount).Select(_ => Image("Star"))];
        var body = Panel(
                Medallion(icon = Icon(size: 168)),
                descText = Label(Theme.Body with { Size = 34 }).Flexible(),
                extraText = Label(Theme.Small),
                extraText2 = Label(Theme.Small),
                Row([.. stars.Select(star => Icon("StarEmpty", 54).Holding(star))]).Gap(3)
            )
            .Gap(Theme.SmallGap)
            .Padded(18, 136, 18, 34);
        imagesToColorizeDesc = [body];

        var card = Tappable(body, title.At(Anchor.Top).FullWidth(), shadowObj = Image("Rounded", Theme.Shade).Hidden());
        btn = card.Sized(336, 660).Node.Add<ButtonRef>();
        return card;
    }
}
