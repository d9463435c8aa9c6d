/*
 * Checks income that grows with the clock: patrol rewards, generator output and the perks of
 * monthly cards. Time moves in two ways, and the choice matters: Pass shifts the clock within the
 * running game, while Away quits, restarts later and so also tests what was saved. Most expected
 * amounts come from the game's own configs, so the tests hold the rules and not particular balance
 * numbers. Several tests stop exactly on a time limit and then go one second past it, to fix on
 * which side the limit falls.
 */
namespace Orvel.Tests;

public sealed class IdleIncomeTests : MetaTest
{
    /// <summary>
    /// Resolved again on each read, so a call after Away asks the restarted game for its module.
    /// </summary>
    private PatrolModule Patrol => Get<PatrolModule>();

    private IdleGeneratorsModule Generators => Get<IdleGeneratorsModule>();

    private MonthlyCardModule Cards => Get<MonthlyCardModule>();

    [Fact]
    public void The_patrol_pays_what_it_shows_up_to_its_limit_and_starts_again()
    {
        Assert.False(Patrol.CanClaimRewards(out var wait));
        Assert.Empty(Patrol.ClaimRewards());
        // Exactly one iteration's time has not yet earned it.
        Away(wait);
        Assert.False(Patrol.CanClaimRewards(out _));
        Pass(Second);
        Assert.True(Patrol.CanClaimRewards(out _));
        // Half an iteration more earns none of its picks yet.
        Pass(TimeSpan.FromSeconds(wait.Seconds / 2));
        // One and a half iterations pay the same as one, because only completed iterations count.
        Assert.Equal(Patrol.Config.rewards[0].countPerIteration, Patrol.GetPreviewRewards()[0].Count);

        Away(Patrol.Config.patrolTimeLimit);
        var shown = Patrol.GetPreviewRewards().Sum(cell => cell.Count);
        // Three more days beyond the limit must add nothing to the amount just shown.
        Away(TimeSpan.FromDays(3));
        // Recording starts after the last restart, so the sum holds only what the claim itself
        // pays.
        var changes = Record<GameResourceCountChanged>();
        Patrol.ClaimRewards();

        Assert.Equal(shown, changes.Sum(change => change.Diff));
        Assert.False(Patrol.CanClaimRewards(out _));
        Pass(TimeSpan.FromHours(-5));
        Assert.Empty(Patrol.ClaimRewards());
        // The shifts add up, each taking the clock further behind the patrol's start; the time
        // patrolled must stop at zero and not turn negative.
        foreach (var back in new[] { TimeSpan.FromHours(-5), TimeSpan.FromDays(-365 * 80) })
        {
            Pass(back);
            Patrol.IsMaxPatrolTimeReached(out var patrolled);
            Assert.Equal(0, patrolled.Seconds);
        }
    }

    [Fact]
    public void Quick_patrols_use_daily_quotas_and_leave_the_running_one_alone()
    {
        Patrol.TryGetPatrolFinishTime(out var finish);
        SetCount("Energy", 0);
        // With no energy and no card, both the paid and the free way must refuse.
        Assert.False(Patrol.TryBuyQuickPatrol(out _) || Patrol.TryGetQuickPatrolForFree(out _));
        Wallet.Add("Energy", 1000);
        var claims = Record<PatrolClaimedEvent>();

        // Each round makes one patrol: it buys while that works, then turns to adverts, and ends
        // when both refuse.
        while (Patrol.TryBuyQuickPatrol(out _) || Patrol.TryGetQuickPatrolForAd(out _)) { }

        var config = Patrol.Config;
        Assert.Equal(config.quickPatrolsForFuel + config.quickPatrolsForAds, claims.Count);
        Assert.All(claims, claim => Assert.Equal(PatrolType.Quick, claim.Type));
        // Only the bought patrols cost energy. What is left over shows that the daily quota ended
        // the buying, not an empty wallet.
        Assert.Equal(
            1000 - config.quickPatrolsForFuel * config.quickPatrolPrice.Price[0].Count,
            Wallet.Count("Energy")
        );
        Assert.True(Patrol.TryGetPatrolFinishTime(out var later) && later == finish);
        PassMidnight();
        Assert.True(Patrol.CanBuyQuickPatrol() && Patrol.CanGetQuickPatrolForAd());
    }

