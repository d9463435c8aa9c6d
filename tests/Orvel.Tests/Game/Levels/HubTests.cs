/*
 * Plays the camp between battles: walking the hero onto stations and checking the windows,
 * prompts, marks, purchases, generator loot and portal that respond. Hub starts a game and brings
 * it into the camp, Find looks up a node under the current level, and Visit takes the hero off
 * whatever he stands on and puts him on a station. After that the tests tap buttons, advance
 * frames or the clock, and read modules resolved from the game. Several start a second game on a
 * copy of the first one's files, which shows what had been stored by that moment without a quit.
 */
namespace Orvel.Tests;

public sealed class HubTests
{
    [Theory]
    [InlineData("Campaign", typeof(EpisodeSelectWindow))]
    [InlineData("BossRush", typeof(EpisodeSelectWindow))]
    [InlineData("SupplyRuns", typeof(EpisodeSelectSupplyRunWindow))]
    [InlineData("Inventory", typeof(InventoryWindow))]
    [InlineData("Chests", typeof(ChestsWindow))]
    [InlineData("Gunsmith", typeof(WeaponUpgradeWindow))]
    [InlineData("Trader", typeof(ShopWindow))]
    [InlineData("Improvements", typeof(ShopWindow))]
    [InlineData("Unlocks", typeof(ShopWindow))]
    [InlineData("CoinPress", typeof(IdleGeneratorWindow))]
    [InlineData("Canteen", typeof(PurchasePrompt))]
    public void A_station_opens_its_window_once_a_visit(string station, Type window)
    {
        using var game = Hub();
        var ui = game.Resolve<UiWindowsManager>();
        Visit(game, station);
        Assert.True(ui.IsActive(window));

        // The window is hidden while the hero still stands on the station. Three more frames must
        // not bring it back; only the next Visit, which first takes him away, counts as a new
        // arrival.
        ui.Hide(ui.GetOrCreate(window));
        game.Step(3);
        Assert.False(ui.IsActive(window));
        Visit(game, station);
        Assert.True(ui.IsActive(window));
    }

    [Fact]
    public void The_vat_works_only_once_it_has_been_bought()
    {
        using var game = Hub();
        var ui = game.Resolve<UiWindowsManager>();
        // The first visit comes before the purchase, so it covers the locked state: no window, and
        // the Broken node on show. The same visit after Buy must give the opposite of both.
        Visit(game, "DnaVat");
        Assert.False(ui.IsActive<IdleGeneratorWindow>());
        Assert.True(Find(game, "Broken").Active);

        game.Resolve<GameResourcesModule>().Add("Coins", 100_000);
        Assert.True(game.Resolve<BoughtLocksModule>().Buy("UnlockDnaVat"));
        Visit(game, "DnaVat");
        Assert.True(ui.IsActive<IdleGeneratorWindow>());
        Assert.False(Find(game, "Broken").Active);
    }

    [Theory]
    [InlineData("Canteen", "FREE", "UnlockCanteen", 0)]
    [InlineData("Repair", "Buy", "UnlockDnaVat", 1000)]
    public void An_unlock_bought_at_its_prompt_is_charged_once_and_outlasts_a_kill(
        string point,
        string button,
        string id,
        int price
    )
    {
        using var game = Hub();
        var wallet = game.Resolve<GameResourcesModule>();
        wallet.Add("Coins", 1000);
        // Saving here puts the added 1000 coins into the files before the purchase. The killed
        // game below can then be expected to hold exactly that sum less the price.
        game.Resolve<MetaCore>().SaveData();
        var coins = wallet.Count("Coins");
        // Half a second lets the prompt finish coming in, because a tap on one that is only
        // starting to appear buys nothing, as the next test shows.
        Visit(game, point, seconds: 0.5f);
        game.Tap(button);
        game.Step();
        Assert.False(game.Resolve<UiWindowsManager>().IsActive<PurchasePrompt>());
        Assert.Equal(coins - price, wallet.Count("Coins"));
        Visit(game, point);
        Assert.False(game.Resolve<UiWindowsManager>().IsActive<PurchasePrompt>());

        // The copy is taken while the first game is still running, so the purchase has to be in
        // the files already, without any saving on exit.
        using var killed = TestGame.Start(game.Machine.CopyOfTheFiles());
        Assert.True(killed.Resolve<BoughtLocksModule>().IsBought(id));
        Assert.Equal(coins - price, killed.Resolve<GameResourcesModule>().Count("Coins"));
    }

