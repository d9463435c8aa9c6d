using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An icon and a number on a dark capsule.</summary>
public sealed class Pill : Widget
{
    public Image Icon { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Stack(
            Stack(Image("Capsule", Theme.Ink.WithAlpha(0.85f))).Padded(28, 8, 0, 8),
            Row(Icon = Kit.Icon(size: 80), Label = Kit.Label(Theme.Strong with { Size = 36 }).Flexible()).Gap(0).Padded(0, 0, 20, 0)
        );
}
