/*
 * Checks how energy and supply tries come back by time, advert, price and midnight, including
 * while the game is closed and after the clock is set back. Each test drains a supply, moves time
 * in fractions or multiples of the configured interval, and compares the count or the countdown.
 * Many loops call a buying or spending method until it refuses, so they rely on the refusal to
 * end. Energy and supply tries treat a partly elapsed interval differently, which several tests
 * pin down.
 */
namespace Orvel.Tests;

public sealed class RefillTests : MetaTest
{
    private RestorableResourcesModule Refills => Get<RestorableResourcesModule>();

    private RestorableGameResource Energy => Refills.Energy;

    private SupplyRunsModule Runs => Get<SupplyRunsModule>();

    /// <summary>
    /// Whole intervals count and fractions do not: 3.5 intervals give 3. Negative time gives
    /// nothing, and int.MaxValue stands for a full store, since the assertion cuts it down to the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(0.99, 0)]
    [InlineData(3.5, 3)]
    [InlineData(-2, 0)]
    [InlineData(5000, int.MaxValue)]
    public void Energy_refills_while_the_game_is_closed(double intervalsAway, int expected)
    {
        Pass();
        SetCount("Energy", 0);

        // The cast is needed because multiplying by a fraction is an operator of TimeSpan, not of
        // the configured type.
        Away((TimeSpan)Energy.timeToRestoreOneSec * intervalsAway);

        Assert.Equal(Math.Min(expected, Energy.maxCount), Wallet.Count(Energy));
    }

    [Fact]
    public void Energy_is_full_at_the_announced_moment_however_often_the_game_restarts()
    {
        Pass();
        SetCount("Energy", Energy.maxCount - 3);
        Assert.True(Refills.IsRestoringEnergy(out var full));

        // Three units are missing, so three intervals are due. The first absence covers 1.5 and
        // the second the remaining 1.5 less a second; the half interval must survive the restart
        // or energy would be late.
        Away((TimeSpan)Energy.timeToRestoreOneSec * 1.5);
        Away(full - Game.Clock.UtcNow - Second);
        Assert.True(Refills.IsRestoring(Energy));
        Pass(Second);
        Assert.False(Refills.IsRestoring(Energy));
    }

    [Fact]
    public void Refills_overfill_run_out_and_come_back_by_time_and_at_midnight()
    {
        var (ads, sale, start) = (Energy.adSettings, Energy.priceSettings, Wallet.Count(Energy));
        SetCount("Gems", 0);
        Assert.False(Refills.AddByPrice(Energy));
        GetRich();
        // The loop has to end on the purchase limit, not on empty pockets, or the sum below would
        // come out short.
        while (Refills.AddByPrice(Energy)) { }
        // This runs once more than the adverts allow, and the extra call must add nothing.
        for (var i = 0; i <= ads.maxAdCount; i++)
            Refills.AddByAd(Energy);
        Assert.Equal(
            start + ads.maxAdCount * ads.countPerAd + sale.maxBuyCount * sale.countPerBuy,
            Wallet.Count(Energy)
        );

        Away((TimeSpan)ads.timeToRestoreOneAdTimeSec * 1.5);
        Assert.Equal(1, Refills.GetAdRecoveryPoints(Energy));
        // After 1.5 intervals one point is back and the countdown shows a full interval, so the
        // odd half is not credited to the next point.
        Assert.Equal((TimeSpan)ads.timeToRestoreOneAdTimeSec, Refills.GetTimeToRefreshAdRecoveryPoint(Energy));

        // Going to the last second of the day leaves too little time for a timed recovery, so the
        // points found after midnight come from the day change.
        Game.Clock.UtcNow = Game.Clock.UtcNow.Date.AddDays(1) - Second;
        Pass();
        while (Refills.AddByPrice(Energy)) { }
        PassMidnight();
        Assert.Equal(sale.maxBuyCount, Refills.GetBuyRecoveryPoints(Energy));
    }

    [Fact]
    public void A_refill_point_comes_back_one_interval_after_the_first_was_used()
    {
        TimeSpan interval = Energy.adSettings.timeToRestoreOneAdTimeSec;
        Pass();
        Refills.AddByAd(Energy);
        // The adverts are used at 0 and at half an interval. One point is back at 1, so the second
        // use did not restart the countdown.
        Pass(interval / 2);
        Refills.AddByAd(Energy);
        Pass(interval / 2);

        Assert.Equal(Energy.adSettings.maxAdCount - 1, Refills.GetAdRecoveryPoints(Energy));
    }

