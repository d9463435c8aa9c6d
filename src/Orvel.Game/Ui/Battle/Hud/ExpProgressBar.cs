/*
 * Fills a strip towards the share of the level gained and shows the level's number on a round
 * badge. BuildLayout puts a FillGlide on the strip's fill; SetProgress only aims it, and the glide
 * moves the fill in its own late updates.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The run's level and the way to the next one. It moves in a pause too.</summary>
public sealed class ExpProgressBar : Widget
{
    private const float fillSpeed = 0.1f;
    private const float BadgeSize = 92;

    private Label lvlText = null!;
    private FillGlide img = null!;

    public void SetProgress(float progress, int level)
    {
        // HudScreen calls this on every update, so the glide keeps restarting from the fill now
        // shown and closes in on a moving target.
        img.MoveTo(progress, fillSpeed);
        lvlText.Text = World.Service<IntToStringCache>().GetString(level);
    }

    protected override Component BuildLayout()
    {
        var bar = Bar(Theme.Experience);
        bar.Value = 0;
        img = bar.Fill.Node.Add(new FillGlide { IsUnscaled = true });
        return Stack(
                Stack(bar).Padded(BadgeSize - 22, 0, 0, 0),
                Image("RoundFace", Theme.Neutral)
                    .Sized(BadgeSize)
                    .At(Anchor.Left)
                    .Padded(8, 0, 8, 6)
                    .Holding(lvlText = Label(Theme.Strong))
            )
            .Sized(Theme.DialogWidth, BadgeSize);
    }
}
