/*
 * Checks the shop offers and the resource trader: which payment is taken first, how limits and
 * stock come back, and that trading in circles earns nothing. Shop.Process and Trader.TryBuy
 * report a refusal by returning false, and the tests then compare wallet counts, remaining stock
 * and countdowns. The last test gathers the trades of both shops, averages their random goods by
 * sampling and works out what each currency can buy at best.
 */
namespace Orvel.Tests;

public sealed class ShopTests : MetaTest
{
    private ShopModule Shop => Get<ShopModule>();

    private GameResourcesShopModule Trader => Get<GameResourcesShopModule>();

    [Fact]
    public void A_key_pays_before_the_daily_ads_which_come_back_at_midnight()
    {
        var offer = Named<ByAdShopData>("OfferWoodenChest");
        SetCount("ChestKey", 1);
        Assert.True(Shop.Process(offer));
        // The key was spent and the day's adverts are untouched.
        Assert.Equal((0, offer.maxCountPerDay), (Wallet.Count("ChestKey"), Shop.AdRemainedCount(offer)));

        for (var i = 0; i < offer.maxCountPerDay; i++)
            Assert.True(Shop.Process(offer));
        // The restart checks that used adverts are saved and do not come back before midnight.
        Away();
        Assert.False(Shop.Process(offer));

        PassMidnight();
        Assert.Equal(offer.maxCountPerDay, Shop.AdRemainedCount(offer));
        // The purchase count includes the one paid by key and is not cleared at midnight, unlike
        // the adverts.
        Assert.Equal(offer.maxCountPerDay + 1, Shop.PurchaseCount(offer));
    }

    [Fact]
    public void A_priced_offer_takes_keys_first_then_the_price_then_refuses()
    {
        var offer = Named<ByInGameShopData>("OfferGoldenChest");
        SetCount("ChestKey", (int)offer.AlternativePrice!.Count);
        SetCount("Gems", (int)offer.Price.Count);
        var purchases = Record<ItemPurchasedEvent>();

        Assert.True(Shop.Process(offer));
        // The first purchase took the keys alone, leaving the gems for the second.
        Assert.Equal((0, (int)offer.Price.Count), (Wallet.Count("ChestKey"), Wallet.Count("Gems")));
        Assert.True(Shop.Process(offer));
        Assert.False(Shop.Process(offer));
        // Two events for three attempts: a refusal is not reported as a purchase.
        Assert.Equal((0, 2), (Wallet.Count("Gems"), purchases.Count));
    }

    [Fact]
    public void Stock_comes_back_a_full_interval_after_the_last_purchase()
    {
        var pack = Named<GameResourceShopItem>("PackScrap");
        TimeSpan interval = pack.timeToRestoreOnePurchaseSeconds;
        SetCount("Coins", 0);
        Assert.False(Trader.TryBuy(pack));
        Wallet.Add("Coins", 100_000);
        // There are coins enough to empty the stock, so the loop ends on the purchase limit, as
        // the amount of scrap confirms.
        while (Trader.TryBuy(pack)) { }
        Assert.Equal(pack.maxPurchasesCount * pack.resourceData.resCount, Wallet.Count("Scrap"));

        Away(interval * 1.5);
        Assert.True(Trader.TryBuy(pack));
        // After 1.5 intervals one purchase was back. Using it starts a whole new interval, and the
        // odd half is dropped.
        Assert.Equal(interval, Trader.GetTimeToNextAvailable(pack));

        // A clock set back delays the next purchase by as much, and the countdown says so and keeps running.
        Pass(interval * -3);
        // One interval was left, and going back three makes it four.
        Assert.Equal((0, interval * 4), (Trader.AvailableToBuy(pack), Trader.GetTimeToNextAvailable(pack)));
        Pass(interval);
        Assert.Equal((0, interval * 3), (Trader.AvailableToBuy(pack), Trader.GetTimeToNextAvailable(pack)));
        Away(TimeSpan.FromDays(900));
        // However long the absence, stock stops at its maximum.
        Assert.Equal(pack.maxPurchasesCount, Trader.AvailableToBuy(pack));
    }

    [Fact]
    public void Stock_that_came_back_while_away_is_kept_by_the_next_purchase()
    {
        var pack = Named<GameResourceShopItem>("PackScrap");
        GetRich();
        while (Trader.TryBuy(pack)) { }

        Away((TimeSpan)pack.timeToRestoreOnePurchaseSeconds * 2.5);
        Assert.True(Trader.TryBuy(pack));
        // Of the two purchases that came back in 2.5 intervals one is used and one is left. The
        // countdown is zero while something can be bought.
        Assert.Equal((1, TimeSpan.Zero), (Trader.AvailableToBuy(pack), Trader.GetTimeToNextAvailable(pack)));
    }

