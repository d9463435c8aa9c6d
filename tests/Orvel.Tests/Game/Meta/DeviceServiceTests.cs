/*
 * Checks what the game does through the device: adverts, reminders, the request for a rating and
 * the store page. Tests set the outcome on the fakes behind Ads and Game.Machine, drive the game
 * with Run, Pass or Away, and read recorded events, log lines and what the fakes have counted. The
 * advert tests go through ShowAd, which runs one advert to its end.
 */
namespace Orvel.Tests;

public sealed class DeviceServiceTests : MetaTest
{
    [Theory]
    [InlineData(AdOutcome.Watched, "adDone")]
    [InlineData(AdOutcome.ClosedEarly, "adFailed")]
    [InlineData(AdOutcome.FailsToDisplay, "adFailed")]
    [InlineData(AdOutcome.Missing, "adNotFound")]
    public void Only_a_watched_ad_earns_its_reward_and_none_leaves_input_blocked(AdOutcome outcome, string report)
    {
        // Watched before recording starts, so the count below belongs to the second advert alone.
        Assert.True(ShowAd());
        var watched = Record<AdWatchEvent>();
        Ads.Outcome = outcome;

        Assert.Equal(outcome == AdOutcome.Watched, ShowAd());

        Assert.Equal(outcome == AdOutcome.Watched ? 1 : 0, watched.Count);
        Assert.Equal(report, Game.Events().Last(sent => sent.Name.StartsWith("ad")).Name);
        Assert.False(Get<UiWindowsManager>().IsActive<ModalBlockerWindow>());
        Assert.Equal(outcome == AdOutcome.Missing, Get<UiWindowsManager>().IsActive<AdvertisementNotReadyWindow>());
    }

    [Fact]
    public void A_card_without_ads_earns_the_reward_even_when_no_ad_is_there()
    {
        Ads.Outcome = AdOutcome.Missing;
        Activate("GoldCard");
        var watched = Record<AdWatchEvent>();

        // With no advert to be had, both calls must still succeed; a first refusal would skip the
        // second call and leave the counts below short.
        Assert.True(ShowAd() && ShowAd());
        Assert.Equal(0, Ads.Shows);
        // Each still counts as an advert watched, for the quests that ask for them and in the reports.
        Assert.Equal(2, watched.Count);
        var done = Game.Events("adDone")[^1];
        Assert.Equal(("2", "true"), (done["cumulativeAd"], done["noAdsEnabled"]));
    }

    [Fact]
    public void Many_misses_make_one_load_and_a_failed_load_is_tried_again()
    {
        Ads.Outcome = AdOutcome.Missing;
        Game.Step();
        // Five misses in a row ask for a single load between them. As the advert stays missing,
        // that load fails, and the next stretch of time brings the second.
        for (var i = 0; i < 5; i++)
            Assert.False(Get<AdvertisementManager>().IsReady());

        Game.Run(1.7f);
        Assert.Equal(1, Ads.Loads);
        Game.Run(1.7f);
        Assert.Equal(2, Ads.Loads);
    }

    [Fact]
    public void An_advert_is_loaded_soon_after_launch_and_again_after_one_is_closed_without_being_asked_for()
    {
        Game.Run(1.7f);
        Assert.Equal(1, Ads.Loads);

        Ads.Outcome = AdOutcome.ClosedEarly;
        // Closing an advert early earns nothing but still uses it up, so a new one is loaded
        // without any call to IsReady.
        Assert.False(ShowAd());
        Game.Run(1.7f);
        Assert.Equal(2, Ads.Loads);
    }

    [Fact]
    public void The_logging_provider_keeps_a_reminder_once_and_reports_it_when_due()
    {
        var push = new PushProviderEditor(Get<ITimeProvider>(), Game.World.Wait, Game.World.Log);
        var due = Game.Clock.UtcNow.AddMinutes(5);
        push.SchedulePush("Patrol", "Full", due);
        // The same reminder again must add no second line to the log.
        push.SchedulePush("Patrol", "Full", due);
        Game.Run(1.1f);
        Assert.StartsWith("[PUSH | Scheduled", Assert.Single(Lines()));

        Game.Clock.Advance(TimeSpan.FromMinutes(5));
        Game.Run(2.1f);
        // Skip drops the line about scheduling; Lines reads the log afresh on each call, so
        // exactly one more line has come since.
        Assert.Equal(["[PUSH | Finished]: 'Patrol': 'Full'"], Lines().Skip(1));

        IEnumerable<string> Lines() => Game.Log.Infos.Where(line => line.StartsWith("[PUSH |"));
    }

