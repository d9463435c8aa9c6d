/*
 * Plays the windows of the camp in a whole game run on fake devices: quests, patrol, achievements,
 * refills, generators and the rating popup. Most tests put a module into a known state, tap their
 * way through a window, and then compare the screen with the module, the wallet, the reported
 * events or the saved files. Two kinds of time are involved: Clock.Advance moves the clock that
 * quests, patrols and generators go by, while Step and Run play the frames in which windows react,
 * so an advance is followed by frames before the screen is read.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvel.Tests;

/// <summary>
/// xUnit creates an instance for each test case, so each case gets a fresh game of its own and
/// Dispose ends it.
/// </summary>
public sealed class HubWindowTests : IDisposable
{
    /// <summary>
    /// The game's machine is given this same object, so setting its Outcome in a test decides how
    /// the next advert ends. As a field initialiser it runs before the constructor that hands it
    /// over.
    /// </summary>
    private readonly FakeAdNetwork _ads = new();
    private readonly TestGame _game;

    public HubWindowTests() => _game = TestGame.Start(new FakeMachine { Ads = _ads }).EnterHubAsVeteran();

    private GameResourcesModule Wallet => _game.Resolve<GameResourcesModule>();

    private RestorableGameResource Energy => _game.Resolve<RestorableResourcesModule>().Energy;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Locked_buttons_wait_for_their_lock()
    {
        // A second game without the veteran's progress runs beside the shared one, so the locked
        // and the open state of the same button are compared in one test.
        using var newcomer = TestGame.Start().EnterHub();
        Assert.False(newcomer.Ui.Get<ResourcesHud>()!.Node.FindChild("Cards")!.Active);
        Assert.True(_game.Sees("Cards"));
    }

    [Fact]
    public void A_newcomer_reaches_the_weekly_quests_whose_points_he_has_been_earning()
    {
        using var newcomer = TestGame.Start().EnterHub();
        var weekly = newcomer.Resolve<WeeklyQuestModule>();
        var first = weekly.Config.rewards[0].points;
        // The points are set to exactly the first threshold, the lowest value at which that
        // milestone can be collected.
        weekly.State.points = first;

        newcomer.Tap("Weekly");
        newcomer.Run(0.5f);
        // GetInChildren yields the first reward point it meets, which stands for the first
        // milestone, the one whose points were just reached.
        newcomer.Tap(
            newcomer.Ui.Get<DailyWeeklyQuestsWindow>()!.Node.GetInChildren<RewardPoint>()!.Node.FindChild("Collect")!
        );
        Assert.True(weekly.IsCollected(first));
    }

    [Fact]
    public void A_new_day_takes_the_gift_off_a_milestone_that_the_open_window_offered()
    {
        var daily = _game.Resolve<DailyQuestsModule>();
        var first = daily.Config.rewards[0].points;
        daily.State.points = first;
        _game.Tap("Daily");
        _game.Run(0.5f);
        // Makes sure that the gift was on offer at first. Without this the check after the new day
        // would pass even if it had never appeared.
        Assert.True(Offered());

        // A day on the clock resets the daily points, so the module refuses the reward. The window
        // stays open and has to follow on its own.
        _game.Clock.Advance(TimeSpan.FromDays(1));
        _game.Run(0.5f);
        Assert.Equal((false, false), (daily.CanGetRewards(first), Offered()));

        // A gift counts as offered while its spinning part is active in the hierarchy. The pattern
        // also yields false when no such part is found.
        bool Offered() =>
            _game.Ui.Get<DailyWeeklyQuestsWindow>()!.Node.GetInChildren<RewardPoint>()!.Node.GetInChildren<Spin>()
                is { Node.ActiveInHierarchy: true };
    }

    [Fact]
    public void The_open_patrol_window_shows_what_it_finds_as_soon_as_it_can_be_claimed()
    {
        var patrol = _game.Resolve<PatrolModule>();
        // Claiming first empties the patrol, so the window opens with nothing found and
        // CanClaimRewards hands out the time still to wait.
        patrol.ClaimRewards();
        _game.Tap("Patrol");
        _game.Run(0.5f);
        Assert.Equal((true, false), (_game.Sees("Nothing found yet."), patrol.CanClaimRewards(out var wait)));

        // One second is added to the wait so that the clock is surely past the moment at which a
        // claim becomes possible.
        _game.Clock.Advance(TimeSpan.FromSeconds(wait.Seconds + 1));
        _game.Run(0.5f);
        Assert.True(patrol.CanClaimRewards(out _));
        Assert.Equal((false, patrol.GetPreviewRewards().Count), (_game.Sees("Nothing found yet."), Cells()));

        int Cells() => _game.Ui.Get<PatrolWindow>()!.Node.GetAllInChildren<RewardGridCell>().Count;
    }

    [Fact]
    public void A_refill_is_granted_for_a_watched_advert_only_and_reports_the_new_balance()
    {
        var before = Wallet.Count(Energy);
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
        // An advert closed early must leave the energy as it was and the dialog open, since the
        // next step taps FREE in that same window.
        _ads.Outcome = AdOutcome.ClosedEarly;
        _game.TapEach("FREE");
        _game.Run(2);
        Assert.Equal(before, Wallet.Count(Energy));

        _ads.Outcome = AdOutcome.Watched;
        _game.TapEach("FREE");
        _game.Run(2);
        // Single also shows that the advert closed early has reported no result. The balance in
        // the event is the one after the grant, not before it.
        var result = Assert.Single(_game.Events("buyRefundableResourcesResult"));
        Assert.Equal(("adDone", $"{before + Energy.adSettings.countPerAd}"), (result["Result"], result["FuelBalance"]));
        Assert.Equal("BuyEnergy", Assert.Single(_game.Events("adDone"))["placementType"]);
        Assert.False(_game.Ui.IsActive<BuyRestorableResourceWindow>());
    }

    [Theory]
    [InlineData("refill")]
    [InlineData("quick patrol")]
    [InlineData("supply run")]
    public void What_an_advert_pays_for_in_the_camp_is_saved_at_once(string grant)
    {
        var runs = _game.Resolve<SupplyRunsModule>();
        // A frame lets saves that are already due be written, and only then are the files cleared.
        // Whatever is found at the end was therefore written after the grant began.
        _game.Step();
        _game.Storage.Files.Clear();
        switch (grant)
        {
            case "refill":
                _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
                _game.TapEach("FREE");
                break;
            case "quick patrol":
                _game.TapEach("Patrol", "QUICK", "FREE");
                break;
            case "supply run":
                var hero = _game.Resolve<Player>().Node;
                // The hero is first put at the origin for two frames and then onto the portal, so
                // that he enters its zone anew and the window opens.
                hero.Position = Vector3.Zero;
                _game.Step(2);
                hero.Position = _game.Resolve<Level>().Node.FindChild("SupplyRuns")!.Position;
                _game.Run(0.5f);
                var episodes = _game.Ui.Get<EpisodeSelectSupplyRunWindow>()!.Node;
                // The advert is started by calling the confirm window directly, which is why it is
                // looked up among inactive nodes. The returned value is not needed, as the saved
                // file is what counts.
                _ = episodes.GetInChildren<ConfirmSupplyRunWindow>(includeInactive: true)!.TryAds();
                break;
        }
        _game.Run(2);

        // Nothing else asks for a save: a crash now must not take back what the advert has paid for.
        var wallet = JsonNode.Parse(_game.Storage.Files[GameResourcesModule.SavePath])!["ResourcesData"]!;
        // Both files are read for each of the three grants, and a file that was not written makes
        // its lookup throw. The wallet and the tries therefore have to be saved together,
        // whichever of them the advert changed.
        Assert.Equal(Wallet.Count(Energy), (int)wallet[Energy.resourceName]!);
        Assert.Equal(Wallet.Count("Coins"), (int)wallet["Coins"]!);
        var saved = JsonNode.Parse(_game.Storage.Files[SupplyRunsModule.SavePath])!;
        Assert.Equal(runs.State.availableCount, (int)saved["availableCount"]!);
    }

    [Theory]
    [InlineData("patrol")]
    [InlineData("milestone")]
    [InlineData("achievement")]
    public void What_a_claim_in_the_camp_pays_is_saved_at_once(string claim)
    {
        var daily = _game.Resolve<DailyQuestsModule>();
        // Two days give the patrol something to claim and start a new day for the quests.
        _game.Clock.Advance(TimeSpan.FromDays(2));
        _game.Step();
        // Claiming the patrol earns the daily points that the first milestone needs. It is done
        // before the files are cleared, so that its own save cannot be taken for the one made by
        // the milestone.
        if (claim == "milestone")
        {
            _game.Resolve<PatrolModule>().ClaimRewards();
            _game.Step();
        }
        _game.Storage.Files.Clear();
        switch (claim)
        {
            case "patrol":
                _game.TapEach("Patrol", "CLAIM");
                break;
            case "milestone":
                _game.TapEach("Daily");
                _game.Run(0.5f);
                _game.Tap(
                    _game
                        .Ui.Get<DailyWeeklyQuestsWindow>()!
                        .Node.GetInChildren<RewardPoint>()!
                        .Node.FindChild("Collect")!
                );
                break;
            case "achievement":
                _game.Tap("Feats");
                var window = _game.Ui.Show<AchievementsWindow>();
                _game.Run(0.5f);
                _game.Tap(window.Node.GetAllInChildren<AchievementElement>()[0].Node.GetInChildren<Button>()!);
                break;
        }
        // A milestone is checked by its collected mark, while the other two claims are known to
        // have worked by the rewards window they open.
        Assert.True(
            claim == "milestone"
                ? daily.IsCollected(daily.Config.rewards[0].points)
                : _game.Ui.IsActive<RewardsWindow>()
        );
        // A single frame is all the save is given. A longer run would let a later save hide that
        // the claim did not ask for one.
        _game.Step();

        // Nothing else asks for a save: a crash now must not take back the rewards, nor let them be drawn again.
        var serializer = _game.Resolve<StatesSerializer>();
        // The whole serialised state is compared, so the wallet has to be saved after the last
        // reward was added. The file of the claimed module is then checked in the same way.
        Assert.Equal(serializer.Serialize(Wallet.State), _game.Storage.Files[GameResourcesModule.SavePath]);
        var (path, state) = claim switch
        {
            "patrol" => (PatrolModule.SavePath, serializer.Serialize(_game.Resolve<PatrolModule>().State)),
            "milestone" => (DailyQuestsModule.SavePath, serializer.Serialize(daily.State)),
            _ => (AchievementsModule.SavePath, serializer.Serialize(_game.Resolve<AchievementsModule>().State)),
        };
        Assert.Equal(state, _game.Storage.Files[path]);
    }

    [Fact]
    public void The_patrol_pays_once_it_has_run_and_then_starts_again()
    {
        var before = Wallet.Count("Coins");
        _game.Tap("Patrol");
        Assert.False(_game.Sees("CLAIM"));
        // A claim now would restart the patrol for nothing.
        Assert.False(_game.Find("Claim").Require<Button>().Interactable);

        // Two days are more than the patrol can fill, so the window has to report a full hold once
        // a frame has passed.
        _game.Clock.Advance(TimeSpan.FromDays(2));
        _game.Step();
        Assert.True(_game.Sees("The hold is full!"));
        _game.Tap("CLAIM");
        Assert.True(_game.Ui.IsActive<RewardsWindow>());
        Assert.True(Wallet.Count("Coins") > before);
        // The claim restarts the patrol, so nothing can be claimed right after it.
        Assert.False(_game.Resolve<PatrolModule>().CanClaimRewards(out _));
    }

    [Fact]
    public void A_bought_quick_patrol_uses_up_one_of_the_days_quota()
    {
        // The quota is read before the purchase. With 3 left of 3, for example, the panel has to
        // read 2/3 after it.
        var (left, quota) = _game.Resolve<PatrolModule>().RemainingQuickPatrolsForEnergy();
        _game.TapEach("Patrol", "QUICK", "Buy");
        _game.Ui.Get<RewardsWindow>()!.Close();
        _game.Run(Window.DoubleTapSeconds);
        Assert.True(_game.Sees($"{left - 1}/{quota}"));
    }

    [Fact]
    public void A_free_quick_patrol_goes_before_an_advert_and_the_panel_then_offers_what_is_left()
    {
        var patrol = _game.Resolve<PatrolModule>();
        // Passes the card to each purchase handler, as a purchase would, which is what gives the
        // player free quick patrols.
        foreach (var handler in _game.Resolve<IEnumerable<ICardPurchaseHandler>>())
            handler.Handle(_game.World.Content.Load<MonthlyCardConfig>("SilverCard"));
        // Leaves exactly one free patrol, so the single tap on FREE below uses the last one and
        // the panel has to move on to adverts.
        while (patrol.RemainingFreeQuickPatrols().left > 1)
            patrol.TryGetQuickPatrolForFree(out _);
        // With no energy left the purchase cannot be paid, so its button has to be out of use and
        // FREE is the way that remains.
        Assert.True(Wallet.TrySpend(Energy.resourceName, Wallet.Count(Energy)));
        var ads = patrol.RemainingQuickPatrolsForAds();

        _game.TapEach("Patrol", "QUICK");
        Assert.False(_game.Find("Buy").Require<Button>().Interactable);
        _game.TapEach("FREE");
        _game.Run(2);
        _game.Ui.Get<RewardsWindow>()!.Close();
        _game.Run(Window.DoubleTapSeconds);
        // The free patrols are used up while the adverts are as many as before, which shows that
        // FREE took the free one first.
        Assert.Equal(
            (0, ads.left),
            (patrol.RemainingFreeQuickPatrols().left, patrol.RemainingQuickPatrolsForAds().left)
        );
        Assert.True(_game.Sees($"{ads.left}/{ads.quota}"));
    }

    [Fact]
    public void Showing_the_open_quests_window_again_replaces_its_rows()
    {
        var weekly = _game.Resolve<WeeklyQuestModule>();
        _game.Tap("Daily");
        // The window is already open on the daily quests, and the second argument has it filled
        // again with the weekly ones. Rows added to the old ones, instead of replacing them, would
        // make both counts below too high.
        var window = _game.Ui.Show(new DailyWeeklyQuestsWindow.ShowData(weekly, "WeeklyQuests"), true);
        _game.Step();
        Assert.Equal(weekly.Config.Tasks.Count, window.Node.GetAllInChildren<TaskElementView>().Count);
        Assert.Equal(weekly.Config.rewards.Count, window.Node.GetAllInChildren<RewardPoint>().Count);
    }

    [Fact]
    public void A_reached_milestone_is_collected_by_a_tap()
    {
        var daily = _game.Resolve<DailyQuestsModule>();
        var first = daily.Config.rewards[0].points;
        _game.Clock.Advance(TimeSpan.FromHours(1.4));
        // The points are earned by a real claim of the patrol instead of being written into the
        // state, so this test covers the way from a finished task to its milestone.
        _game.Resolve<PatrolModule>().ClaimRewards();
        _game.TapEach("Daily");
        _game.Run(0.5f);
        Assert.True(daily.CanGetRewards(first));

        _game.Tap(
            _game.Ui.Get<DailyWeeklyQuestsWindow>()!.Node.GetInChildren<RewardPoint>()!.Node.FindChild("Collect")!
        );
        Assert.True(daily.IsCollected(first));
    }

    [Fact]
    public void A_claimed_achievement_makes_way_for_the_next_of_its_group_and_rows_never_double()
    {
        var entries = _game.Resolve<AchievementsConfig>().achievements;
        var bossHunts = ((AchievementsGroup)entries[0]).achievements;
        _game.Tap("Feats");
        var window = _game.Ui.Show<AchievementsWindow>();
        _game.Run(0.5f);
        var rows = window.Node.GetAllInChildren<AchievementElement>();
        // A group takes one row however many members it has, so the rows are as many as the
        // entries of the config. Asking for the window after the tap has opened it must not add a
        // second set.
        Assert.Equal(entries.Count, rows.Count);
        Assert.True(_game.Sees(bossHunts[0].task.title));

        _game.Tap(rows[0].Node.GetInChildren<Button>()!);
        // The claim opens a rewards window on top. It has to be closed before the next member of
        // the group can be seen in the row.
        _game.TapEach("CONTINUE");
        _game.Run(Window.DoubleTapSeconds);
        Assert.Equal((false, true), (_game.Sees(bossHunts[0].task.title), _game.Sees(bossHunts[1].task.title)));
    }

    [Fact]
    public void A_group_done_and_collected_to_its_end_shows_its_last_member_with_nothing_to_claim()
    {
        var achievements = _game.Resolve<AchievementsModule>();
        var bossHunts = ((AchievementsGroup)_game.Resolve<AchievementsConfig>().achievements[0]).achievements;
        foreach (var hunt in bossHunts)
        {
            // Sets each member to finished, with its last step collected, so none has a reward to
            // give. The last member should then stay in the row with its button out of use.
            var data = achievements.GetData(hunt);
            (data.totalProgress, data.lastRewardGetsStep) = (hunt.task.neededCount, hunt.steps[^1].step);
        }
        _game.Tap("Feats");
        var window = _game.Ui.Show<AchievementsWindow>();
        _game.Run(0.5f);

        Assert.Equal((false, true), (_game.Sees(bossHunts[0].task.title), _game.Sees(bossHunts[^1].task.title)));
        Assert.False(window.Node.GetAllInChildren<AchievementElement>()[0].Node.GetInChildren<Button>()!.Interactable);
    }

    [Fact]
    public void The_quests_window_shows_the_points_each_gift_at_its_share_and_each_task_as_far_as_it_has_gone()
    {
        var daily = _game.Resolve<DailyQuestsModule>();
        var (milestones, top) = (daily.Config.rewards, daily.TotalProgress.top);
        // The last milestone but one is chosen so that both cases occur: the gifts up to it are on
        // offer and the last one is not.
        var reached = milestones[^2].points;
        daily.State.points = reached;
        var kills = daily.Config.Tasks.First(task => task is KillMonstersTask);
        // The bar is compared to two decimals, so half the kills has to come out as 0.50. With 50
        // kills needed that is 25 / 50, but an odd 25 would give 12 / 25 = 0.48 and fail.
        daily.State.progresses[kills.Id] = kills.neededCount / 2;
        _game.Tap("Daily");
        _game.Run(0.5f);
        var window = _game.Ui.Get<DailyWeeklyQuestsWindow>()!;

        Assert.True(_game.Sees("DailyQuests"));
        Assert.Equal((float)reached / top, window.Node.GetInChildren<ProgressBar>()!.Value, 3);
        // The counter beside the bar and the reached gift both read the points.
        Assert.Equal(2, _game.Texts().Count(text => text == $"{reached}"));
        var gifts = window.Node.GetAllInChildren<RewardPoint>();
        foreach (var (gift, milestone) in gifts.Zip(milestones))
        {
            // A gift is anchored at its share of the top score: one for 40 points out of 100
            // stands at 0.4 of the bar's width, halfway up.
            Assert.Equal(new Vector2((float)milestone.points / top, 0.5f), gift.Rect.AnchorMin);
            Assert.Equal(milestone.points <= reached, Offered(gift));
        }
        _game.Tap(gifts[0].Node.FindChild("Collect")!);
        Assert.Equal((false, true), (Offered(gifts[0]), Shows(gifts[0], "Check")));

        var rows = window.Node.GetAllInChildren<TaskElementView>();
        // The rows follow the order of the tasks in the config, so the index of the task finds its
        // row. The first task is already complete by this point, as checked below, and serves as
        // the finished example.
        var (killsRow, loginRow) = (rows[daily.Config.Tasks.ToList().IndexOf(kills)], rows[0]);
        Assert.Equal(0.5f, killsRow.Node.GetInChildren<ProgressBar>()!.Value, 2);
        // An unfinished row shows the star and a finished one the check, and only one of the two.
        // Nodes that are inactive do not count as shown.
        Assert.Equal((true, false), (Shows(killsRow, "Star"), Shows(killsRow, "Check")));
        Assert.True(daily.IsCompleted(daily.Config.Tasks[0]));
        Assert.Equal((true, false), (Shows(loginRow, "Check"), Shows(loginRow, "Star")));
        Assert.Equal((Theme.Progress, Theme.Go), (Fill(killsRow), Fill(loginRow)));

        static Color Fill(TaskElementView row) => row.Node.GetInChildren<ProgressBar>()!.Fill.Color;
        static bool Offered(RewardPoint gift) => gift.Node.GetInChildren<Spin>() is { Node.ActiveInHierarchy: true };
        static bool Shows(UiComponent part, string sprite) =>
            part
                .Node.GetAllInChildren<Image>()
                .Any(image => image.Node.ActiveInHierarchy && image.Sprite?.Name == sprite);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void A_double_tap_on_patrol_leaves_the_patrol_window_open(int framesApart)
    {
        // The second half lands on the window's shade.
        _game.DoubleTap(_game.Aim(_game.Find("Patrol")), framesApart);
        _game.Run(0.5f);
        Assert.True(_game.Ui.IsActive<PatrolWindow>());

        // A tap on the shade that is not part of the double tap still closes it.
        _game.Tap(Vector2.One);
        Assert.False(_game.Ui.IsActive<PatrolWindow>());
    }

    /// <summary>
    /// Each button is tapped twice, with the second tap either at once or some frames later, once
    /// the window covers the same spot.
    /// </summary>
    [Theory]
    [InlineData("Shop", "", typeof(MetaShopWindow), 0)]
    [InlineData("Shop", "", typeof(MetaShopWindow), 8)]
    [InlineData("EnergyCounter", "Buy", typeof(BuyRestorableResourceWindow), 0)]
    [InlineData("EnergyCounter", "Buy", typeof(BuyRestorableResourceWindow), 3)]
    public void A_double_tap_on_a_camp_button_leaves_its_window_open(
        string owner,
        string part,
        Type window,
        int framesApart
    )
    {
        // An empty part means that the owner is itself the button. The point is worked out once,
        // because the later taps have to hit the same place on the screen, whatever lies there by
        // then.
        var point = _game.Aim(part == "" ? _game.Find(owner) : _game.Find(owner).FindChild(part)!);

        // The second half lands on the shop's back button, or on the refill dialog's shade.
        _game.DoubleTap(point, framesApart);
        _game.Run(0.5f);
        Assert.True(_game.Ui.IsActive(window));

        // The same point is tapped once more after the window has been up for half a second. It
        // has to close now, which shows that only the hasty second tap was ignored.
        _game.Tap(point);
        Assert.False(_game.Ui.IsActive(window));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_double_tap_on_quick_leaves_the_quick_patrol_open(int framesApart)
    {
        _game.Tap("Patrol");
        _game.Run(0.5f);
        _game.DoubleTap(_game.Aim(_game.Find("QUICK")), framesApart);
        _game.Run(0.5f);
        Assert.True(_game.Sees("Quick Patrol"));

        // The corner of the screen lies on the shade, outside the panel. A single tap there still
        // has to close it.
        _game.Tap(Vector2.One);
        Assert.False(_game.Sees("Quick Patrol"));
    }

    /// <summary>
    /// The stations are entered at 8 and at 60 frames a second, since a long frame can open the
    /// window and take the next touch almost together.
    /// </summary>
    [Theory]
    [InlineData("Chests", typeof(ChestsWindow), 1f / 8)]
    [InlineData("Chests", typeof(ChestsWindow), 1f / 60)]
    [InlineData("Trader", typeof(ShopWindow), 1f / 8)]
    [InlineData("Improvements", typeof(ShopWindow), 1f / 60)]
    [InlineData("CoinPress", typeof(IdleGeneratorWindow), 1f / 8)]
    [InlineData("CoinPress", typeof(IdleGeneratorWindow), 1f / 60)]
    public void A_stick_touched_again_as_a_station_opens_leaves_its_window_up(string station, Type window, float frame)
    {
        var zone = _game.Resolve<Level>().Node.FindChild(station)!.GetInChildren<HeroZone>()!;
        // The hero walks in with the finger still held down, and the place of that finger is
        // returned. Lifting it and tapping there again imitates a player who keeps steering.
        var finger = _game.WalkInto(zone, frame);
        Assert.True(_game.Ui.IsActive(window));

        // The finger lets go and comes down again to steer on, onto the shade of a window it has not yet seen.
        _game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        _game.Step(seconds: frame);
        _game.Tap(finger);
        _game.Run(0.5f);
        Assert.True(_game.Ui.IsActive(window));

        // After half a second the same touch is meant for the window and has to close it.
        _game.Tap(finger);
        Assert.False(_game.Ui.IsActive(window));
    }

    [Fact]
    public void A_window_reports_the_balances_of_counted_resources_only()
    {
        // One of the resource is added first, so its balance is not left out of the event merely
        // because there is none.
        Wallet.Add("Railgun", 1, Grade.Common);
        _game.Tap("Patrol");
        var opened = _game.Events("windowOpened")[^1];
        Assert.Equal(("PatrolWindow", $"{Wallet.Count("Coins")}"), (opened["windowName"], opened["CoinsBalance"]));
        Assert.Null(opened["RailgunBalance"]);
    }

    [Fact]
    public void Upgrading_a_generator_to_the_top_closes_the_dialog_and_takes_its_button_away()
    {
        var generators = _game.Resolve<IdleGeneratorsModule>();
        var press = _game.World.Content.Load<IdleGeneratorConfig>("CoinPress");
        // A million of each resource makes sure that no price stops the upgrades, so the loop ends
        // at the top level and not for want of money.
        foreach (var resource in _game.Resolve<IDefinitionsProvider>().GetAllOf<GameResource>())
            Wallet.Add(resource, 1_000_000);
        _game.Ui.Show(new IdleGeneratorWindow.ShowData(press, _ => { }));
        // The first tap opens the dialog and buys nothing. The level is read after it, and each
        // tap inside the loop then pays for one.
        _game.TapEach("UPGRADE");
        // The loop has no step of its own: the level is raised in the assertion, which checks that
        // each tap bought exactly one.
        for (var level = generators.GetLvl(press.Id); !generators.IsMaxLvl(press.Id); )
        {
            // The wait keeps a tap from being taken for the second half of the one before, which
            // would be ignored and leave the level behind the count.
            _game.Run(Window.DoubleTapSeconds);
            _game.TapEach("UPGRADE");
            Assert.Equal(++level, generators.GetLvl(press.Id));
        }
        _game.Step();
        Assert.Equal((true, false), (_game.Sees($"{generators.GetLvl(press.Id)} lvl"), _game.Sees("UPGRADE")));
    }

    [Fact]
    public void A_generator_shows_what_it_holds_and_its_dialog_the_next_level_at_the_present_pace()
    {
        var (generators, press) = (
            _game.Resolve<IdleGeneratorsModule>(),
            _game.World.Content.Load<IdleGeneratorConfig>("CoinPress")
        );
        Wallet.Add("Coins", 100_000);
        Wallet.Add("Scrap", 1_000);
        // Two upgrades bring the press to level 2. The coins are then emptied so that the next
        // upgrade cannot be paid, which the disabled button at the end depends on.
        Assert.True(generators.TryUpgrade(press.Id) && generators.TryUpgrade(press.Id));
        Assert.True(Wallet.TrySpend("Coins", Wallet.Count("Coins")));
        // A full press keeps its clock at the present, so once emptied it fills from now.
        _game.Clock.Advance(TimeSpan.FromDays(2));
        _game.Step(2);
        generators.TakeItems(press.Id);
        _game.Ui.Show(new IdleGeneratorWindow.ShowData(press, _ => { }));
        _game.Step();
        Assert.Equal(Theme.Unavailable, Face());
        // The row at index 1 belongs to level 2. One interval of it yields the first batch, which
        // is enough to make TAKE available.
        _game.Clock.Advance(press.leveling[1].config.intervalInSeconds);
        _game.Step();
        Assert.Equal(Theme.Go, Face());

        // The time expected in the dialog is that of a whole filling at the present pace: 1800 / 9
        // = 200 batches of 30 s, or 6000 s. The batch already in the press does not shorten it.
        _game.TapEach("UPGRADE");
        _game.Run(Window.DoubleTapSeconds);
        // Level 2 fills 1800 by 9 every 30 s; level 3 would fill faster.
        Assert.Subset(
            _game.Texts().ToHashSet(),
            new HashSet<string> { "2 lvl", "3 lvl", "1800 => 3000", ((SerializedTime)(1800 / 9 * 30)).ToString() }
        );
        Assert.False(_game.Find("UPGRADE").GetInParents<Button>()!.Enabled);

        Color Face() => _game.Find("TAKE").GetInParents<Button>()!.Face!.Color;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_double_tap_on_a_generators_upgrade_buys_nothing_unseen(int framesApart)
    {
        var (generators, press) = (
            _game.Resolve<IdleGeneratorsModule>(),
            _game.World.Content.Load<IdleGeneratorConfig>("CoinPress")
        );
        Wallet.Add("Coins", 100_000);
        Wallet.Add("Scrap", 1_000);
        _game.Ui.Show(new IdleGeneratorWindow.ShowData(press, _ => { }));
        _game.Step();

        // The dialog opens where the machine's own upgrade button was.
        _game.DoubleTap(_game.Aim(_game.Find("UPGRADE")), framesApart);
        // A second on the screen is long enough for the dialog to have been seen, so the first tap
        // of the next pair is accepted.
        _game.Run(1);
        Assert.Equal(0, generators.GetLvl(press.Id));

        // The second tap would pay the next level's price before it has been on the screen.
        var coins = Wallet.Count("Coins");
        _game.DoubleTap(_game.Aim(_game.Find("UPGRADE")), framesApart);
        // The row at index 0 holds the price from level 0 to level 1, and its first entry is the
        // part paid in coins. One level and one price show that the second tap of the pair bought
        // nothing.
        Assert.Equal(
            (1, coins - (int)press.leveling[0].price.Price[0].Count),
            (generators.GetLvl(press.Id), Wallet.Count("Coins"))
        );
    }

    [Fact]
    public void A_double_tap_on_a_generators_upgrade_while_its_window_still_pops_in_leaves_the_dialog_up()
    {
        var press = _game.World.Content.Load<IdleGeneratorConfig>("CoinPress");
        _game.Ui.Show(new IdleGeneratorWindow.ShowData(press, _ => { }));
        // On a slow machine one frame takes the window past its full size, so the dialog does not open under the finger.
        _game.Step(seconds: 1f / 8);

        _game.DoubleTap(_game.Aim(_game.Find("UPGRADE")));
        Assert.True(_game.Ui.IsActive<IdleGeneratorUpgradeWindow>());
    }

    [Fact]
    public void A_generator_never_shows_a_negative_time_and_hands_over_its_stock()
    {
        var (generators, press) = (
            _game.Resolve<IdleGeneratorsModule>(),
            _game.World.Content.Load<IdleGeneratorConfig>("CoinPress")
        );
        // Eight batches of 7 leave it at 56 of 60, and the estimate passes full well before the last, smaller batch.
        press.defaultConfig = new()
        {
            intervalInSeconds = 30,
            countPerInterval = 7,
            generatorCapacity = 60,
        };
        var taken = 0L;
        // The callback receives the count taken from the press, which is the amount the window
        // hands over.
        _game.Ui.Show(new IdleGeneratorWindow.ShowData(press, count => taken = count));
        var capacity = generators.GetConfig(press.Id).generatorCapacity;
        while (generators.CurrentCount(press.Id) < capacity)
        {
            // At 7 per 30 s a steady estimate for 60 ends after about 257 s, but the last batch
            // arrives only at 270 s. Steps of 5 s make sure that the texts are read within that
            // gap, where the remaining time could fall below zero.
            _game.Clock.Advance(TimeSpan.FromSeconds(5));
            _game.Step(2);
            Assert.DoesNotContain(_game.Texts(), text => Regex.IsMatch(text, @"^-\d+:\d\d"));
        }
        _game.Tap("TAKE");
        // What was handed over has to equal the capacity of 60 and leave nothing behind, so the
        // last batch was cut from 7 to 4.
        Assert.Equal((capacity, 0L), ((uint)taken, generators.CurrentCount(press.Id)));
    }

    /// <summary>
    /// Ratings of 4 and 5 go to the store with RATE as their last tap. Lower ones are sent by RATE
    /// as well, but then show a thanks that is left by OK.
    /// </summary>
    [Theory]
    [InlineData(5, "RATE", 1)]
    [InlineData(4, "RATE", 1)]
    [InlineData(3, "OK", 0)]
    [InlineData(1, "OK", 0)]
    public void A_rating_freezes_time_is_saved_at_once_leads_to_the_store_only_if_good_and_closes_once(
        int stars,
        string lastTap,
        int reviews
    )
    {
        var closes = 0;
        _game.Ui.Show(new RateUsPopUp.ShowData(() => closes++));
        _game.Run(0.5f);
        _game.Tap($"Star{stars}");
        if (reviews == 0)
            _game.Tap("RATE");
        _game.Run(0.5f);
        // The game's time stands still while the popup is up and has to run again at 1 after it
        // closes.
        Assert.Equal(0, _game.World.Time.Scale);
        // A low rating is kept at once: the thanks stay up until the player leaves them, and a crash meanwhile must
        // not bring the question back.
        Assert.Equal(reviews == 0, IsSavedRated());

        // The last button is tapped twice. One close and at most one visit to the store show that
        // the second tap had no effect.
        _game.TapEach(lastTap, lastTap);
        _game.Run(0.5f);
        Assert.Equal((1, reviews, 1f), (closes, _game.Machine.StoreReview.Launches, _game.World.Time.Scale));
        Assert.Equal($"{stars}", Assert.Single(_game.Events("rateUsMarkResult"))["mark"]);
        Assert.True(IsSavedRated());
    }

    [Fact]
    public void The_refill_window_offers_an_advert_while_one_is_left_and_a_purchase_only_while_it_can_be_paid()
    {
        var (refill, price) = (_game.Resolve<RestorableResourcesModule>(), Energy.priceSettings.price);
        // Without any of the currency only the advert can be offered. The second half of the test
        // turns this round: the price is at hand and the adverts are used up.
        Assert.True(Wallet.TrySpend(price.Res.Id, Wallet.Count(price.Res)));
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
        _game.Step();
        Assert.Equal((true, false), Offers());

        Wallet.Add(price.Res.Id, (int)price.Count);
        // AddByAd grants a refill directly, without showing an advert, and uses up one of those
        // left until none remains.
        while (refill.HasAdRecoveryPoints(Energy))
            refill.AddByAd(Energy);
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy), rewriteIfAlreadyShown: true);
        _game.Step();
        Assert.Equal((false, true), Offers());

        (bool Ad, bool Buy) Offers() =>
            (_game.Find("FREE").GetInParents<Button>()!.Interactable, _game.Find("Buy").Require<Button>().Interactable);
    }

    [Fact]
    public void The_refill_window_says_what_each_way_gives_and_how_often_it_is_left_and_reports_a_close()
    {
        var (refill, price) = (_game.Resolve<RestorableResourcesModule>(), Energy.priceSettings.price);
        Assert.True(Wallet.TrySpend(price.Res.Id, Wallet.Count(price.Res)));
        // One advert is used beforehand, so its line has to read one less than the maximum. The
        // balance is read after this refill, since the close reports the amount held at that time.
        refill.AddByAd(Energy);
        var before = Wallet.Count(Energy);
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
        _game.Step();

        var (ad, paid) = (Energy.adSettings, Energy.priceSettings);
        // The texts on the screen are the larger set, so the window may show others, but each of
        // those listed has to be among them word for word.
        Assert.Subset(
            _game.Texts().ToHashSet(),
            new HashSet<string>
            {
                "Purchase " + Energy.resourceName,
                $"X{ad.countPerAd}",
                $"Remained {ad.maxAdCount - 1}/{ad.maxAdCount}",
                $"X{paid.countPerBuy}",
                $"Remained {refill.GetBuyRecoveryPoints(Energy)}/{paid.maxBuyCount}",
            }
        );
        Assert.Equal(Theme.BadText, _game.Find("Buy").GetInChildren<Label>()!.Color);

        _game.Tap("Close");
        var result = Assert.Single(_game.Events("buyRefundableResourcesResult"));
        Assert.Equal(("windowClosed", $"{before}"), (result["Result"], result["FuelBalance"]));
        Assert.False(_game.Ui.IsActive<BuyRestorableResourceWindow>());
    }

    [Fact]
    public void A_refill_bought_pays_its_price_and_once_the_purchases_are_used_up_none_is_offered()
    {
        var (refill, price) = (_game.Resolve<RestorableResourcesModule>(), Energy.priceSettings.price);
        // Money for ten refills is given, so a purchase charged twice would show in the balance.
        Wallet.Add(price.Res.Id, 10 * (int)price.Count);
        var (energy, gems) = (Wallet.Count(Energy), Wallet.Count(price.Res));
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
        _game.Step();
        _game.Tap("Buy");
        Assert.Equal(
            (energy + Energy.priceSettings.countPerBuy, gems - (int)price.Count),
            (Wallet.Count(Energy), Wallet.Count(price.Res))
        );
        var result = Assert.Single(_game.Events("buyRefundableResourcesResult"));
        Assert.Equal(("hardCurrencyPurchase", $"{Wallet.Count(Energy)}"), (result["Result"], result["FuelBalance"]));
        Assert.False(_game.Ui.IsActive<BuyRestorableResourceWindow>());

        // A price that can no longer be paid by the time of the press buys nothing.
        _game.Run(1);
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy));
        _game.Step();
        // The currency is taken away while the window is open and has already offered the
        // purchase. The press itself has to check the price again, and the dialog stays up.
        Assert.True(Wallet.TrySpend(price.Res.Id, Wallet.Count(price.Res)));
        energy = Wallet.Count(Energy);
        _game.Tap("Buy");
        Assert.Equal((energy, true), (Wallet.Count(Energy), _game.Ui.IsActive<BuyRestorableResourceWindow>()));

        Wallet.Add(price.Res.Id, 10 * (int)price.Count);
        // AddByPrice returns false when it cannot sell another refill. The text checked at the
        // end, with 0 remaining, shows that the quota ended the loop and not the money.
        while (refill.AddByPrice(Energy)) { }
        _game.Ui.Show(new BuyRestorableResourceWindow.ShowData(Energy), rewriteIfAlreadyShown: true);
        _game.Step();
        Assert.False(_game.Find("Buy").Require<Button>().Interactable);
        Assert.True(_game.Sees($"Remained 0/{Energy.priceSettings.maxBuyCount}"));
    }

    [Fact]
    public void A_rating_can_be_sent_once_a_star_is_chosen_and_the_stars_fill_up_to_it()
    {
        _game.Ui.Show(new RateUsPopUp.ShowData(null));
        _game.Run(0.5f);
        Assert.False(_game.Find("RATE").GetInParents<Button>()!.Interactable);

        _game.Tap("Star3");
        // A tap on the third star has to fill the first three and leave the last two empty. Filled
        // reads this from the sprite inside the node of each star.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(Filled));
        Assert.True(_game.Find("RATE").GetInParents<Button>()!.Interactable);

        bool Filled(int star) =>
            _game.Find($"Star{star}").GetAllInChildren<Image>().Any(image => image.Sprite?.Name == "Star");
    }

    [Fact]
    public void A_rating_put_off_asks_again_with_no_star_chosen()
    {
        // The popup is shown twice because the choice of two stars made in the first round must
        // not be found again in the second.
        for (var show = 0; show < 2; show++)
        {
            _game.Ui.Show(new RateUsPopUp.ShowData(null));
            _game.Run(0.5f);
            var popup = _game.Ui.Get<RateUsPopUp>()!.Node;
            Assert.Equal(0, popup.GetAllInChildren<Image>().Count(image => image.Sprite?.Name == "Star"));
            Assert.False(_game.Find("RATE").GetInParents<Button>()!.Interactable);
            _game.TapEach("Star2", "LATER");
            _game.Run(0.5f);
        }
        Assert.Equal(2, _game.Events("rateUsLater").Count);
        // A rating that was chosen but put off is not reported as given, only the two delays are.
        Assert.Empty(_game.Events("rateUsMarkResult"));
    }

    /// <summary>
    /// Reads the saved file and not the module, so it tells what would survive a crash. A file not
    /// yet written counts as not rated.
    /// </summary>
    private bool IsSavedRated() =>
        _game.Storage.Files.TryGetValue(RateUsModule.SavePath, out var saved)
        && (bool)JsonNode.Parse(saved)!["isRated"]!;
}
