/*
 * Drives the running game through its shop windows, toll windows and single-unlock windows, and
 * checks what a tap costs, gives, shows, saves and reports. Most tests set the wallet first, open
 * a shop with OpenShop, find a row by a text on it with Row, and press its button with Buy, then
 * compare wallet counts, row texts and recorded events. Time moves only when a test runs, steps or
 * passes it, so the waits between taps are part of what is tested. A few tests skip the shop and
 * call a module or show a window directly.
 */
namespace Orvel.Tests;

public sealed class LocationShopTests : StationTest
{
    /// <summary>
    /// Stands where a locked row would otherwise show its title, so a locked row has to be looked
    /// up by its lock description instead.
    /// </summary>
    private const string LockedName = "NOT AVAILABLE";

    [Fact]
    public void Taps_during_the_press_buy_once_and_the_purchase_is_saved_and_reported()
    {
        var (pack, before) = (Named<GameResourceShopItem>("PackScrap"), Wallet.Count("Scrap"));
        // Ten prices in hand means one sale leaves nine, while a second sale from the extra taps
        // would leave eight and still be affordable.
        SetCount("Coins", 10 * (int)pack.Price.Price[0].Count);
        OpenShop("Trader");
        var button = Reach(Row(pack.title), "Buy");
        Game.DoubleTap(button);
        Game.Run(0.1f);
        Game.Tap(button);
        // A tenth of a second in, the press is still playing and nothing has been credited; the
        // sale lands during the one-second run below.
        Assert.Equal(before, Wallet.Count("Scrap"));
        // Emptying the storage here means that a shop state file found later must have been
        // written by the purchase.
        Game.Storage.Files.Clear();
        Game.Run(1);

        Assert.Equal(before + pack.resourceData.resCount, Wallet.Count("Scrap"));
        Assert.Equal(9 * (int)pack.Price.Price[0].Count, Wallet.Count("Coins"));
        Assert.Contains($"{pack.maxPurchasesCount - 1}/{pack.maxPurchasesCount}", TextsOf(Row(pack.title)));
        Assert.Contains(Game.Storage.Files.Keys, path => path.Contains("GameResourcesShopState"));
        Assert.Equal("PackScrap", Assert.Single(Game.Events("BuyGameResource"))["shopItem"]);
        Assert.Equal("Trader", Assert.Single(Game.Events("openShop"))["shopName"]);
    }

    [Fact]
    public void An_item_beyond_the_wallet_is_only_marked_seen_until_the_money_arrives()
    {
        SetCount("Coins", 0);
        OpenShop("Trader");
        var row = Row(Named<GameResourceShopItem>("PackScrap").title);
        Assert.Contains("NEW", TextsOf(row));
        // With no coins the tap still counts as having seen the item: it clears the NEW mark but
        // sends no purchase event.
        Buy(row, "Buy");
        Assert.DoesNotContain("NEW", TextsOf(row));
        Assert.Empty(Game.Events("BuyGameResource"));
        // The same face is read before and after the money arrives, so the open row has to
        // recolour the button it already has.
        var face = Reach(row, "Buy").Require<Button>().Face!;
        Assert.Equal(Theme.Unavailable, face.Color);

        GetRich();
        Assert.Equal(Theme.Go, face.Color);
        Buy(row, "Buy");
        Assert.Single(Game.Events("BuyGameResource"));
    }

    [Fact]
    public void A_locked_item_says_what_opens_it_and_is_new_once_it_is_open()
    {
        var pack = Named<GameResourceShopItem>("PackRations");
        OpenShop("Trader");
        // Bare numbers and empty texts are dropped, which leaves the three texts that matter,
        // compared in order.
        Assert.Equal(
            [LockedName, pack.buyLock!.lockDescription, "LOCKED"],
            TextsOf(Row(pack.buyLock.lockDescription)).Where(text => text is not "" && !int.TryParse(text, out _))
        );

        Game.Tap("Close");
        OpenShop("Unlocks");
        Buy(Row(Named<BuyableLocksDefs>("UnlockCanteen").nameOf), "Free");
        Game.Tap("Close");
        OpenShop("Trader");
        Assert.Contains("NEW", TextsOf(Row(pack.title)));
        // The scrap pack was already on show, unlocked, during the first visit, so it has lost its
        // mark without being tapped; the rations were locked then and count as new only now.
        Assert.DoesNotContain("NEW", TextsOf(Row(Named<GameResourceShopItem>("PackScrap").title)));
    }