    [Fact]
    public void Reminders_are_scheduled_in_the_background_and_cancelled_on_return_and_at_launch()
    {
        // The list is the notifier's own and is fetched once; later checks see reminders come and
        // go in it.
        var (texts, pending) = (Get<MobileNotificationsConfig>(), Game.Machine.Notifier.Pending);
        Pass();
        Game.World.App.SetPaused(true);
        // A game that is closed while it is down in the background is told so again.
        Game.World.App.SetPaused(true);
        // Two pauses in a row leave one reminder, not two.
        Assert.Equal(texts.patrolFinishedText.title, Assert.Single(pending).Title);
        Game.World.App.SetPaused(false);
        Assert.Empty(pending);

        var chest = Named<Chest>("ChestGolden");
        Wallet.Add(chest, 1);
        // Two energy are missing, so the full-energy reminder is due after twice the time that
        // restores one. The waits and the texts below are both in the order of scheduling.
        Wallet.TrySpend("Energy", 2);
        Game.World.App.SetPaused(true);
        TimeSpan[] waits =
        [
            Get<PatrolConfig>().patrolTimeLimit,
            chest.TimeToUnlock,
            Get<RestorableResourcesModule>().Energy.timeToRestoreOneSec * 2,
        ];
        Assert.Equal(waits, pending.Select(reminder => reminder.FireTime - Game.Clock.UtcNow));
        Assert.Equal(
            [texts.patrolFinishedText, texts.weaponChestOpenedText, texts.energyRestoredText],
            pending.Select(reminder => new MobileNotificationsConfig.NotificationText(reminder.Title, reminder.Text))
        );

        Away();
        Assert.Empty(pending);
    }

    [Fact]
    public void A_rating_is_asked_for_once_its_lock_opens_and_again_after_the_interval_until_given()
    {
        var (config, controller) = (Get<RateUsConfig>(), Get<RateUsController>());
        Assert.False(controller.TryShow(null));
        config.@lock = null;
        Assert.True(controller.IsDue);

        Get<RateUsModule>().RegisterShow();
        Pass(TimeSpan.FromDays(config.minShowIntervalDays));
        // Exactly the interval isn't enough; it takes a second more. Once a rating is given, the
        // request is no longer due.
        Assert.False(controller.IsDue);
        Pass(Second);
        Assert.True(controller.IsDue);
        Get<RateUsModule>().SetRated();
        Assert.False(controller.IsDue);
    }

    /// <summary>
    /// A page opens either when the review's launch fails or when the request for it does; a review
    /// that runs opens none.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(null, true, 1)]
    [InlineData("NoStore", false, 1)]
    public void The_store_page_opens_when_the_review_cannot_run(string? requestError, bool launchFails, int pages)
    {
        (Game.Machine.StoreReview.RequestError, Game.Machine.StoreReview.LaunchFails) = (requestError, launchFails);
        Away();
        if (requestError is not null)
            Game.Log.TakeError(requestError);

        // Either failure is handled within the call: the task is complete at once and carries no
        // error.
        Assert.True(Get<AppRating>().LaunchReview().IsCompletedSuccessfully);

        Assert.Equal(
            Enumerable.Repeat(Game.Machine.StoreReview.ListingAddress + Product.Identifier, pages),
            Game.Machine.Device.OpenedLinks
        );
    }

    private bool ShowAd()
    {
        Game.Step();
        var showing = Get<AdvertisementManager>().ShowAD("revive");
        // The advert needs frames to finish, so the game is run until then; reading Result earlier
        // would block the thread that has to run them.
        Game.RunUntil(() => showing.IsCompleted);
        return showing.Result;
    }
}
