/*
 * Drives the episode selection screens as a player would, by taps and drags, and checks the result
 * on the screen, in the wallet and in the data handed to the fight. A test usually sets its
 * counts, opens a set through Game.OpenEpisodes, acts, and then either reads the cards or waits
 * for the level's scene and reads BattleRunData. Two paths lead into a fight: Episode2 starts at
 * once, while Episode1 first opens the choice of difficulty, which takes the entry price as it
 * opens. The helpers at the end find the chosen card by its scale of 1, so an animation has to
 * settle before they are called.
 */
namespace Orvel.Tests;

public sealed class EpisodeWindowTests : StationTest
{
    /// <summary>
    /// In the starting state of these tests START on this episode opens the difficulties instead of
    /// a fight, so the tests of refunds and tiers use it. It lies one step before the episode on
    /// which the window opens.
    /// </summary>
    private EpisodeConfig First => Named<EpisodeConfig>("Episode1");

    private EpisodeConfig Newest => Named<EpisodeConfig>("Episode2");

    private SupplyRunsModule Runs => Get<SupplyRunsModule>();

    [Fact]
    public void It_opens_on_the_last_open_episode_and_a_locked_one_cannot_be_started()
    {
        Game.OpenEpisodes("Campaign");
        Assert.Equal((Newest.episodeName, false), (Chosen(), Game.Sees("Next")));
        Game.Tap("Previous");
        Assert.Equal((First.episodeName, false), (Chosen(), Game.Sees("Previous")));
        Game.Tap("Next");

        // Dragging to the left brings up the next card, here the locked third one. The half second
        // lets the carousel settle, as the chosen card is recognised by a scale of exactly 1.
        Game.Drag(Game.InSight<EpisodesCarousel>()[0], new(-500, 0));
        Game.Run(0.5f);
        // The counts are taken before the tap on START, so their equality afterwards shows that
        // the locked episode charged nothing.
        var (locked, before) = (Named<EpisodeConfig>("Episode3"), Counts());
        Assert.Equal(locked.episodeName, Chosen());
        Assert.True(Game.Sees(locked.episodeLock!.lockDescription));
        Game.Tap("START");
        Assert.Equal(before, Counts());
    }

    [Fact]
    public void The_cards_beside_the_chosen_one_are_half_its_size()
    {
        Game.OpenEpisodes("Campaign");
        var cards = Game.World.FindAll<EpisodeCell>();
        Assert.Equal(
            [(First.episodeName, 0.5f), (Newest.episodeName, 1f), (Named<EpisodeConfig>("Episode3").episodeName, 0.5f)],
            cards.Select(card => (card.Node.GetInChildren<Label>()!.Text, card.Node.LocalScale.X))
        );
    }

    [Fact]
    public void A_free_supply_run_shows_its_title_no_price_and_only_the_rewards_it_names()
    {
        var episode = Named<EpisodesSet>("SupplyRunSet").levelsOrderConfigs[^1];
        // Guards the premise of the test: the last run of the set is free and names two images.
        // The null matches both an episode without a cost and a cost without a resource.
        Assert.True((episode.enterCost?.Res, episode.rewardsImages.Count) is (null, 2));
        Game.OpenEpisodes("SupplyRunSet");
        Assert.True(Game.Sees("Supply Runs"));
        var card = Game.World.FindAll<EpisodeCell>().Single(card => card.Node.LocalScale.X == 1);
        // Only tiles in sight are compared, and in order, so a spare tile left visible or a
        // swapped image fails the test.
        var rewards = card.Node.GetAllInChildren<ItemTile>().Where(Game.Sees).Select(tile => tile.Icon.Sprite);
        Assert.Equal(episode.rewardsImages, rewards);

        // With nothing to pay, the caption stands alone in the middle of its button.
        var caption = Game.Find("START");
        var button = caption.GetInParents<Button>()!.Node;
        // The last argument is a tolerance: the two centres may differ by up to 1 unit, which
        // allows for rounding in the layout.
        Assert.Equal(button.Get<UiRect>()!.ScreenRect.Centre.X, caption.Get<UiRect>()!.ScreenRect.Centre.X, 1f);
    }

