namespace Orvel.Game.Ui;

/// <summary>What a purchase prompt asks for.</summary>
public interface IPurchasePromptData
{
    IPriceData Price { get; }
    PriceType Type { get; }

    /// <summary>The placement of the advert, when that is the price.</summary>
    string AdId => "PurchasePromptId";
}

public sealed record PurchasePromptData(IPriceData Price, PriceType Type, string AdId) : IPurchasePromptData;
