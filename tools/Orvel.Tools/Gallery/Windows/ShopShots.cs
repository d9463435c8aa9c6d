/*
 * Opens the shops and buy dialogs from a veteran's hub, after bringing the stock, adverts or cards
 * into the state to be pictured. Location shops are opened by name, the one at the pit stop after
 * its own scene is loaded. The dialogs are shown directly with made-up data instead of being
 * reached by play. In these helpers the state is prepared before the window opens, so the window
 * opens with it in place.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The main shop, every kind of location shop, the buy dialogs and the monthly cards.</summary>
internal sealed class ShopShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(MetaShopWindow), game => game.EnterHubAsVeteran().Tap("Shop")),
            new("MetaShopWindow.bounties", ShowBounties),
            new("MetaShopWindow.currencies", ShowCurrencies),
            new(nameof(ShopWindow), ShowTrader),
            new("ShopWindow.blueprints", game => game.EnterHubAsVeteran().OpenShop("Blueprints")),
            new("ShopWindow.improvements", game => game.EnterHubAsVeteran().OpenShop("Improvements")),
            new("ShopWindow.unlocks", game => game.EnterHubAsVeteran().OpenShop("Unlocks")),
            new(
                "ShopWindow.pitstop",
                game => game.EnterHubAsVeteran().LoadScene("MarshPitStop").OpenShop("PitStop Shop")
            ),
            new(nameof(MultiBuyWindow), ShowToll),
            new(nameof(SingleBuyWindow), ShowUnlock),
            new(nameof(MonthlyCardsWindow), ShowCards),
        ];

    private static void ShowBounties(TestGame game)
    {
        game.EnterHubAsVeteran();
        // Reports three wooden chests as opened by publishing the events alone; no chest is
        // touched. The hub is entered first, and the shop is shown once the events are out.
        for (var i = 0; i < 3; i++)
            game.Resolve<Broker<ChestOpenedEvent>>().Publish(new ChestOpenedEvent("ChestWooden"));
        game.Ui.Show<MetaShopWindow>().SetScroll(0.55f);
    }

    private static void ShowCurrencies(TestGame game)
    {
        var ads = game.EnterHubAsVeteran().Resolve<AdvertisementManager>();
        // Waits for an advert to be ready before the shop opens, so the picture does not depend on
        // how long loading takes.
        game.RunUntil(() => ads.IsReady());
        game.Ui.Show<MetaShopWindow>().SetScroll(0);
    }

    private static void ShowTrader(TestGame game)
    {
        var shop = game.EnterHubAsVeteran().Resolve<GameResourcesShopModule>();
        var chips = game.World.Content.Load<GameResourceShopItem>("PackChips");
        // Buys the chips out, so that the trader appears with one item sold out. The loop ends
        // only because a purchase lowers the number available, so the veteran must be able to
        // complete them all.
        while (shop.AvailableToBuy(chips) > 0)
            shop.Buy(chips);
        game.OpenShop("Trader");
    }

    private static void ShowToll(TestGame game)
    {
        var content = game.EnterHubAsVeteran().World.Content;
        var price = new PriceData([new(content.Load<GameResourceBase>("Coins"), 50)]);
        // The barricade's price of 50 Coins and its texts are written here, not read from a level,
        // so changes to real barricades do not show in this picture.
        game.Ui.Show(
            new MultiBuyWindow.Data(
                "Sealed Store",
                "Unlock",
                "Open the barricade and help yourself to what lies behind it.",
                PriceType.Resources,
                price,
                content.Load<Sprite>("ChestWooden"),
                null
            )
        );
    }

    private static void ShowUnlock(TestGame game)
    {
        var belt = game.EnterHubAsVeteran().World.Content.Load<BuyableLocksDefs>("UnlockThirdGadgetSlot");
        game.Ui.Show(new SingleBuyWindow.Data(null, null, belt, null));
    }

    private static void ShowCards(TestGame game)
    {
        // The card is handed over first and the clock moved after, so the window shows a card that
        // has been running for 17 and a half days, not a new one.
        game.EnterHubAsVeteran()
            .Resolve<MonthlyCardModule>()
            .Handle(game.World.Content.Load<MonthlyCardConfig>("GoldCard"));
        game.Clock.Advance(TimeSpan.FromDays(17.5));
        game.Tap("Cards");
    }
}