    [Fact]
    public void A_sold_out_pack_counts_down_and_comes_back_marked()
    {
        var pack = Named<GameResourceShopItem>("PackChips");
        GetRich();
        OpenShop("Trader");
        var row = Row(pack.title);
        for (var i = 0; i < pack.maxPurchasesCount; i++)
            Buy(row, "Buy");
        // This leaves 299.5 seconds to wait, which the row shows rounded down: 299 = 4 * 60 + 59,
        // so "04:59".
        Pass(Get<GameResourcesShopModule>().GetTimeToNextAvailable(pack) - 299.5 * Second);
        Assert.Equal(["SOLD OUT", "04:59"], TextsOf(row)[^2..]);

        // 300 seconds is half a second more than was left, so exactly one purchase has come back.
        Pass(300 * Second);
        Assert.Contains("!", TextsOf(row));
        Assert.Contains($"1/{pack.maxPurchasesCount}", TextsOf(row));

        // The mark lasts until the next purchase, even one that leaves some in stock.
        Pass(pack.timeToRestoreOnePurchaseSeconds);
        // A second restore has brought the stock to 2, so this purchase leaves 1 and the missing
        // mark cannot be put down to an empty stock.
        Buy(row, "Buy");
        Assert.Equal((false, $"1/{pack.maxPurchasesCount}"), (TextsOf(row).Contains("!"), TextsOf(row)[^1]));
    }

    [Fact]
    public void A_bought_chest_opens_at_once_and_is_not_queued()
    {
        GetRich();
        // Recording has to start before the purchase, or a chest added to the resources would go
        // unnoticed.
        var changes = Record<GameResourceCountChanged>();
        var chest = Get<ShopElementsFactory>().CreateShopElementFor(Named<GameResourceShopItem>("PackGoldenChest"), "");
        Assert.True(chest.TryBuy());
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
        Assert.DoesNotContain(changes, change => change.Resource is Chest);
    }

    [Fact]
    public void An_unlock_priced_at_an_advert_needs_the_advert_watched()
    {
        OpenShop("Unlocks");
        var (row, before) = (Row(Named<BuyableLocksDefs>("UnlockBackRoom").nameOf), Counts());
        Ads.Outcome = AdOutcome.ClosedEarly;
        Buy(row, "Ad");
        Assert.False(Get<BoughtLocksModule>().IsBought("UnlockBackRoom"));

        // The second tap comes during the press, and must not start an advert that would buy nothing.
        Ads.Outcome = AdOutcome.Watched;
        Game.Tap(Reach(row, "Ad"));
        Buy(row, "Ad");
        Assert.Contains("SOLD OUT", TextsOf(row));
        // The advert is the whole price, so no resource count may differ from the snapshot taken
        // before the first tap.
        Assert.Equal(before, Counts());
        Assert.Equal("UnlockBackRoom", Assert.Single(Game.Events("BuyUnlock"))["ID"]);
        // Three taps give one finished advert: the one closed early is not reported, and the tap
        // during the press starts none.
        Assert.Equal("gameResourcesShop", Assert.Single(Game.Events("adDone"))["placementType"]);
    }

    [Fact]
    public void A_stat_reports_its_new_level_and_sells_out_at_the_top()
    {
        var (stat, progression) = (Get<IDefinitionsProvider>().GetAllOf<HeroParamsData>()[0], Get<ProgressionModule>());
        GetRich();
        OpenShop("Improvements");
        Buy(Row(stat.title), "Buy");
        var sent = Assert.Single(Game.Events("BuyStats"));
        // The first purchase moves the stat from level 0 to level 1, and the event must carry the
        // values of both levels.
        Assert.Equal(
            (
                $"{stat.param}",
                "1",
                progression.GetParamForLvl(stat.param, 0),
                progression.GetParamForLvl(stat.param, 1)
            ),
            (sent["ID"], sent["Count"], Number(sent["Before"]!), Number(sent["After"]!))
        );

        // The remaining levels are taken through the module rather than the window, until it
        // refuses; the step then gives the open row a frame to catch up.
        while (progression.PowerUp(stat)) { }
        Game.Step();
        Assert.Contains("SOLD OUT", TextsOf(Row(stat.title)));
    }

