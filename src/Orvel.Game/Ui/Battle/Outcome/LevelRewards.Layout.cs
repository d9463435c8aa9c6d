/*
 * Builds the reward panel, a caption over five sockets and the multiplier text, and keeps the
 * parts that the animations drive in fields.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class LevelRewards
{
    protected override Component BuildLayout()
    {
        fiveIndicators = [.. Enumerable.Range(0, 5).Select(_ => Image("RoundFace", Theme.Title))];
        // Lazy, but spread into the row just once, so each indicator gets a single socket.
        var sockets = fiveIndicators.Select(indicator => Image("Circle", Theme.Well).Sized(84).Holding(indicator));
        return contentParent = Panel(
                forLevelsText = Label("For every five levels", Theme.Note),
                Row([.. sockets, xText = Label(Theme.Display).Tinted(Theme.GoldText).Wide(170)])
            )
            .Wide(800)
            .At(Anchor.Centre, 0, -12)
            .Rect;
    }
}
