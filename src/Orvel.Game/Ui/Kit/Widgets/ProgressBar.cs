using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A bar that fills from the left, with room for a text on it.</summary>
public sealed class ProgressBar : Widget
{
    public Image Track { get; private set; } = null!;
    public Image Fill { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    protected override Component BuildLayout() =>
        Track = Image("Capsule", Theme.Ink)
            .Padded(6)
            .Holding(Fill = Image("BarFill"), Label = Kit.Label(Theme.Small).Floating());
}