    [Fact]
    public void A_locked_episode_is_shaded_and_its_card_names_only_what_opens_it()
    {
        Game.OpenEpisodes("Campaign");
        // The colours of the open episode have to be read before the drag. They are the base from
        // which the shaded colours of the locked one are computed below.
        var (openTitle, openHalo) = (ChosenCard().Node.GetInChildren<Label>()!.Color, Halo().Color);
        Game.Drag(Game.InSight<EpisodesCarousel>()[0], new(-500, 0));
        Game.Run(0.5f);

        var (locked, card) = (Named<EpisodeConfig>("Episode3"), ChosenCard());
        Assert.Equal(locked.episodeName, Chosen());
        Assert.False(Game.Sees(locked.episodeDesc));
        // The star row is looked up among inactive nodes too. Without that a hidden row would not
        // be found, and there would be nothing to pass to Sees.
        Assert.False(Game.Sees(card.Node.GetInChildren<StarRow>(includeInactive: true)!));
        var picture = card.Node.GetAllInChildren<Image>().Single(image => image.Sprite == locked.episodeImage);
        Assert.Equal(Color.Gray, picture.Color);
        Assert.Equal(openTitle * Color.Gray, card.Node.GetInChildren<Label>()!.Color);
        Assert.Equal(openHalo * Color.Gray, Halo().Color);

        Image Halo() =>
            Game
                .Ui.Get<EpisodeSelectWindow>()!
                .Node.GetAllInChildren<Image>()
                .Single(image => image.Sprite?.Name == "Halo");
    }

    [Fact]
    public void Each_difficulty_reads_its_own_row_and_a_locked_one_shows_its_lock()
    {
        // A win with 1 star on the last level opens the tiers for 0, 1 and 2 stars and leaves the
        // fourth locked, which is what the row of lock icons below expects.
        Get<LevelPassStatisticModule>().OnLevelWin(First.levels[^1].sceneName, 1);
        OpenDifficulties();
        var tiers = Game.World.FindAll<DifficultyTier>();
        // The tiers stand from easy to hard and the leveling rows from hard to easy, hence the
        // Reverse: tiers 1, 2 and 3 read rows 2, 1 and 0. The easiest tier is left out of this
        // comparison.
        Assert.Equal(
            [.. First.leveling.Take(3).Select(row => row.description).Reverse()],
            tiers.Skip(1).Select(tier => TextsOf(tier.Node)[1])
        );
        Assert.Equal(
            [false, false, false, true],
            tiers.Select(tier =>
                tier.Node.GetAllInChildren<Image>().Any(image => image.Sprite?.Name == "Lock" && Game.Sees(image))
            )
        );

        Game.Tap("Hard");
        // The chosen tier is told by an image in the neutral colour. Hard is the second tier, so
        // the mark has to be at index 1 and nowhere else.
        Assert.Equal(
            [false, true, false, false],
            tiers.Select(tier => tier.Node.GetAllInChildren<Image>().Any(image => image.Color == Theme.Neutral))
        );
    }