    [Fact]
    public void The_pedlar_sells_a_booster_again_and_again_and_leaves_when_his_shop_closes()
    {
        var ware = Named<BuyableBoosterData>("WarePadding");
        // Exactly two prices, so the wallet must be empty after the two purchases below.
        SetCount("Coins", 2 * (int)ware.price.Price[0].Count);
        Game.LoadScene("MarshPitStop");
        OpenShop("PitStop Shop");
        var (start, stack) = (Get<Player>().Parameters.MaxHealth, ((ParamModificatorBoosterData)ware.booster).value);
        for (var stacks = 1; stacks <= 2; stacks++)
        {
            Buy(Row(ware.nameOf), "Buy");
            // Stacks add up rather than multiply: with a start of 100 and a value of 0.1, two of
            // them give 120, not 121.
            Assert.Equal(start * (1 + stacks * stack), Get<Player>().Parameters.MaxHealth, 3);
        }

        Assert.Equal(0, Wallet.Count("Coins"));
        Game.Tap("Close");
        Assert.Null(Game.World.Find<PitStopShopUnit>());
    }

    [Fact]
    public void The_pedlar_sells_no_second_wind_while_the_hero_still_has_one()
    {
        var ware = Named<BuyableBoosterData>("WareSecondWind");
        var price = (int)ware.price.Price[0].Count;
        // Three prices for two purchases keep the wallet able to pay throughout, so SOLD OUT can
        // only come from the revive the hero still holds.
        SetCount("Gems", 3 * price);
        Game.LoadScene("MarshPitStop");
        OpenShop("PitStop Shop");
        var run = Get<BattleRunData>();

        Buy(Row(ware.nameOf), "Buy");
        Assert.Equal((1, 2 * price), (run.freeRevives, Wallet.Count("Gems")));
        Assert.Contains("SOLD OUT", TextsOf(Row(ware.nameOf)));

        // Sets the revive as used up without playing a fight; the step lets the row go back on
        // sale before the next tap.
        run.freeRevives = 0;
        Game.Step();
        Buy(Row(ware.nameOf), "Buy");
        Assert.Equal((1, price), (run.freeRevives, Wallet.Count("Gems")));
    }

    /// <summary>
    /// Each case gives the scene to load (empty keeps the current one), the shop, the button, the
    /// frame length in seconds and the number of sales reported. The last is 0 for the pedlar,
    /// whose sale sends neither of the two events that are counted.
    /// </summary>
    [Theory]
    [InlineData("", "Trader", "Buy", 1f / 8, 1)]
    [InlineData("", "Trader", "Buy", 1f / 60, 1)]
    [InlineData("", "Unlocks", "Free", 1f / 8, 1)]
    [InlineData("", "Unlocks", "Ad", 1f / 60, 1)]
    [InlineData("MarshPitStop", "PitStop Shop", "Buy", 1f / 60, 0)]
    public void A_row_touched_as_its_shop_opens_under_the_stick_buys_nothing(
        string scene,
        string shop,
        string button,
        float frame,
        int reportedSales
    )
    {
        GetRich();
        if (scene != "")
            Game.LoadScene(scene);
        var zone = Game.World.FindAll<ShopEnterPointBase>().First(point => point.WindowName == shop);
        // The shop is entered on foot and not through OpenShop, whose wait would outlast the very
        // moment under test.
        var finger = Game.WalkInto(zone, frame);
        var before = Sales();

        // The finger lets go of the stick and comes down on a row that it has not yet seen.
        Game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        Game.Step(seconds: frame);
        var press = Game
            .Ui.Get<ShopWindow>()!
            .Node.GetAllInChildren<Button>()
            .Last(candidate => candidate.Name == button && Game.Sees(candidate));
        Game.Tap(press);
        Game.Run(1);
        Assert.Equal(before, Sales());

        // The same button works a second later, which proves that the first tap was ignored for
        // its timing and not because the button was dead.
        Game.Tap(press);
        Game.Run(1);
        var after = Sales();
        // Wallet and event count are joined because either may stand still: a free unlock changes
        // only the count, a pedlar's sale only the wallet.
        Assert.NotEqual(before.Wallet + before.Reported, after.Wallet + after.Reported);
        Assert.Equal(reportedSales, after.Reported - before.Reported);

        (string Wallet, int Reported) Sales() =>
            (
                string.Join(" ", Counts().Select(count => $"{count.Key}={count.Value}")),
                Game.Events("BuyGameResource").Count + Game.Events("BuyUnlock").Count
            );
    }