    /// <summary>
    /// The two frame lengths cover a slow and a fast display. The early tap comes a single frame
    /// after the finger is lifted, so at 1/8 s far more of the prompt's entrance has gone by than
    /// at 1/60 s, and it must be refused in both cases.
    /// </summary>
    [Theory]
    [InlineData("Canteen", "FREE", "UnlockCanteen", 0, 1f / 8)]
    [InlineData("Repair", "Buy", "UnlockDnaVat", 1000, 1f / 60)]
    public void An_unlock_touched_as_its_prompt_comes_up_under_the_stick_is_not_bought(
        string point,
        string button,
        string id,
        int price,
        float frame
    )
    {
        using var game = Hub();
        var (wallet, locks) = (game.Resolve<GameResourcesModule>(), game.Resolve<BoughtLocksModule>());
        wallet.Add("Coins", 1000);
        var coins = wallet.Count("Coins");
        var finger = game.WalkInto(Find(game, point).GetInChildren<BuyLockEnter>()!, frame);

        // The finger lets go of the stick and comes down on a prompt that has only begun to pop in.
        game.World.Input.Push(new PointerEvent(PointerAction.Up, finger));
        game.Step(seconds: frame);
        game.Tap(button);
        game.Run(0.5f);
        // The Canteen costs 0, so its coins would be the same either way; for that row only the
        // lock shows that nothing was bought.
        Assert.Equal((coins, false), (wallet.Count("Coins"), locks.IsBought(id)));

        // Once the prompt has settled a tap counts, and the second tap of the pair must not charge
        // again: the wallet drops by one price.
        game.DoubleTap(button);
        Assert.Equal((coins - price, true), (wallet.Count("Coins"), locks.IsBought(id)));
        Assert.False(game.Resolve<UiWindowsManager>().IsActive<PurchasePrompt>());
    }

    [Fact]
    public void A_generator_throws_out_its_yield_in_hundreds_tens_and_ones_which_count_on_screen_as_they_land()
    {
        using var game = Hub();
        var (wallet, unrevealed) = (game.Resolve<GameResourcesModule>(), game.Resolve<UnrevealedRewards>());
        var coins = wallet.Count("Coins");
        var press = Find(game, "CoinPress");
        press.Require<IdleMachine>().Spawn(347);
        // 347 is thrown as 3 hundreds, 4 tens and 7 ones, which makes 14 objects instead of 347.
        Assert.Equal(3 + 4 + 7, game.World.FindAll<GameResourceObject>().Count());
        var kind = game.World.Content.Load<GameResourceBase>("Coins");
        // The whole sum is in the wallet at once. The unrevealed count only tracks how much of it
        // has yet to show on screen, so it falls to zero later while the wallet stays put.
        Assert.Equal((coins + 347, 347), (wallet.Count(kind), unrevealed.Count(kind)));

        // Standing 1.1 from the press puts the hero near enough to collect what lands; the loop
        // then ends when nothing is left unrevealed.
        game.Resolve<Player>().Node.Position = press.Position + new Vector3(1.1f, 0, 0);
        game.RunUntil(() => unrevealed.Count(kind) == 0);
        Assert.Equal(coins + 347, wallet.Count(kind));
    }

    [Fact]
    public void Loot_that_has_been_picked_up_is_thrown_again_at_the_next_claim_and_pays_as_before()
    {
        using var game = Hub();
        var (wallet, unrevealed) = (game.Resolve<GameResourcesModule>(), game.Resolve<UnrevealedRewards>());
        var kind = game.World.Content.Load<GameResourceBase>("Coins");
        var coins = wallet.Count(kind);
        var press = Find(game, "CoinPress");
        game.Resolve<Player>().Node.Position = press.Position + new Vector3(1.1f, 0, 0);

        // Each round waits until the last coin is collected before the next claim, so the 14
        // objects are free to be thrown again. Overlapping claims would need more of them and
        // break the count at the end.
        for (var claim = 0; claim < 3; claim++)
        {
            press.Require<IdleMachine>().Spawn(347);
            Assert.Equal(347, unrevealed.Count(kind));
            game.RunUntil(() => unrevealed.Count(kind) == 0);
        }

        Assert.Equal(coins + 3 * 347, wallet.Count(kind));
        // All of it has been picked up, and what waits in the pool is one claim's worth, not three.
        Assert.Equal(3 + 4 + 7, game.World.Roots.Count(node => node.Get<GameResourceObject>() is not null));
    }

