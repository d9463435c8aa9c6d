using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One line of a price, written in full and never coloured.</summary>
public sealed class CurrencyObj : Widget
{
    private Image _currency = null!;
    private Label _count = null!;

    public void Setup(IPriceElement element)
    {
        Node.Active = true;
        (_currency.Sprite, _count.Text) = (element.Res.Icon, element.Count.ToString());
    }

    protected override Component BuildLayout() => Amount(_currency = Icon(size: 60), _count = Label(Theme.Strong));
}
