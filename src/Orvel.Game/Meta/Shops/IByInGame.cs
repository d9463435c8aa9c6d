namespace Orvel.Game.Meta;

/// <summary>An offer paid with resources, or by a key when the player holds one.</summary>
public interface IByInGame
{
    PriceData.PriceElement Price { get; }
    PriceData.PriceElement? AlternativePrice { get; }
}