    [Fact]
    public void Coins_spent_before_the_thrown_ones_land_never_show_as_a_debt()
    {
        using var game = Hub();
        var wallet = game.Resolve<GameResourcesModule>();
        Find(game, "CoinPress").Require<IdleMachine>().Spawn(347);
        // Leaves 10 coins in the wallet with 347 still unrevealed. Subtracting one from the other
        // would give -337, and the counter must show 0 instead.
        Assert.True(wallet.TrySpend("Coins", wallet.Count("Coins") - 10));
        game.Step();
        Assert.Equal(["0"], game.Find("CoinsCounter").GetAllInChildren<Label>().ConvertAll(label => label.Text));
    }

    [Fact]
    public void What_a_generator_hands_over_is_kept_by_a_kill_or_a_quit_before_it_lands()
    {
        using var game = Hub();
        // Two days on the game's clock give the press something to hand over; without them there
        // would be nothing to take.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Step();
        var owned = Owned(game);
        Assert.True(game.Resolve<IdleGeneratorsModule>().HasItems("CoinPress"));

        Visit(game, "CoinPress");
        game.Tap("TAKE");
        Assert.NotEmpty(game.World.FindAll<GameResourceObject>());
        // Pausing comes while the loot is still in the air, and the files are copied during the
        // pause. Owned adds wallet and press, so coins moved from one to the other leave it
        // unchanged, while a loss or a double payment would show.
        game.World.App.SetPaused(true);
        using var killed = TestGame.Start(game.Machine.CopyOfTheFiles());
        Assert.Equal(owned, Owned(killed));

        game.World.App.SetPaused(false);
        game.Step();
        Assert.Equal(owned, Owned(game.Restart()));

        // The coins in hand and in the press.
        static long Owned(TestGame game) =>
            game.Resolve<GameResourcesModule>().Count("Coins")
            + game.Resolve<IdleGeneratorsModule>().CurrentCount("CoinPress");
    }

    [Fact]
    public void What_a_generator_hands_over_comes_to_the_hero_once_its_window_closes()
    {
        using var game = Hub();
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Step();

        Visit(game, "CoinPress");
        game.Tap("TAKE");
        Assert.NotEmpty(game.World.FindAll<GameResourceObject>());
        // Walked off before picking anything up.
        game.Resolve<Player>().Node.Position = Vector3.Zero;
        game.Run(3);
        Assert.Empty(game.World.FindAll<GameResourceObject>());
    }

