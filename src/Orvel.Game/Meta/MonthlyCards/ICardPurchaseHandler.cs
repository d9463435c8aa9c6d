namespace Orvel.Game.Meta;

/// <summary>Is told when a monthly card is activated.</summary>
public interface ICardPurchaseHandler
{
    void Handle(MonthlyCardConfig card);
}