    [Fact]
    public void Supply_tries_come_back_by_time_ad_and_price_but_not_past_the_maximum()
    {
        GetRich();
        var config = Runs.config;
        TimeSpan interval = config.timeToRestoreOneTrieSeconds;
        // Money is no obstacle here: the purchase is refused because the tries are already full.
        Assert.False(Runs.TryBuy());
        while (Runs.Spend()) { }

        Away(interval / 4);
        Assert.Equal(interval * 0.75, Runs.TimeToFirstTry());
        while (Runs.AdsAvailable)
            Runs.SpendAds();
        // Counting starts from zero tries, so each advert gave one.
        Assert.Equal(config.maxAdsAvailable, Runs.AvailableTriesCount);
        while (Runs.TryBuy()) { }
        Assert.Equal(config.maxTriesCount, Runs.AvailableTriesCount);

        while (Runs.Spend()) { }
        // A clock set back delays the next try by as much, and the countdown says so and keeps running.
        Pass(interval * -2);
        // The last spend put the next try one interval ahead, and going back two intervals makes
        // that three.
        Assert.Equal((0, interval * 3), (Runs.AvailableTriesCount, Runs.TimeToFirstTry()));
        Pass(interval);
        Assert.Equal(interval * 2, Runs.TimeToFirstTry());
        Pass(interval * 2);
        Assert.Equal(1, Runs.AvailableTriesCount);
    }

    [Theory]
    [InlineData("spend")]
    [InlineData("buy")]
    public void A_try_spent_or_bought_drops_the_part_of_an_interval_that_had_passed(string change)
    {
        GetRich();
        TimeSpan interval = Runs.config.timeToRestoreOneTrieSeconds;
        while (Runs.Spend()) { }
        Pass(interval * 1.5);
        // One try is back after 1.5 intervals, so 0 are expected after spending and 2 after
        // buying.
        var tries = Runs.AvailableTriesCount + (change == "spend" ? -1 : 1);

        Assert.True(change == "spend" ? Runs.Spend() : Runs.TryBuy());
        // Had the earlier half been kept, 0.5 + 0.75 would already have brought a try. It arrives
        // only when a full interval has passed since the change.
        Pass(interval * 0.75);
        Assert.Equal(tries, Runs.AvailableTriesCount);
        Pass(interval * 0.25);
        Assert.Equal(tries + 1, Runs.AvailableTriesCount);
    }

    [Fact]
    public void Midnight_gives_back_every_supply_try_and_advert()
    {
        Game.Clock.UtcNow = Game.Clock.UtcNow.Date.AddDays(1) - Second;
        Pass();
        // Adverts go first because each can add a try; spending afterwards leaves both supplies
        // empty.
        while (Runs.AdsAvailable)
            Runs.SpendAds();
        while (Runs.Spend()) { }

        PassMidnight();
        Assert.Equal(Runs.config.maxTriesCount, Runs.AvailableTriesCount);
        var ads = 0;
        for (; Runs.AdsAvailable; ads++)
            Runs.SpendAds();
        Assert.Equal(Runs.config.maxAdsAvailable, ads);
    }

    [Fact]
    public void A_try_bought_with_the_clock_set_back_is_delivered()
    {
        GetRich();
        while (Runs.Spend()) { }
        Pass(TimeSpan.FromDays(-3));

        // No try has come back by time, so the one counted below can only be the one bought.
        Assert.Equal(0, Runs.AvailableTriesCount);
        Assert.True(Runs.TryBuy());
        Assert.Equal(1, Runs.AvailableTriesCount);
    }

    [Fact]
    public void A_paid_refill_comes_back_after_its_own_interval_and_every_refill_counts_for_the_quests()
    {
        GetRich();
        Pass();
        var refills = Record<RestorableResourceAdOrBuy>();
        while (Refills.AddByPrice(Energy)) { }
        Refills.AddByAd(Energy);
        // The refused purchase that ends the loop must not raise an event; the one added is for
        // the advert.
        Assert.Equal(Energy.priceSettings.maxBuyCount + 1, refills.Count);

        Away((TimeSpan)Energy.priceSettings.timeToRestoreOneBuyTimeSec * 1.5);
        Assert.Equal(1, Refills.GetBuyRecoveryPoints(Energy));
    }
}