    [Theory]
    [InlineData("SurvivalWon", 1, 1.3f, 1)]
    [InlineData("SurvivalStar2", 3, 1.9f, 2)]
    public void The_portal_starts_its_episode_at_the_hardest_open_difficulty_after_an_unbroken_hold(
        string survivalWin,
        int stars,
        float capacity,
        int strengthenedKinds
    )
    {
        // The wins are recorded before the camp loads. With SurvivalWon the run must start at 1
        // star and with SurvivalStar2 at 3, each with its own wave capacity and number of
        // strengthened kinds.
        using var game = Hub(wins: ["Episode1Won", survivalWin]);
        var energy = game.Resolve<GameResourcesModule>().Count("Energy");
        var bar = Find(game, "Survival").GetInChildren<LocationProgressBar>(includeInactive: true)!.Node;
        Assert.False(bar.Active);
        // Its gate has swung open: each leaf stands where it is set to, sunk into the ground.
        game.Run(1);
        Assert.Equal(
            (new Vector3(-0.58f, -2.8f, 0), new Vector3(0.58f, -2.8f, 0)),
            (
                Find(game, "Survival").FindChild("LeftLeaf")!.LocalPosition,
                Find(game, "Survival").FindChild("RightLeaf")!.LocalPosition
            )
        );
        Visit(game, "Survival", seconds: 1);
        Assert.True(bar.Active);
        // The hold takes 1.5 s, so after one second the bar is two thirds full; the tolerance
        // takes up the frames spent arriving.
        Assert.Equal(1 / 1.5f, bar.FindChild("Fill")!.Require<SpriteRenderer>().GetFloat(ShaderNames.Fill), 0.03f);
        Visit(game, "Survival", seconds: 1);
        game.Resolve<Player>().Node.Position = Vector3.Zero;
        game.Step(2);
        Assert.False(bar.Active);
        // This is the third visit of one second. Their sum is well over 1.5 s, yet the scene is
        // unchanged, because leaving throws the progress away. The hero stays on the portal after
        // this, and that completes the hold.
        Visit(game, "Survival", seconds: 1);
        Assert.Equal(SceneLoader.MetaScene, game.SceneName);

        var episode = game.World.Content.Load<EpisodeConfig>("EpisodeSurvival");
        game.AwaitScene(episode.levels[0].sceneName);
        var run = game.Resolve<BattleRunData>();
        Assert.Equal((episode, stars), (run.levelsOrderConfig, run.starsCount));
        Assert.Equal((capacity, strengthenedKinds), (run.waveCapacityMultiplier, run.enemiesBoosters.Count));
        // Starting this episode costs no energy.
        Assert.Equal(energy, game.Resolve<GameResourcesModule>().Count("Energy"));
    }

    [Fact]
    public void A_shop_marks_new_wares_until_they_are_seen_and_restocked_ones_until_it_is_closed()
    {
        using var game = Hub();
        Assert.True(Marker("New"));
        Visit(game, "Trader");
        game.TapEach("Close");
        var pack = game.World.Content.Load<GameResourceShopItem>("PackScrap");
        game.Resolve<GameResourcesModule>().Add("Coins", 100_000);
        // Buys until the shop refuses. The loop relies on the pack's stock running out before the
        // 100,000 coins do, and would not end for a pack without a limit.
        while (game.Resolve<GameResourcesShopModule>().TryBuy(pack)) { }
        game.Resolve<ShopNotificationHelper>().AddOutOfStockItem("Trader", pack.Id);

        // The same game object goes on being used after the restart, and Marker looks its nodes up
        // afresh on each call. Both marks are off here: the wares have been seen and the pack is
        // still sold out.
        game.Restart().Play().Step(2);
        Assert.Equal((false, false), (Marker("New"), Marker("Restocked")));
        game.Clock.Advance(pack.timeToRestoreOnePurchaseSeconds);
        game.Step();
        Assert.True(Marker("Restocked"));
        Visit(game, "Trader");
        // Opening the shop is not enough to clear this mark; it goes on the first frame after
        // closing.
        Assert.True(Marker("Restocked"));
        game.TapEach("Close");
        game.Step();
        Assert.False(Marker("Restocked"));

        bool Marker(string name) => Find(game, "Trader").FindChild(name)!.Active;
    }

    [Fact]
    public void A_shop_with_new_wares_shows_only_that_mark_while_a_pack_is_back_in_stock()
    {
        // Trader is not visited in this test, so its wares are still new when the pack returns,
        // and that mark takes precedence over the restocked one.
        using var game = Hub();
        var pack = game.World.Content.Load<GameResourceShopItem>("PackScrap");
        game.Resolve<GameResourcesModule>().Add("Coins", 100_000);
        while (game.Resolve<GameResourcesShopModule>().TryBuy(pack)) { }
        game.Resolve<ShopNotificationHelper>().AddOutOfStockItem("Trader", pack.Id);
        game.Clock.Advance(pack.timeToRestoreOnePurchaseSeconds);
        game.Step();
        Assert.Equal((true, false), (Marker("New"), Marker("Restocked")));

        bool Marker(string name) => Find(game, "Trader").FindChild(name)!.Active;
    }