    [Fact]
    public void A_generator_produces_from_its_purchase_on_banks_no_time_while_full_and_keeps_its_upgrades()
    {
        const string Vat = "DnaVat";
        var config = Generators.GetConfig(Vat);
        TimeSpan interval = config.intervalInSeconds;
        // Time before the purchase earns nothing, even ten full intervals.
        Assert.Equal(0, CountAfter(interval * 10));
        Assert.False(Generators.TryUpgrade(Vat));
        GetRich();
        Get<BoughtLocksModule>().Buy("UnlockDnaVat");

        // Of 2.5 intervals, two pay and the half is kept through the restart, so another 0.5
        // completes the third batch.
        Assert.Equal(config.countPerInterval * 2, CountAfter(interval * 2.5));
        Assert.Equal(config.countPerInterval * 3, CountAfter(interval * 0.5));
        Assert.Equal(config.generatorCapacity, CountAfter(TimeSpan.FromDays(9)));
        // A further tick on a full generator must not push the count past its capacity.
        Generators.Tick(Vat);
        Assert.Equal(config.generatorCapacity, Generators.TakeItems(Vat));
        // Had the nine days been banked, the emptied generator would fill again at once; half an
        // interval gives nothing.
        Assert.Equal(0, CountAfter(interval / 2));
        // The bar counts the batch under way.
        Assert.Equal(0.5f * config.countPerInterval / config.generatorCapacity, Generators.NormalizedProgress(Vat), 4);

        var leveling = Named<IdleGeneratorConfig>(Vat).leveling;
        Assert.True(Generators.TryUpgrade(Vat));
        Assert.Same(leveling[0].config, Generators.GetConfig(Vat));
        // Stops when an upgrade is refused; the next check makes sure that this was at the last
        // level and not for lack of money.
        while (Generators.TryUpgrade(Vat)) { }
        Assert.Same(leveling[^1].config, Generators.GetConfig(Vat));
        // One frame runs before the files are copied, and the level must be in them without the
        // game having quit.
        Pass();
        using var killed = TestGame.Start(CopyOfTheFiles());
        Assert.Equal(Generators.GetLvl(Vat), killed.Resolve<IdleGeneratorsModule>().GetLvl(Vat));

        // Once the clock has gone back past the last check, it produces again from the present.
        var upgraded = Generators.GetConfig(Vat);
        Assert.Equal(0, CountAfter(TimeSpan.FromDays(-365 * 80)));
        Assert.Equal(upgraded.countPerInterval, CountAfter(upgraded.intervalInSeconds));

        // Returns the total held, not the gain, so successive calls build on each other until the
        // items are taken.
        long CountAfter(TimeSpan time)
        {
            Away(time);
            Generators.Tick(Vat);
            return Generators.CurrentCount(Vat);
        }
    }

    [Fact]
    public void The_perks_of_two_cards_add_up_for_thirty_days()
    {
        var cards = Get<IEnumerable<MonthlyCardConfig>>().ToList();
        // Read before the cards are activated, as the base for the bonus below.
        var plainHaul = Patrol.GetQuickRewards()[0].Count;
        cards.ForEach(card => Activate(card.Id));

        var energy = Get<RestorableResourcesModule>();
        Assert.Equal(
            energy.Energy.maxCount + cards.Sum(card => card.extraMaxEnergy),
            energy.GetMaxCount(energy.Energy)
        );
        Assert.False(energy.IsRestoring(energy.Energy));
        Assert.Equal(cards.Sum(card => card.extraQuickPatrols), Patrol.RemainingFreeQuickPatrols().left);
        // Bonuses are summed before they multiply: 0.2 and 0.3 would give 1.5 times the haul, not
        // 1.2 * 1.3 = 1.56. The result may differ by up to one.
        Assert.Equal(
            plainHaul * (1 + cards.Sum(card => card.patrolRewardsBonusPercent)),
            Patrol.GetQuickRewards()[0].Count,
            1f
        );
        var shown = Patrol.GetQuickRewards().Sum(cell => cell.Count);
        var changes = Record<GameResourceCountChanged>();
        Assert.True(Patrol.TryGetQuickPatrolForFree(out _));
        Assert.Equal(shown, changes.Sum(change => change.Diff));

        // Exactly at the end of the term the cards still count, so handling one again logs an
        // error. A second later both are out, which shows that the repeat added no time.
        Away(MonthlyCardModule.MonthlyTimespan);
        Assert.True(Cards.NoAds);
        Cards.Handle(cards[0]);
        Game.Log.TakeError("is already active");
        Pass(Second);
        Assert.DoesNotContain(cards, card => Cards.IsCardActive(card.Id));
    }

    [Fact]
    public void A_card_that_ran_out_while_the_game_was_closed_raises_nothing_when_it_starts()
    {
        var energy = Get<RestorableResourcesModule>().Energy;
        Activate("SilverCard");
        SetCount("Energy", 0);

        Away(MonthlyCardModule.MonthlyTimespan + TimeSpan.FromDays(10));

        Assert.False(Cards.IsCardActive("SilverCard"));
        // Energy refills to the plain maximum, without the card's extra, as the card ran out ten
        // days before the start.
        Assert.Equal(energy.maxCount, Wallet.Count(energy));
        Assert.Equal(0, Patrol.RemainingFreeQuickPatrols().left);
    }

    [Fact]
    public void A_card_counts_its_whole_days_left_down_to_none_on_its_last()
    {
        Assert.Equal(0, Cards.DaysLeftForCard("SilverCard"));
        Activate("SilverCard");
        Pass(Second);
        // One second in, 29 days and 23:59:59 remain, and only whole days count.
        Assert.Equal(29, Cards.DaysLeftForCard("SilverCard"));

        // Leaves 17:59:59 of the last day: zero whole days, though the card is still active.
        Pass(TimeSpan.FromDays(29.25));
        Assert.Equal(0, Cards.DaysLeftForCard("SilverCard"));
        Assert.True(Cards.IsCardActive("SilverCard"));
    }

    [Fact]
    public void A_card_pays_once_a_day()
    {
        Assert.False(Cards.TryClaimDailyReward("SilverCard", out _));
        Activate("SilverCard");
        // Emptied after the activation, so the final count holds nothing but the two daily claims.
        SetCount("Gems", 0);

        Assert.True(Cards.TryClaimDailyReward("SilverCard", out var reward));
        Assert.False(Cards.TryClaimDailyReward("SilverCard", out _));
        PassMidnight();
        Assert.Equal(Named<MonthlyCardConfig>("SilverCard").extraQuickPatrols, Patrol.RemainingFreeQuickPatrols().left);
        Assert.True(Cards.TryClaimDailyReward("SilverCard", out _));

        Assert.Equal(2 * reward.Count, Wallet.Count("Gems"));
    }
}
