using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Buys from the shop that is open at a stall of the hub or a pit stop.</summary>
internal sealed class Stall(TestGame game)
{
    private readonly Finger _finger = new(game);

    private GameResourcesModule Wallet => game.Resolve<GameResourcesModule>();

    public bool TryBuy(BuyableBoosterData ware) => Wallet.Has(ware.Price) && TryBuy(ware.nameOf);

    public bool TryBuy(GameResourceShopItem pack) => CanBuy(pack) && TryBuy(pack.title);

    public bool CanBuy(GameResourceShopItem pack) =>
        game.Resolve<LocksResolver>().IsUnlocked(pack.buyLock)
        && game.Resolve<GameResourcesShopModule>().AvailableToBuy(pack) > 0
        && (pack.priceType == PriceType.Free || Wallet.Has(pack.Price));

    /// <summary>Presses the button of the row with that title; false when it is locked or sold out.</summary>
    public bool TryBuy(string title)
    {
        var button = game
            .Ui.Get<ShopWindow>()!
            .Node.GetAllInChildren<ShopViewElement>()
            .Find(row => row.Node.GetAllInChildren<Label>().Exists(label => label.Text == title))
            ?.Node.GetAllInChildren<Button>()
            .Find(button => button.Name is "Buy" or "Free");
        if (button is null)
            return false;
        _finger.Tap(button);
        _finger.Collect();
        return true;
    }
}