    [Fact]
    public void An_unlock_offer_is_taken_away_when_the_hero_walks_off()
    {
        using var game = Hub();
        Visit(game, "Canteen", seconds: 0.5f);
        Assert.True(game.Ui.IsActive<PurchasePrompt>());
        game.Resolve<Player>().Node.Position = Vector3.Zero;
        game.Run(0.5f);
        Assert.False(game.Ui.IsActive<PurchasePrompt>());
    }

    [Fact]
    public void The_inventory_mark_follows_what_is_unseen_from_the_moment_the_hero_comes_into_the_camp()
    {
        // Starts the game without Hub, since everything has to be marked as seen before the camp
        // loads for its first look at the mark to find it off.
        using var game = TestGame.Start();
        var unseen = game.Resolve<UnSeenResourcesModule>();
        unseen.MarkResourcesAsSeen();
        game.EnterHub().Step(2);
        Assert.False(Marker());

        unseen.Add(Guid.NewGuid());
        game.Step();
        Assert.True(Marker());

        bool Marker() => Find(game, "Inventory").FindChild("New")!.Active;
    }

    [Fact]
    public void The_chests_station_marks_ready_chests_only_once_the_new_ones_have_been_seen()
    {
        using var game = Hub();
        game.Resolve<GameResourcesModule>().Add("ChestMutant", 1);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Run(1.5f);
        // After two days a chest is ready too, but the new one hides that mark. Closing the window
        // clears the first and lets the second appear.
        Assert.Equal((true, false), Marks());

        Visit(game, "Chests");
        game.TapEach("Close");
        game.Run(1.5f);
        Assert.Equal((false, true), Marks());

        (bool, bool) Marks() => (Mark("New"), Mark("Ready"));
        bool Mark(string name) => Find(game, "Chests").FindChild(name)!.Active;
    }

    [Theory]
    [InlineData("Trader")]
    [InlineData("Chests")]
    [InlineData("Improvements")]
    public void A_station_mark_that_was_cleared_stays_cleared_after_a_kill(string station)
    {
        using var game = Hub();
        game.Resolve<GameResourcesModule>().Add("ChestMutant", 1);
        game.Run(1.5f);
        Assert.True(Marker(game));
        // Checks first that an uncleared mark survives a kill. Without this the second check would
        // also pass if marks were simply lost on starting again.
        using (var killed = Restarted(game))
            Assert.True(Marker(killed));

        Visit(game, station);
        game.TapEach("Close");
        game.Run(1.5f);
        Assert.False(Marker(game));
        using (var killed = Restarted(game))
            Assert.False(Marker(killed));

        bool Marker(TestGame game) => Find(game, station).FindChild("New")!.Active;

        // Killed: the game is started again on the files as they are, without the saving of a quit.
        static TestGame Restarted(TestGame game)
        {
            var killed = TestGame.Start(game.Machine.CopyOfTheFiles()).EnterHub();
            killed.Run(1.5f);
            return killed;
        }
    }

    /// <summary>
    /// Takes names of ByLvlLockCondition content and reports each one's level and stars as a win,
    /// before the camp is entered, so that stations find them when they load. With no names it
    /// gives a fresh game. The caller disposes of the result.
    /// </summary>
    private static TestGame Hub(params string[] wins)
    {
        var game = TestGame.Start();
        foreach (var win in wins.Select(name => game.World.Content.Load<ByLvlLockCondition>(name)))
            game.Resolve<LevelPassStatisticModule>().OnLevelWin(win.lvlName, win.starsCount);
        game.EnterHub().Step(2);
        return game;
    }

    /// <summary>
    /// Resolves the level on each call, so it stays right after a restart or a change of scene. A
    /// name that isn't found comes back as null and fails where it is used.
    /// </summary>
    private static Node Find(TestGame game, string name) => game.Resolve<Level>().Node.FindChild(name)!;

    /// <summary>
    /// Stations respond to an arrival, not to a hero who is already there. He is therefore put at
    /// the origin for two frames first, which also resets holds and closes off the previous visit.
    /// The seconds are the time spent on the station afterwards.
    /// </summary>
    private static void Visit(TestGame game, string station, float seconds = 0.05f)
    {
        var hero = game.Resolve<Player>().Node;
        hero.Position = Vector3.Zero;
        game.Step(2);
        hero.Position = Find(game, station).Position;
        game.Run(seconds);
    }
}