    [Theory]
    [InlineData("PackDailyCoins")]
    [InlineData("PackRations")]
    public void A_pack_paid_by_an_advert_or_given_free_costs_nothing_and_is_booked(string id)
    {
        // The advert, if any, was shown by the caller, which also hands over the reward.
        var (pack, before) = (Named<GameResourceShopItem>(id), Counts());
        Assert.True(Trader.TryBuy(pack, addItem: false));
        // Equal counts show both that nothing was charged and that addItem: false kept the goods
        // out of the wallet.
        Assert.Equal(before, Counts());
        Assert.Equal(pack.maxPurchasesCount - 1, Trader.AvailableToBuy(pack));
    }

    [Fact]
    public void No_chain_of_purchases_ends_with_more_than_it_began_with()
    {
        // A resource is worth the best that it buys. If some loop made a profit, the worths would grow without end.
        var trades = Trades().ToList();
        // Only resources that can pay for something get a worth, starting at 1. Other goods count
        // as zero in Gain.
        var worth = trades.Select(trade => trade.Price.Res.Id).Distinct().ToDictionary(id => id, _ => 1.0);
        // Gain is the worth of the goods for one unit of the price: 10 gems for 100 coins, with
        // coins at 1, gives 10 and lifts gems to 10.
        double Gain((IPriceElement Price, List<(string Id, double Count)> Goods) trade) =>
            trade.Goods.Sum(good => good.Count * worth.GetValueOrDefault(good.Id)) / trade.Price.Count;

        for (var round = 0; round < 200; round++)
            foreach (var trade in trades)
                worth[trade.Price.Res.Id] = Math.Max(worth[trade.Price.Res.Id], Gain(trade));

        // A loop that turned 1 into 1.01 would still be growing after 200 rounds, and this catches
        // it. The small factor allows for rounding.
        Assert.All(trades, trade => Assert.True(Gain(trade) <= worth[trade.Price.Res.Id] * 1.000_001));
        Assert.All(worth.Values, value => Assert.InRange(value, 1, 10_000));
    }

    /// <summary>Everything sold for resources, with what it yields on average.</summary>
    private IEnumerable<(IPriceElement Price, List<(string Id, double Count)> Goods)> Trades()
    {
        // Packs paid by advert or given free have no resource price, so they cannot be a link in a
        // chain.
        foreach (var pack in Get<IEnumerable<GameResourceShopItem>>().Where(pack => pack.Type == PriceType.Resources))
            yield return (pack.Price.Price[0], Yield(() => [pack.resourceData]));
        foreach (var offer in Get<IDefinitionsProvider>().GetAll().OfType<BaseShopData>())
        {
            var goods = Yield(() =>
                offer.rewards.Count > 0 ? Get<RewardsApplier>().PickRandomRewards(offer.rewards) : [offer.reward!]
            );
            // Each way to pay becomes a trade of its own with the same goods. A cast that does not
            // apply gives null, and OfType drops it.
            IPriceElement?[] prices =
            [
                (offer as IByAd)?.AlternativePrice,
                (offer as IByInGame)?.AlternativePrice,
                (offer as IByInGame)?.Price,
            ];
            foreach (var price in prices.OfType<IPriceElement>())
                yield return (price, goods);
        }
    }

    private List<(string, double)> Yield(Func<IEnumerable<ResourceRewardData>> buy)
    {
        const int Samples = 200;
        // The delegate runs anew for each sample, so random picks differ and average out.
        var rewards = Enumerable.Range(0, Samples).SelectMany(_ => buy()).SelectMany(Unpack);
        // The total is divided by the number of samples, not of rows: 50 coins in half of the
        // samples average 25. The cast keeps the fraction.
        return [.. rewards.GroupBy(row => row.Id, (id, rows) => (id, rows.Sum(row => row.resCount) / (double)Samples))];
    }

    /// <summary>
    /// A chest is replaced by what it would give when opened. RollRewards is used because it picks
    /// without paying into the wallet.
    /// </summary>
    private IEnumerable<ResourceRewardData> Unpack(ResourceRewardData reward) =>
        reward.resource is Chest chest
            ? Enumerable
                .Range(0, chest.rewardCount)
                .SelectMany(_ => Get<RewardsApplier>().RollRewards(chest.rewardsList))
                .Select(pick => pick.reward)
            : [reward];
}
