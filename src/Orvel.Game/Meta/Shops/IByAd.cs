namespace Orvel.Game.Meta;

/// <summary>An offer paid by watching an ad, or by a key when the player holds one.</summary>
public interface IByAd
{
    /// <summary>Zero or less means no limit.</summary>
    int MaxCountPerDay { get; }
    PriceData.PriceElement? AlternativePrice { get; }
}
