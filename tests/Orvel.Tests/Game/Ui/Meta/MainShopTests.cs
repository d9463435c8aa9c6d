/*
 * Drives the shop of the hub by taps and checks that what is paid, granted, shown and saved agree.
 * The base class enters the hub as a veteran and the constructor opens the shop, so a test begins
 * with the offers in view. Reach scrolls an offer's button into sight, Record collects the
 * resource changes that follow, and the tests compare these with the offer's price or with the
 * rewards window. Recording has to begin after the wallet is set up, or the set-up would count as
 * part of the purchase. Several tests keep a screen point instead of a button, because the
 * question is what a later tap hits there.
 */
using System.Text.Json.Nodes;

namespace Orvel.Tests;

public sealed class MainShopTests : StationTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no purchase or scroll position carries over
    /// from one to the next.
    /// </summary>
    public MainShopTests()
    {
        Game.Tap("Shop");
        Game.Step();
    }

    /// <summary>
    /// Looked up at each use, so it follows the window when a test leaves the shop and opens it
    /// again. The shop must be open.
    /// </summary>
    private ScrollView List => Game.Ui.Get<MetaShopWindow>()!.Node.GetInChildren<ScrollView>()!;

    [Theory]
    [InlineData("OfferCoinsPile")]
    [InlineData("OfferBlaster")]
    [InlineData("OfferGadget")]
    [InlineData("OfferBlueprints")]
    public void A_double_tap_pays_once_and_what_is_shown_is_what_was_granted(string offer)
    {
        GetRich();
        var button = Reach(Offer(offer), "Purchase");
        var changes = Record<GameResourceCountChanged>();
        Game.DoubleTap(button);

        // Single demands exactly one decrease, so a second tap that paid again would fail here. A
        // price of 50 must appear as a change of -50.
        var (paid, price) = (Assert.Single(changes, change => change.Diff < 0), Named<ByInGameShopData>(offer).price);
        Assert.Equal((price.Res, -(int)price.Count), (paid.Resource, paid.Diff));
        AssertShownAsGranted(changes);
    }

    [Fact]
    public void A_player_who_is_short_is_taken_to_the_currencies_and_pays_nothing()
    {
        SetCount("Gems", 0);
        var changes = Record<GameResourceCountChanged>();
        Game.Tap(Reach(Offer("OfferMutantChest"), "Purchase"));
        Assert.Empty(changes);
        // Position 0 is the end of the list, where the currencies are, and 1 is its start, from
        // which Reach begins to scroll.
        Assert.Equal(0, List.NormalizedPosition);

        // Coming back to the shop starts at the top again; the jump to the currencies is not
        // remembered.
        Game.TapEach("Back", "Shop");
        Assert.Equal(1, List.NormalizedPosition);
    }

    [Theory]
    [InlineData("OfferMutantChest", 3)]
    [InlineData("OfferGoldenChest", 10)]
    public void A_double_tap_on_an_offer_beyond_the_wallet_buys_nothing_of_the_currencies(string offer, int framesApart)
    {
        SetCount("Gems", 100);
        // A point and not the button: the list moves under the finger, so the second tap must stay
        // where the first one was.
        var point = Game.Aim(Reach(Offer(offer), "Purchase"));
        var changes = Record<GameResourceCountChanged>();

        // The list jumps to the currency offers, and the second tap lands on one the player has not looked at.
        Game.DoubleTap(point, framesApart);
        Game.Run(0.5f);
        Assert.Empty(changes);

        // The same point does buy once half a second has passed. This proves that a gem offer lay
        // there, and that the empty record above was not a tap on nothing.
        Game.Tap(point);
        Assert.Contains(changes, change => change.Resource.Id == "Gems" && change.Diff < 0);
    }

    /// <summary>
    /// The rich rows show that keys are taken before the usual price, the last row that keys are
    /// enough with no gems.
    /// </summary>
    [Theory]
    [InlineData("OfferWoodenChest", 1, true)]
    [InlineData("OfferGoldenChest", 5, true)]
    [InlineData("OfferGoldenChest", 5, false)]
    public void A_key_replaces_the_price_and_the_chest_opens_without_being_queued(string offer, int keys, bool rich)
    {
        if (rich)
            GetRich();
        else
            SetCount("Gems", 0);
        // One key more than needed, so the label reads 6/5 for a price of five. With a price of
        // one, the key left over could pay for a second chest if the second tap counted.
        SetCount("ChestKey", keys + 1);
        Game.Step();
        Assert.Contains($"{keys + 1}/{keys}", TextsOf(Offer(offer)));
        var changes = Record<GameResourceCountChanged>();
        Game.DoubleTap(Reach(Offer(offer), "Purchase"));

        // The chest's rewards are credited as it opens, but nothing else is spent and no chest is queued.
        Assert.Equal(
            [("ChestKey", -keys)],
            changes.Where(change => change.Diff < 0).Select(change => (change.Resource.Id, change.Diff))
        );
        // The wooden chest is otherwise paid for with an advert, so the key must also replace
        // that.
        Assert.Equal(0, Ads.Shows);
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
    }

    [Fact]
    public void A_tap_just_after_taking_a_bought_chest_does_not_buy_another()
    {
        GetRich();
        // Aimed before buying, as the chest window covers the shop afterwards.
        var purchase = Game.Aim(Reach(Offer("OfferSteelChest"), "Purchase"));
        Game.Tap(purchase);
        Game.RushChest();
        var changes = Record<GameResourceCountChanged>();

        // The second half of a double tap on the take button lands on the shop as the chest window goes.
        Game.Tap("TAKE");
        Game.Step(5);
        Game.Tap(purchase);
        // Gives a wrongly bought chest time to appear, and lets the pause after the closed window
        // run out before the tap below, which must buy.
        Game.Run(0.5f);
        Assert.DoesNotContain(changes, change => change.Diff < 0);
        Assert.False(Game.Ui.IsActive<ChestOpeningWindow>());

        var price = Named<ByInGameShopData>("OfferSteelChest").price;
        Game.Tap(purchase);
        Assert.Contains(changes, change => change.Resource == price.Res && change.Diff == -(int)price.Count);
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
    }

    [Fact]
    public void A_tap_just_after_continuing_from_a_purchase_buys_nothing_beneath()
    {
        GetRich();
        var blaster = Reach(Offer("OfferBlaster"), "Purchase");
        Game.Tap(blaster);
        // Measured while the rewards window is open, because the button is gone once it has been
        // tapped.
        var proceed = Game.Find("CONTINUE").GetInParents<Button>()!.Node.Require<UiRect>().ScreenRect;
        Game.TapEach("CONTINUE");
        Game.Run(Window.DoubleTapSeconds);

        // The list is left where a chest's button lies under a side of the rewards window's button.
        var chest = Offer("OfferGoldenChest").GetAllInChildren<Button>().Single(button => button.Name == "Purchase");
        var spot = Vector2.Zero;
        // Tries 101 list positions, from 0 to 1 in hundredths (step 37 gives 0.37), and stops at
        // the first that fits, which leaves the list there. Zero stands for no spot found.
        for (var step = 0; step <= 100 && spot == Vector2.Zero; step++)
        {
            List.NormalizedPosition = step / 100f;
            Game.Step();
            var shared = chest.Node.Require<UiRect>().ScreenRect.Intersect(proceed);
            // The overlap must be over 20 each way, so that its centre is well inside both
            // buttons. The blaster must be in sight too, since scrolling to it later would move
            // the chest away from the spot.
            if (shared.Width > 20 && shared.Height > 20 && Game.Sees(chest) && Game.Sees(blaster.Require<Button>()))
                spot = shared.Centre;
        }
        Assert.NotEqual(Vector2.Zero, spot);
        Game.Tap(blaster);
        Game.Run(1);
        var changes = Record<GameResourceCountChanged>();

        // The first tap hits the button of the rewards window, the second, five frames later, the
        // chest beneath it.
        Game.Tap(spot);
        Game.Step(5);
        Game.Tap(spot);
        Game.Run(0.5f);
        Assert.DoesNotContain(changes, change => change.Diff < 0);
        Assert.False(Game.Ui.IsActive<RewardsWindow>() || Game.Ui.IsActive<ChestOpeningWindow>());

        // By now the same spot buys, so the chest really was under the earlier tap.
        Game.Tap(spot);
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
    }

    [Fact]
    public void Only_watched_adverts_pay_and_count_against_the_daily_limit()
    {
        var (offer, before) = (Named<ByAdShopData>("OfferFreeGems"), Wallet.Count("Gems"));
        var button = Reach(Offer(offer.Id), "Purchase");
        foreach (var failure in new[] { AdOutcome.ClosedEarly, AdOutcome.FailsToDisplay, AdOutcome.Missing })
        {
            Ads.Outcome = failure;
            Game.Tap(button);
            Game.Run(2.5f);
        }

        Ads.Outcome = AdOutcome.Watched;
        // The first round expects the full limit on the label, which shows that the failed adverts
        // did not count. With a limit of 3 the labels read 3, 2, 1, and a double tap takes off
        // one.
        for (var left = offer.maxCountPerDay; left > 0; left--)
        {
            Assert.Contains($"{left}", TextsOf(Offer(offer.Id)));
            Game.DoubleTap(button);
            Game.TapEach("CONTINUE");
            Game.Run(Window.DoubleTapSeconds);
        }

        Assert.Equal(before + offer.maxCountPerDay * offer.reward!.resCount, Wallet.Count("Gems"));
        Assert.DoesNotContain(button, Game.Tappables());
        PassMidnight();
        Assert.Contains(button, Game.Tappables());
    }

    [Theory]
    [InlineData("OfferFreeGems", "Gems")]
    [InlineData("OfferCoinsPile", "Coins")]
    public void A_purchase_is_saved_at_once(string offer, string granted)
    {
        GetRich();
        Game.Step();
        // Emptied after the wallet is filled, so the files read below must have been written by
        // the purchase.
        Game.Storage.Files.Clear();
        Game.Tap(Reach(Offer(offer), "Purchase"));
        Game.Step();

        // Nothing else asks for a save: a crash now must not take back what the rewards window shows.
        var wallet = JsonNode.Parse(Game.Storage.Files[GameResourcesModule.SavePath])!["ResourcesData"]!;
        Assert.Equal(Wallet.Count(granted), (int)wallet[granted]!);
        var books = JsonNode.Parse(Game.Storage.Files[ShopModule.SavePath])!;
        Assert.Equal(1, (int)books["purchasesCount"]![offer]!);
    }

    [Fact]
    public void An_unlimited_advert_offer_follows_the_network_within_five_seconds()
    {
        var button = Reach(Offer("OfferFreeScrap"), "Purchase").Require<Button>();
        Ads.Outcome = AdOutcome.Missing;
        // The tenth of a second above five leaves room for the last frames.
        Game.RunUntil(() => !button.Interactable, 5.1f);
        Ads.Outcome = AdOutcome.Watched;
        Game.RunUntil(() => button.Interactable, 5.1f);
    }

    [Fact]
    public void A_bounty_pays_once_and_starts_over()
    {
        var needed = Named<AutoResetAchievement>("BountyExplorer").Task.NeededCount;
        Assert.DoesNotContain("CLAIM", TextsOf(Offer("BountyExplorer")));
        // Publishes the event as many times as the bounty needs, with no chest really opened.
        Publish(new ChestOpenedEvent("ChestWooden"), needed);
        Game.Step();
        var button = Reach(Offer("BountyExplorer"), "CLAIM");
        var changes = Record<GameResourceCountChanged>();
        Game.DoubleTap(button);

        AssertShownAsGranted(changes);
        Assert.Contains($"0/{needed}", TextsOf(Offer("BountyExplorer")));
        Assert.False(button.Active);
    }

    [Fact]
    public void An_active_monthly_card_pays_its_daily_reward_once()
    {
        var (card, before) = (Named<MonthlyCardConfig>("GoldCard"), Wallet.Count("Gems"));
        Activate(card.Id);
        Pass(TimeSpan.FromDays(17.5));
        Game.Run(Window.DoubleTapSeconds);
        Game.TapEach("Back", "Cards");
        Game.Run(0.3f);
        Assert.Contains("Days left: 12", TextsOf(Game.Find("GoldCard")));
        Assert.Contains($"+{card.extraMaxEnergy} max energy", TextsOf(Game.Find("GoldCard")));
        Assert.Contains("+25% patrol earnings", TextsOf(Game.Find("GoldCard")));
        // The other card was not activated, so it must offer neither a claim nor a count of days.
        Assert.DoesNotContain(
            TextsOf(Game.Find("SilverCard")),
            text => text.StartsWith("CLAIM") || text.StartsWith("Days")
        );

        Game.TapEach("CLAIM", "CONTINUE");
        Game.Run(Window.DoubleTapSeconds);
        Assert.Equal(before + card.dailyReward.resCount, Wallet.Count("Gems"));
        // CLAIMED begins with CLAIM, so this pair relies on Sees matching the whole text.
        Assert.True(Game.Sees("CLAIMED") && !Game.Sees("CLAIM"));
        Game.Tap("Close");
        Assert.Equal("MonthlyCardsWindow", Game.Events("windowClosed")[^1]["windowName"]);
    }

    private Node Offer(string id) => List.Node.GetAllInChildren<Widget>().First(cell => cell.Name == id).Node;

    /// <summary>
    /// Compares sorted pairs of resource and amount, so order does not matter but a reward granted
    /// twice does. Only increases count, as the payment is not a reward.
    /// </summary>
    private void AssertShownAsGranted(List<GameResourceCountChanged> changes)
    {
        Game.Run(0.5f);
        var shown = Game
            .Ui.Get<RewardsWindow>()!
            .Node.GetAllInChildren<RewardsGridView>()
            .SelectMany(grid => grid.Items);
        // Two empty lists would be equal, so a window without rewards has to fail first.
        Assert.NotEmpty(shown);
        Assert.Equal(
            shown.Select(reward => (reward.Id, reward.Count)).Order(),
            changes.Where(change => change.Diff > 0).Select(change => (change.Resource.Id, change.Diff)).Order()
        );
    }
}
