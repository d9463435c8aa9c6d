namespace Orvel.Game.Meta;

/// <summary>A definition that can be bought.</summary>
public interface IBuyable : IDefinitionById
{
    PriceType Type { get; }
    IPriceData Price { get; }
}