    /// <summary>
    /// The toll is 50 coins. A double tap with 150 must leave 100, not 50; 49 is one short and buys
    /// nothing; an advert leaves the coins alone.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Resources, 50, "Buy", 1, 0)]
    [InlineData(PriceType.Resources, 150, "Buy", 1, 100)]
    [InlineData(PriceType.Resources, 49, "Buy", 0, 49)]
    [InlineData(PriceType.Resources, 50, "Close", 0, 50)]
    [InlineData(PriceType.Ad, 50, "Ad", 1, 50)]
    public void A_toll_opens_once_and_only_when_paid(PriceType type, int coins, string tap, int openings, int coinsLeft)
    {
        var opened = 0;
        SetCount("Coins", coins);
        Game.Ui.Show(new MultiBuyWindow.Data("Toll", "Pay", "", type, new([Line("Coins", 50)]), null, () => opened++));
        Game.Run(0.5f);
        Game.DoubleTap(tap);
        Game.Run(0.3f);
        Assert.Equal((openings, coinsLeft), (opened, Wallet.Count("Coins")));
        // Only the case that cannot pay keeps the window up; paying, watching and closing all take
        // it down.
        Assert.Equal(coins < 50, Game.Ui.IsActive<MultiBuyWindow>());
    }

    [Fact]
    public void A_toll_that_is_open_follows_the_wallet_both_ways()
    {
        var opened = 0;
        SetCount("Coins", 40);
        Game.Ui.Show(
            new MultiBuyWindow.Data(
                "Toll",
                "Pay",
                "",
                PriceType.Resources,
                new([Line("Coins", 50)]),
                null,
                () => opened++
            )
        );
        var window = Game.Ui.Get<MultiBuyWindow>()!;
        var line = window.Node.GetAllInChildren<PriceElementView>().Single();
        var buy = window.Node.GetAllInChildren<Button>().Single(button => button.Name == "Buy");
        Assert.Equal((false, line.notEnoughColor), (buy.Interactable, line.PriceText.Color));

        // Loot that lands while the hero stands at the toll.
        Wallet.Add("Coins", 10);
        // 40 + 10 is exactly the price, which is enough. No frame runs in between, so the window
        // has to react to the wallet change itself.
        Assert.Equal((true, line.enoughColor), (buy.Interactable, line.PriceText.Color));
        Wallet.Spend(Line("Coins", 1));
        Assert.Equal((false, line.notEnoughColor), (buy.Interactable, line.PriceText.Color));

        Wallet.Add("Coins", 1);
        Game.Run(0.5f);
        Game.DoubleTap("Buy");
        Game.Run(0.3f);
        Assert.Equal((1, 0), (opened, Wallet.Count("Coins")));
    }

    [Theory]
    [InlineData("UnlockDnaVat", "Unlock")]
    [InlineData("UnlockBackRoom", "Ad")]
    public void A_single_unlock_shows_its_own_texts_and_the_window_stays_until_it_is_bought(string id, string button)
    {
        var item = Named<BuyableLocksDefs>(id);
        GetRich();
        Game.Ui.Show(new SingleBuyWindow.Data("", null, item, ""));
        Game.Run(0.5f);
        Assert.True(Game.Sees(item.nameOf) && Game.Sees(item.desc));
        // An advert that fails to display must neither unlock the item nor close the window, since
        // the tap after this block needs the button still there.
        if (item.priceType == PriceType.Ad)
        {
            Ads.Outcome = AdOutcome.FailsToDisplay;
            Game.TapEach(button);
            Game.Run(2);
            Assert.False(Get<BoughtLocksModule>().IsBought(id));
            Ads.Outcome = AdOutcome.Watched;
        }

        Game.TapEach(button);
        Game.Step(2);
        Assert.True(Get<BoughtLocksModule>().IsBought(id));
        Assert.False(Game.Ui.IsActive<SingleBuyWindow>());
    }

    /// <summary>Opens a shop and waits out the moment in which it takes no presses.</summary>
    private void OpenShop(string name)
    {
        Game.OpenShop(name);
        // Without this wait the caller's first tap could fall in that moment and be ignored.
        Game.Run(Window.DoubleTapSeconds);
    }

    /// <summary>
    /// Returns the first row with a text equal to the one given, and throws if no shop is open or
    /// no row matches. The node can be kept and read again as the row changes.
    /// </summary>
    private Node Row(string text) =>
        Game
            .Ui.Get<ShopWindow>()!
            .Node.GetAllInChildren<ShopViewElement>()
            .First(row => TextsOf(row.Node).Contains(text))
            .Node;

    /// <summary>
    /// Half a second lets the press finish and the sale go through. It does not check that anything
    /// was bought, so tests also use it for taps that must fail.
    /// </summary>
    private void Buy(Node row, string button)
    {
        Game.Tap(Reach(row, button));
        Game.Run(0.5f);
    }

    // The game writes its figures in the same form whatever the machine's language.
    private static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
