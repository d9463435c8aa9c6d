namespace Orvel.Game.Ui;

/// <summary>One item of a location shop, whatever kind of definition is behind it.</summary>
public interface IShopElement
{
    int Count => 1;
    PriceType PriceType => PriceType.Resources;
    IPriceData? Price { get; }
    string Name { get; }
    string Description { get; }
    Sprite? Icon { get; }

    /// <summary>A line about the stock, if there is anything to say.</summary>
    string? ExtraInfo => null;
    bool IsRestocked => false;

    bool IsSoldOut();

    bool TryBuy();
}
