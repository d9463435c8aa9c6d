using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One line of a price, coloured by whether the player can pay it.</summary>
public sealed class PriceElementView : Widget
{
    // White, because most prices stand on a green button.
    public Color enoughColor = Color.White;
    public Color notEnoughColor = Theme.BadText;

    public Image Icon { get; private set; } = null!;
    public Label PriceText { get; private set; } = null!;

    public PriceElementView Setup(IPriceElement priceElement, bool isEnough) =>
        Show(priceElement, priceElement.Count.Prettify(), isEnough);

    /// <summary>Reads "owned/needed".</summary>
    public PriceElementView Setup(IPriceElement priceElement, int currCount, bool isEnough) =>
        Show(priceElement, $"{currCount.Prettify()}/{priceElement.Count.Prettify()}", isEnough);

    protected override Component BuildLayout() => Amount(Icon = Kit.Icon(size: 60), PriceText = Label(Theme.Strong));

    private PriceElementView Show(IPriceElement line, string text, bool isEnough)
    {
        Node.Active = true;
        (Icon.Sprite, PriceText.Text, PriceText.Color) = (line.Res.Icon, text, isEnough ? enoughColor : notEnoughColor);
        return this;
    }
}
