namespace Orvel.Game.Levels;

/// <summary>A point that switches scenery for a price. The purchase lasts as long as the scene.</summary>
public abstract class PayToOpenPoint : InteractionPointBase, IClearsWay
{
    public PriceType priceType;
    public PriceData priceData = new();
    public List<Node> openWhenBuy = [];
    public List<Node> hideWhenBuy = [];

    IEnumerable<Node?> IClearsWay.Cleared => hideWhenBuy;
}
