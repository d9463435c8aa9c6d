using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The marker of one level on the episode's strip.</summary>
public sealed class LevelProgressElement : Widget
{
    private Image passed = null!;
    private Image notPassed = null!;

    public bool IsPassed => passed.Node.Active;

    /// <param name="percent">Its place along the strip, from 0 to 1.</param>
    public void Setup(float percent, bool isPassed)
    {
        Node.Active = true;
        Rect.AnchorMin = Rect.AnchorMax = new Vector2(percent, 0.5f);
        (passed.Node.Active, notPassed.Node.Active) = (isPassed, !isPassed);
    }

    protected override Component BuildLayout() =>
        Stack(
            notPassed = Image("RoundFace", Theme.Neutral).Sized(56),
            passed = Image("RoundFace", Theme.Title).Sized(72).Holding(Icon("Check", 46))
        );
}
