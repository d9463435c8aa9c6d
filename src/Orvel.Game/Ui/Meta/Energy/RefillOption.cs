/*
 * Shows one way of refilling: a picture, the resource with the amount given, and the uses left.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>What one way of refilling gives, and how often it can still be used.</summary>
public sealed class RefillOption : Widget
{
    private Image _picture = null!;
    private Image _resource = null!;
    private Label _count = null!;
    private Label _remaining = null!;

    /// <summary>
    /// The numbers are printed as they come, with no check against each other: a count of 5 with 2
    /// of 3 uses left reads "X5" and "Remained 2/3".
    /// </summary>
    public void Show(Sprite? picture, Sprite? resource, int count, int usesLeft, int maxUses)
    {
        (_picture.Sprite, _resource.Sprite) = (picture, resource);
        _count.Text = $"X{count}";
        _remaining.Text = $"Remained {usesLeft}/{maxUses}";
    }

    protected override Component BuildLayout() =>
        Column(
            Medallion(_picture = Icon(size: 180)),
            Row(_resource = Icon(), _count = Label(Theme.Heading)).Gap(Theme.SmallGap),
            _remaining = Label(Theme.Note)
        );
}
