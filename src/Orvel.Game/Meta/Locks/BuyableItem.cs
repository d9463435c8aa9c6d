namespace Orvel.Game.Meta;

/// <summary>Something a shop sells while its lock is open.</summary>
public abstract class BuyableItem : Definition, IBuyable
{
    public Lock? buyLock;

    public abstract IPriceData Price { get; }
    public virtual string Id => Name;
    public virtual PriceType Type => PriceType.Resources;
}