    [Fact]
    public void A_card_lights_each_star_by_its_own_lock()
    {
        // A win with 0 stars still lights the first star of the card, because each star shows
        // whether its own tier has been won: tier 0 is won, tiers 1 and 2 are not.
        Get<LevelPassStatisticModule>().OnLevelWin(First.levels[^1].sceneName, 0);
        Game.OpenEpisodes("Campaign");
        Game.Tap("Previous");
        var card = Game.InSight<EpisodeCell>().Single(card => card.Node.LocalScale.X == 1);
        var stars = card
            .Node.GetAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite?.Name)
            .Where(name => name is "Star" or "StarEmpty");
        Assert.Equal(["Star", "StarEmpty", "StarEmpty"], stars);
    }

    [Fact]
    public void An_episode_never_won_starts_at_once_and_a_double_tap_pays_once()
    {
        // Twice the price is put in the wallet so that a second charge could be paid. Only then
        // does one price left over prove that the double tap was charged once.
        SetCount("Energy", 2 * (int)Newest.enterCost!.Count);
        Game.OpenEpisodes("Campaign");
        Game.DoubleTap("START");
        Game.AwaitScene(Newest.levels[0].sceneName);

        var run = Get<BattleRunData>();
        Assert.Equal((Newest, 0, 1f), (run.levelsOrderConfig, run.starsCount, run.waveCapacityMultiplier));
        Assert.Equal((int)Newest.enterCost.Count, Wallet.Count("Energy"));
    }

    [Fact]
    public void One_energy_short_leads_to_the_refill_and_back()
    {
        var energy = (int)Newest.enterCost!.Count - 1;
        SetCount("Energy", energy);
        Game.OpenEpisodes("Campaign");
        // The button and its cost label are kept from before the tap, so the later checks read the
        // same objects and show that they are recoloured in place, without the window being opened
        // again.
        var start = Game.Find("START").GetInParents<Button>()!;
        var cost = start.Node.GetAllInChildren<Label>().Single(label => label.Text == $"{Newest.enterCost.Count}");
        Game.Tap(start);
        Assert.Equal(
            (energy, Theme.Unavailable, Theme.SoftText, Theme.BadText),
            (Wallet.Count("Energy"), start.Face!.Color, start.Caption!.Color, cost.Color)
        );

        // The free refill is taken from the offer that the failed start has opened. After a few
        // frames the start button has to be payable again.
        Game.TapEach("FREE");
        Game.Step(3);
        Assert.Equal((Theme.Go, Color.White, Color.White), (start.Face.Color, start.Caption.Color, cost.Color));
        Game.Tap(start);
        Game.AwaitScene(Newest.levels[0].sceneName);
    }

    /// <summary>
    /// After a win with 1 star the hardest open tier is the one for 2 stars. The first case has to
    /// end there, while a tap on Hard or Normal moves the run down to 1 or 0 stars.
    /// </summary>
    [Theory]
    [InlineData("Nightmare", 2)]
    [InlineData("Hard", 1)]
    [InlineData("Normal", 0)]
    public void The_hardest_open_difficulty_is_preselected_and_a_locked_one_ignores_taps(string tap, int stars)
    {
        Get<LevelPassStatisticModule>().OnLevelWin(First.levels[^1].sceneName, 1);
        OpenDifficulties();
        Game.Tap(tap);
        Game.Tap("START");
        Game.AwaitScene(First.levels[0].sceneName);

        // The leveling rows run from the hardest to the easiest, so a tier is found by counting
        // back from 3: 2 stars read row 1, 1 star row 2 and 0 stars row 3.
        var (run, tier) = (Get<BattleRunData>(), First.leveling[3 - stars]);
        Assert.Equal(
            (First, stars, tier.waveCapacityMultiplier),
            (run.levelsOrderConfig, run.starsCount, run.waveCapacityMultiplier)
        );
        Assert.Equal(tier.enemyBoosters.Select(row => row.Tag), run.enemiesBoosters.Keys);
    }

    [Fact]
    public void Closing_the_difficulties_refunds_the_entry_once()
    {
        SetCount("Energy", 12);
        OpenDifficulties();
        // The price is taken when the difficulties open, before any fight has started. That is why
        // closing them has to give it back.
        Assert.Equal(12 - (int)First.enterCost!.Count, Wallet.Count("Energy"));
        // A double tap would show a second refund as a balance above 12.
        Game.DoubleTap("Close");
        Assert.Equal(12, Wallet.Count("Energy"));
        Assert.True(Game.Sees("START"));
    }

    [Fact]
    public void A_run_that_has_started_is_not_refunded_by_a_close_in_the_same_frame()
    {
        SetCount("Energy", 12);
        OpenDifficulties();
        var window = Game.Ui.Get<SelectDifficultyWindow>()!;
        // Both calls are made directly, with no frame between them, so the window is still there
        // when Close comes. Starting the battle must by then have marked the entry as used.
        window.StartBattle();
        window.Close();
        Assert.Equal(12 - (int)First.enterCost!.Count, Wallet.Count("Energy"));
    }

    /// <summary>
    /// The entry costs 5 energy. Quitting while no run has begun has to leave 12, whether the
    /// window was closed first or not, and quitting after the start has to leave 12 - 5 = 7.
    /// </summary>
    [Theory]
    [InlineData("quit", 12)]
    [InlineData("close, then quit", 12)]
    [InlineData("start, then quit", 7)]
    public void Quitting_with_the_difficulties_open_refunds_the_entry_that_no_run_used(string way, int energy)
    {
        SetCount("Energy", 12);
        OpenDifficulties();
        if (way.StartsWith("close"))
            Game.Tap("Close");
        if (way.StartsWith("start"))
        {
            Game.Tap("START");
            Game.AwaitScene(First.levels[0].sceneName);
        }

        Game.Restart();
        Assert.Equal(energy, Wallet.Count("Energy"));
    }

    /// <summary>
    /// For each way into a fight the price has to be on the disk already at the loading screen, and
    /// still be there once the level has loaded. Energy pays for the campaign, a try for the supply
    /// run.
    /// </summary>
    [Theory]
    [InlineData("Campaign", 5, 0)]
    [InlineData("a difficulty", 5, 0)]
    [InlineData("SupplyRunSet", 0, 1)]
    public void A_run_that_has_started_keeps_its_price_paid_when_the_game_is_killed_in_the_fight(
        string start,
        int energyPaid,
        int triesUsed
    )
    {
        SetCount("Energy", 12);
        // The 12 energy are written out before the start. The copies made below read the files, so
        // their balance has to begin from this count.
        Wallet.SaveSoon();
        Game.Step();
        var tries = Runs.AvailableTriesCount;
        if (start == "a difficulty")
            OpenDifficulties();
        else
            Game.OpenEpisodes(start);
        Game.Tap("START");
        // One frame is enough to reach the loading scene, and the first check is made there,
        // before the level itself has had a chance to save anything.
        Game.Step();
        Assert.Equal(SceneLoader.LoadingScene, Game.SceneName);
        AssertPaidAfterAKill();

        var episode = start switch
        {
            "Campaign" => Newest,
            "a difficulty" => First,
            _ => Named<EpisodesSet>(start).levelsOrderConfigs[^1],
        };
        Game.AwaitScene(episode.levels[0].sceneName);
        AssertPaidAfterAKill();

        void AssertPaidAfterAKill()
        {
            // A kill is imitated by starting a second game on a copy of the files while the first
            // still runs, so nothing that is saved on an orderly exit can help.
            using var killed = TestGame.Start(Game.Machine.CopyOfTheFiles());
            var energyLeft = killed.Resolve<GameResourcesModule>().Count("Energy");
            var triesLeft = killed.Resolve<SupplyRunsModule>().AvailableTriesCount;
            Assert.Equal((12 - energyPaid, tries - triesUsed), (energyLeft, triesLeft));
        }
    }

    [Fact]
    public void Walking_into_another_portal_behind_the_difficulties_refunds_the_entry()
    {
        SetCount("Energy", 12);
        OpenDifficulties();
        // Opening another set takes the place of a close: the dialog has to go away and return its
        // entry without a tap on its own button.
        Game.OpenEpisodes("SupplyRunSet");
        Assert.Equal(12, Wallet.Count("Energy"));
        Assert.False(Game.Ui.IsActive<SelectDifficultyWindow>());
    }

    [Fact]
    public void A_supply_run_uses_one_try()
    {
        var tries = Runs.AvailableTriesCount;
        Game.OpenEpisodes("SupplyRunSet");
        Game.DoubleTap("START");
        Game.AwaitScene(Named<EpisodesSet>("SupplyRunSet").levelsOrderConfigs[^1].levels[0].sceneName);
        Assert.Equal((tries - 1, EpisodeType.SupplyRun), (Runs.AvailableTriesCount, Get<BattleRunData>().episodeType));
    }

    [Fact]
    public void A_try_comes_from_a_watched_advert_a_pass_or_the_clock()
    {
        SetCount("SupplyPass", 0);
        Game.OpenEpisodes("SupplyRunSet");
        AskForTry();
        // The outcome has to be set before the tap that starts the advert. An advert closed early
        // grants no try and reports no event, which the Single checks below rely on.
        Ads.Outcome = AdOutcome.ClosedEarly;
        Game.TapEach("FREE");
        Game.Run(2);
        Assert.Equal(0, LitMarkers());
        Ads.Outcome = AdOutcome.Watched;
        Game.TapEach("GET A TRY", "FREE");
        Assert.Equal(1, LitMarkers());
        Assert.Single(Game.Events("adSupplyRunTry"));
        Assert.Equal("supplyRunTry", Assert.Single(Game.Events("adDone"))["placementType"]);

        AskForTry();
        Game.Tap("Buy");
        Assert.Equal(0, Runs.AvailableTriesCount);
        // Two passes are given so that a second purchase would be possible. One lit marker and one
        // pass left show that the double tap bought one try.
        SetCount("SupplyPass", 2);
        Game.Step();
        Game.DoubleTap("Buy");
        Assert.Equal((1, 1), (LitMarkers(), Wallet.Count("SupplyPass")));

        AskForTry();
        // Leaves 3599.5 s on the clock, which reads 59:59 as 3599 = 59 * 60 + 59. The odd half
        // second keeps the time away from the change to the next second. Passing 3600 s more then
        // goes half a second beyond the end.
        Pass(Runs.TimeToFirstTry() - 3599.5 * Second);
        Assert.True(Game.Sees("Next try in 59:59"));
        Pass(3600 * Second);
        Assert.Equal(1, LitMarkers());
        Assert.True(Game.Sees("START"));
    }

    [Fact]
    public void The_offer_of_a_try_holds_back_an_advert_and_a_purchase_that_are_not_there()
    {
        SetCount("SupplyPass", 0);
        // The adverts are used up before the window opens, as AdsAvailable turns false only when
        // SpendAds has taken the last one.
        while (Runs.AdsAvailable)
            Runs.SpendAds();
        Game.OpenEpisodes("SupplyRunSet");
        AskForTry();
        Assert.Equal((false, false), (Offer("FREE").Interactable, Offer("Buy").Enabled));

        Button Offer(string part) => Game.Find(part).GetInParents<Button>()!;
    }

    [Fact]
    public void Out_of_tries_the_start_gives_way_to_a_timer_and_the_offer_greys_its_price_until_it_can_be_paid()
    {
        SetCount("SupplyPass", 0);
        Game.OpenEpisodes("SupplyRunSet");
        // Spend returns false once no try is left, so the empty loop drains them whatever number
        // the config gives.
        while (Runs.Spend()) { }
        Pass(Runs.TimeToFirstTry() - 3599.5 * Second);
        Assert.True(Game.Sees("59:59") && !Game.Sees("START"));

        Game.TapEach("GET A TRY");
        Game.Run(0.3f);
        var buy = Game.Find("Buy").GetInParents<Button>()!;
        var price = Runs.config.priceToBuyOneTry;
        Assert.Equal([$"{price.Count}"], TextsOf(buy.Node));
        Assert.Equal(Theme.Unavailable, buy.Face!.Color);
        Assert.Equal(price.Res.Icon, buy.Node.GetInChildren<CurrencyObj>()!.Node.GetInChildren<Image>()!.Sprite);
        // Exactly the price is put in the wallet while the offer is open. The button has to turn
        // payable on the next frame, without being shown anew.
        SetCount(price.Res.Id, (int)price.Count);
        Game.Step();
        Assert.Equal(Theme.Go, buy.Face!.Color);
    }

    /// <summary>
    /// The two gaps cover a second tap that follows at once and one that comes 8 frames later, when
    /// the offer is already up.
    /// </summary>
    [Theory]
    [InlineData("try", 0)]
    [InlineData("try", 8)]
    [InlineData("energy", 0)]
    [InlineData("energy", 8)]
    public void A_double_tap_on_a_start_that_lacks_something_keeps_the_offer_up(string lacking, int framesApart)
    {
        if (lacking == "try")
        {
            Game.OpenEpisodes("SupplyRunSet");
            while (Runs.Spend()) { }
        }
        else
        {
            SetCount("Energy", (int)Newest.enterCost!.Count - 1);
            Game.OpenEpisodes("Campaign");
        }
        Game.Step();

        // The second half lands on the offer's shade.
        Game.DoubleTap(Game.Aim(Game.Find(lacking == "try" ? "GET A TRY" : "START")), framesApart);
        Game.Run(0.5f);
        Assert.True(Game.Sees("FREE"));

        // A tap on the shade that is not part of the double tap still closes it.
        Game.Tap(Vector2.One);
        Assert.False(Game.Sees("FREE"));
    }

    private string Chosen() => ChosenCard().Node.GetInChildren<Label>()!.Text;

    /// <summary>
    /// Single throws when no card in sight, or more than one, has a scale of exactly 1. After a
    /// drag, run the game long enough for the cards to come to rest.
    /// </summary>
    private EpisodeCell ChosenCard() => Game.InSight<EpisodeCell>().Single(card => card.Node.LocalScale.X == 1);

    /// <summary>
    /// Leaves the difficulties of the first episode open with its price already paid, so the wallet
    /// must hold at least that price beforehand. Previous is needed because the window opens on the
    /// newer episode.
    /// </summary>
    private void OpenDifficulties()
    {
        Game.OpenEpisodes("Campaign");
        Game.Tap("Previous");
        Game.DoubleTap("START");
        Game.Run(0.5f);
    }

    /// <summary>
    /// Uses up the tries first, since the button for a new one takes the place of START only when
    /// none is left. Any try gained earlier in the test is lost here.
    /// </summary>
    private void AskForTry()
    {
        while (Runs.Spend()) { }
        Game.TapEach("GET A TRY");
        Game.Run(0.3f);
    }

    /// <summary>
    /// Runs three frames before counting, so the markers can catch up with the module. The count of
    /// markers is checked against the config first, so a marker that is out of sight cannot pass
    /// for an unlit one.
    /// </summary>
    private int LitMarkers()
    {
        Game.Step(3);
        var markers = Game.InSight<EpisodeTryCounter>();
        Assert.Equal(Runs.config.maxTriesCount, markers.Count);
        return markers.Count(marker => marker.IsAvailable);
    }
}
