using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An icon and a number on a dark capsule.</summary>
public sealed class Pill : Widget
{
    private UiRect _row = null!;

    public Image Icon { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    /// <summary>Keeps the text off a width at the right end.</summary>
    public void KeepClear(float width) => _row.Padded(0, 0, width, 0);

    protected override Component BuildLayout() =>
        Stack(
            Stack(Image("Capsule", Theme.Ink.WithAlpha(0.85f))).Padded(28, 8, 0, 8),
            _row = Row(Icon = Kit.Icon(size: 80), Label = Kit.Label(Theme.Strong with { Size = 36 }).Flexible())
                .Gap(0)
                .Padded(0, 0, 20, 0)
        );
}
