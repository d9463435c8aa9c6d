/*
 * Plays battles to a win or a loss and checks the result screens: what they show, what the wallet
 * gains or pays, which events are sent and what reaches the save files. The helpers at the end
 * drive the fight. Win is Finish, which kills a spawned boss, then Leave, which uses the exit; Die
 * is Fall, which brings up the lose screen, then a wait until that screen takes taps. Rewards and
 * locks have to be set before the helper that opens a screen. AssertBonusPays serves the win and
 * the lose screen alike and needs a Bonus button that has not paid yet.
 */
using System.Text.Json.Nodes;

namespace Orvel.Tests;

public sealed class OutcomeTests : BattleUiTest
{
    /// <summary>
    /// Read from the config at each use, so the wallet amounts in the tests follow the price the
    /// game itself charges.
    /// </summary>
    private PriceData.PriceElement ReviveCost => Get<ReviveConfig>().reviveCost;

    /// <summary>
    /// Row two has one earlier win on record and row three has a star on a first win; either alone
    /// must bring the payment down to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void Only_the_first_win_at_the_base_difficulty_pays_the_first_completion(int wins, int stars, bool isPaid)
    {
        Run.starsCount = stars;
        // The list is replaced, not added to, so 33 Scrap is the whole first-completion reward.
        Run.levelsOrderConfig!.firstCompleteRewards = [new(Named<GameResourceBase>("Scrap"), 33, Grade.Common)];
        var before = Wallet.Count("Scrap");
        Win(wins);

        Assert.Equal(isPaid ? 33 : 0, Wallet.Count("Scrap") - before);
        Assert.Equal(isPaid, Game.Sees("x33"));
        // Scrap is not doubled, and no coins were added to this run, so there is nothing for a
        // bonus to offer.
        Assert.False(Game.Sees("Bonus"));
    }

    /// <summary>
    /// The bonus equals paid plus looted coins, 300 in both rows, while the event carries twice the
    /// looted part alone: 2 x 200 = 400 and 2 x 300 = 600.
    /// </summary>
    [Theory]
    [InlineData(100, 200, "400")]
    [InlineData(0, 300, "600")]
    public void The_win_bonus_doubles_the_coins_once_and_the_claim_reports_them(int paid, int looted, string reported)
    {
        Wallet.Add("Coins", looted);
        if (paid > 0)
            Run.levelsOrderConfig!.firstCompleteRewards = [new(Named<GameResourceBase>("Coins"), paid, Grade.Common)];
        Finish();
        // Set between the kill and the exit, so it stands whatever the steps inside Finish did to
        // the run's time. 125 seconds read as 02:05.
        Run.totalTime = TimeSpan.FromSeconds(125);
        Leave();
        // The same blow fells the hero in Fall. Struck once the win screen is up, it must neither
        // replace that screen nor pause the game.
        TestFight.Wound(Hero, 2);
        Assert.True(Game.Sees("Time: 02:05") && !IsPaused);
        AssertBonusPays(300, "adVictoryWindow");

        // Assert.Single on the next line shows that the second of the two taps does not claim
        // again.
        Game.DoubleTap("CLAIM");
        var report = Assert.Single(Game.Events("levelRewardReceived"));
        Assert.Equal((reported, "True", "win"), (report["numberOfCoins"], report["adBonus"], report["result"]));
        Game.AwaitScene(SceneLoader.LoadingScene);
    }

    /// <summary>
    /// LATER is one tap, five stars are finished by RATE, and one star needs RATE and then OK to
    /// close what follows.
    /// </summary>
    [Theory]
    [InlineData("LATER")]
    [InlineData("RATE")]
    [InlineData("OK")]
    public void The_rating_asked_after_a_win_freezes_the_field_and_the_camp_runs_again_after_it(string answer)
    {
        // With the lock taken away, the question can come up after this one win.
        Get<RateUsConfig>().@lock = null;
        Win();
        Game.Tap("CLAIM");
        Game.Run(0.5f);
        Assert.True(Game.Sees("Enjoying Orvel?") && IsPaused);

        if (answer != "LATER")
        {
            Game.Tap(answer == "OK" ? "Star1" : "Star5");
            Game.Tap("RATE");
        }
        if (answer != "RATE")
            Game.Tap(answer);
        Game.AwaitScene(SceneLoader.LoadingScene);
        // The loading scene has to be left as well, because the pause must be gone in the scene
        // that follows it.
        Game.RunUntil(() => Game.SceneName != SceneLoader.LoadingScene);
        Game.Run(1);
        Assert.False(Game.Sees("Enjoying Orvel?") || IsPaused);

        // What the player did, and when he was asked, is in the save made on the way to the camp.
        var saved = JsonNode.Parse(Game.Storage.Files[RateUsModule.SavePath])!;
        // A single star counts as rated just as five do; putting the question off is what leaves
        // the flag false.
        Assert.Equal(answer != "LATER", (bool)saved["isRated"]!);
        // The save holds the moment of asking, and a scene change has been played since, hence the
        // tolerance.
        Assert.Equal(Game.Clock.UtcNow, (DateTime)saved["lastTimeShowed"]!, TimeSpan.FromSeconds(5));
        Assert.Equal(answer == "LATER" ? 1 : 0, Game.Events("rateUsLater").Count);
    }

    [Fact]
    public void The_win_screen_shows_the_best_time_beside_the_runs_own()
    {
        // 100 seconds beat the 125 of the coming run, so winning must leave the record alone, and
        // it reads 01:40.
        Get<EpisodePassStatisticModule>().OnEpisodeWin(9, TimeSpan.FromSeconds(100));
        Run.totalTime = TimeSpan.FromSeconds(125);
        Win();
        Assert.True(Game.Sees("Best time: 01:40"));
    }

    [Fact]
    public void Loot_that_lands_behind_the_win_screen_is_shown_and_doubled_as_shown()
    {
        Wallet.Add("Coins", 100);
        Finish();
        Leave();
        // Taken as a baseline: the 20 coins that come later join the coin tile, and only the
        // weapon may add a tile.
        var tiles = Game.InSight<RewardGridCell>().Count;
        Assert.True(Game.Sees("x100"));
        var coins = Named<GameResourceBase>("Coins");
        var face = Game.InSight<RewardGridCell>().Single(cell => cell.TooltipData == coins).Content.Background;
        // Coins wear the background of their own resource, unlike a weapon, whose background comes
        // from its grade.
        Assert.Equal((coins.backgroundSprite, coins.backgroundColor), (face.Sprite, face.Color));

        // Called in by the exit from afar, a pick-up may reach the hero only once the screen is up.
        Wallet.Add("Coins", 20);
        Wallet.Add("Minigun", 1, Grade.Rare);
        Game.Step(2);
        Assert.True(Game.Sees("x120") && Game.InSight<RewardGridCell>().Count == tiles + 1);
        // Laid out anew, the tiles do not fly in again.
        Assert.All(Game.InSight<RewardGridCell>(), cell => Assert.Equal(Vector3.One, cell.Content.Node.LocalScale));
        // The bonus must follow the tile as it now reads, 100 + 20 = 120, not the sum the screen
        // opened with.
        AssertBonusPays(120, "adVictoryWindow");
    }

    [Fact]
    public void The_coins_of_the_bonus_are_counted_up_on_their_tile()
    {
        Wallet.Add("Coins", 100);
        Win();
        Ads.Outcome = AdOutcome.Watched;
        Game.Tap("Bonus");
        var counts = new HashSet<string>();
        // Texts are gathered frame by frame, since a value between x100 and x200 is in sight only
        // briefly. Finding one proves that the tile counts up instead of jumping to the end.
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            counts.UnionWith(Game.Texts().Where(text => text.StartsWith('x')));
        }
        Assert.Contains("x200", counts);
        Assert.Contains(counts, count => count is not ("x100" or "x200"));
    }

    [Fact]
    public void No_bonus_is_offered_before_its_lock_opens()
    {
        // The 50 coins would otherwise earn an offer, so the closed lock is the one thing holding
        // the button back.
        Get<AdvertisementsLockConfig>().levelEndBonusBtnLock = ClosedLock;
        Wallet.Add("Coins", 50);
        Win();
        Assert.True(Game.Sees("x50") && !Game.Sees("Bonus"));
    }

    [Fact]
    public void Each_weapon_and_chest_paid_has_a_tile_of_its_own()
    {
        // Two of each are paid in one entry, and the screen must split that entry into two tiles.
        Run.levelsOrderConfig!.firstCompleteRewards =
        [
            new(Named<GameResourceBase>("Blaster"), 2, Grade.Common),
            new(Named<GameResourceBase>("ChestWooden"), 2, Grade.Common),
        ];
        var blasters = Wallet.Count("Blaster");
        Win();

        Assert.Equal(blasters + 2, Wallet.Count("Blaster"));
        // A tile whose tooltip data is something else yields a null name here and falls out of
        // both counts.
        var tiles = Game.InSight<RewardGridCell>().Select(cell => (cell.TooltipData as GameResourceBase)?.Name);
        Assert.Equal((2, 2), (tiles.Count(name => name == "Blaster"), tiles.Count(name => name == "ChestWooden")));
    }

    [Fact]
    public void A_won_episode_pays_though_the_hero_dies_before_the_exit()
    {
        Run.levelsOrderConfig!.firstCompleteRewards = [new(Named<GameResourceBase>("Scrap"), 33, Grade.Common)];
        var before = Wallet.Count("Scrap");
        // The boss is dead but the exit is unused, so the level is won while the hero can still
        // fall. Giving up must then pay the 33 Scrap all the same.
        Finish();
        Die();
        Game.Tap("GIVE UP");
        Game.Step(2);
        Assert.True(Game.Sees("x33"));
        Assert.Equal(33, Wallet.Count("Scrap") - before);
    }

    [Fact]
    public void A_paid_revive_is_charged_once_and_is_not_offered_again()
    {
        // Enough for two revives, so a second charge would go through if the double tap caused
        // one. With a single price in the wallet the test would pass for lack of funds.
        Wallet.Add(ReviveCost.Res, 2 * (int)ReviveCost.Count);
        var before = Wallet.Count(ReviveCost.Res);
        Die();
        Game.DoubleTap("REVIVE");

        Assert.Equal(before - ReviveCost.Count, Wallet.Count(ReviveCost.Res));
        Assert.Equal("hard", Assert.Single(Game.Events("revive"))["paymentMethod"]);
        Assert.True(Hero.IsAlive && !IsPaused && Game.Sees("Pause"));
        Assert.Equal(1, Hero.Health.Ratio);
        // Kept at once: the death saved before it, and a crash in the fight that follows must not hand the price back.
        Game.Step();
        var saved = JsonNode.Parse(Game.Storage.Files[GameResourcesModule.SavePath])!["ResourcesData"]!;
        Assert.Equal(Wallet.Count(ReviveCost.Res), (int)saved[ReviveCost.Res.Id]!);

        // A revived hero takes no harm for a while; without waiting that out, the wound inside Die
        // would not fell him.
        Game.Run(Get<ReviveConfig>().invulnerabilityTimeAfterRevive + 0.1f);
        Die();
        // The revive is used up, so the second death skips the offer and goes straight to the
        // summary.
        Assert.True(Game.Sees("CONTINUE"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_offer_shows_its_price_and_drains_with_the_countdown_unless_it_cannot_be_paid(bool affordable)
    {
        // Emptied first, so that the wallet then holds either exactly the price or nothing.
        Wallet.TrySpend(ReviveCost.Res.Id, Wallet.Count(ReviveCost.Res));
        if (affordable)
            Wallet.Add(ReviveCost.Res, (int)ReviveCost.Count);
        Die();
        var (paid, ad) = (
            Game.Find("REVIVE").GetInParents<Button>()!,
            Game.Find("FREE REVIVE").GetInParents<Button>()!
        );
        Assert.True(Game.Sees(ReviveCost.Count.ToString()));
        Assert.Equal(affordable, paid.Interactable);

        Game.Run(Get<ReviveConfig>().timeShowBtnSec / 4);
        // A quarter of the countdown leaves 0.75, less what drained during the wait inside Die,
        // hence the wide range.
        Assert.InRange(ad.Face!.FillAmount, 0.5f, 0.8f);
        // The paid button drains in step with the free one if it can be bought, and otherwise
        // stays full at 1.
        Assert.Equal(affordable ? ad.Face.FillAmount : 1, paid.Face!.FillAmount);
    }

    [Fact]
    public void A_revive_brings_the_boss_bar_back_with_the_hud()
    {
        Wallet.Add(ReviveCost.Res, (int)ReviveCost.Count);
        // The boss is left alive so that its bar is due back once the lose screen, which hides it,
        // has gone.
        var boss = Fight.Spawn("SporeMother", 0, 15);
        Game.Step(2);
        Die();
        Assert.False(Game.Sees(boss.EnemyCharacteristics.DisplayName));

        Game.Tap("REVIVE");
        Game.Step();
        Assert.True(Game.Sees(boss.EnemyCharacteristics.DisplayName) && Game.Sees("Pause"));
    }

    [Fact]
    public void A_failed_advert_stops_the_countdown_and_can_be_tried_again()
    {
        Wallet.TrySpend(ReviveCost.Res.Id, Wallet.Count(ReviveCost.Res));
        Die();
        // With an empty wallet this tap must do nothing; the single revive event at the end has to
        // be the advert's.
        Game.Tap("REVIVE");
        Ads.Outcome = AdOutcome.ClosedEarly;
        Game.Tap("FREE REVIVE");
        // Longer than the whole countdown. Had it gone on after the failed advert, the offer would
        // be over and the next tap on FREE REVIVE would have no button to find.
        Game.Run(Get<ReviveConfig>().timeShowBtnSec + 1);
        Assert.False(Hero.IsAlive);

        Ads.Outcome = AdOutcome.Watched;
        Game.Tap("FREE REVIVE");
        Game.Step(2);
        Assert.True(Hero.IsAlive && !IsPaused);
        Assert.Equal("ad", Assert.Single(Game.Events("revive"))["paymentMethod"]);
    }

    [Theory]
    [InlineData("GIVE UP")]
    [InlineData("REVIVE")]
    [InlineData("FREE REVIVE")]
    public void A_tap_meant_for_the_fight_as_the_hero_falls_takes_up_nothing_of_the_offer(string button)
    {
        Wallet.Add(ReviveCost.Res, (int)ReviveCost.Count);
        var gems = Wallet.Count(ReviveCost.Res);
        // Fall and not Die, because Die waits until the screen accepts taps, and the time before
        // that is what is tested here.
        Fall();

        // Still steering, or dodging: the offer has come up under the finger.
        Game.Step(2);
        Game.Tap(button);
        Game.Run(0.5f);
        // The early tap must spend no gems, start no advert and end no run.
        Assert.Equal((gems, 0, 0), (Wallet.Count(ReviveCost.Res), Ads.Shows, Game.Events("LevelFailed").Count));
        Assert.True(Game.Sees("GIVE UP") && !Hero.IsAlive);

        // The same button works half a second later, which shows that the first tap was turned
        // down for its timing alone.
        Game.Tap(button);
        Game.Step(2);
        Assert.True(button == "GIVE UP" ? Game.Sees("CONTINUE") : Hero.IsAlive);
    }

    /// <summary>
    /// The coins decide whether the summary has a Bonus button, and the flag whether it is reached
    /// by giving up or by the countdown running out.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    [InlineData(false, 50)]
    public void A_tap_meant_for_the_free_revive_presses_nothing_of_the_summary_that_replaces_it(bool givenUp, int coins)
    {
        var field = Game.SceneName;
        Wallet.Add("Coins", coins);
        Die();
        Game.Run(0.5f);
        // The point is kept while the offer is up, since its button cannot be looked up once the
        // summary has replaced it.
        var revive = Game.Aim(Game.Find("FREE REVIVE"));
        if (givenUp)
            Game.Tap("GIVE UP");
        else
            Game.RunUntil(() => Game.Events("LevelFailed").Count > 0, Get<ReviveConfig>().timeShowBtnSec);

        // The summary's buttons now lie under the free revive, which a second finger or a late tap still aims at.
        Game.Step(3);
        Game.Tap(revive);
        Game.Run(0.5f);
        Assert.Equal((field, 0), (Game.SceneName, Ads.Shows));
        Assert.True(Ui.IsActive<LoseScreen>());

        // Leaving the field now proves that a live button does lie under this point, so the
        // earlier tap was ignored and did not simply miss.
        Game.Tap(revive);
        Game.Run(1);
        Assert.NotEqual(field, Game.SceneName);
    }

    [Fact]
    public void The_countdown_runs_in_the_pause_and_ends_in_a_summary_with_a_bonus()
    {
        Wallet.Add("Coins", 50);
        Die();
        // Stops short of the end with the game paused; the two seconds after it carry the
        // countdown past its end.
        Game.Run(Get<ReviveConfig>().timeShowBtnSec - 1);
        Assert.True(IsPaused && Game.Sees("GIVE UP"));
        Game.Run(2);

        Assert.Single(Game.Events("LevelFailed"));
        Assert.True(Game.Sees($"5. {Get<Level>().Data.LevelName}"));
        AssertBonusPays(50, "adLoseWindow");
        Game.Tap("CONTINUE");
        Game.AwaitScene(SceneLoader.LoadingScene);
        Assert.False(IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_comes_after_the_levels_own_save_is_saved_on_the_way_back_to_camp(bool won)
    {
        Wallet.Add("Coins", 50);
        if (won)
        {
            Finish();
            Leave();
        }
        else
        {
            Die();
            Game.Tap("GIVE UP");
            // A fresh summary ignores taps for this long. The win branch needs no such wait,
            // because Leave already runs a full second.
            Game.Run(Window.DoubleTapSeconds);
        }

        // A pick-up that lands behind the screen, then the screen's bonus.
        Wallet.Add("Coins", 20);
        Ads.Outcome = AdOutcome.Watched;
        Game.Tap("Bonus");
        Game.Run(1);
        // Makes sure the advert was really shown; otherwise the saved and the live coins could
        // agree with no bonus paid at all.
        Assert.Equal(1, Ads.Shows);
        Game.Tap(won ? "CLAIM" : "CONTINUE");
        Game.AwaitScene(SceneLoader.LoadingScene);

        var saved = JsonNode.Parse(Game.Storage.Files[GameResourcesModule.SavePath])!["ResourcesData"]!["Coins"];
        Assert.Equal(Wallet.Count("Coins"), (int)saved!);
    }

    [Fact]
    public void Dying_after_the_finish_fills_the_strip_only_to_the_end_of_that_level()
    {
        // The run's level is the last of five, so reversing the order makes it the first, and its
        // end lies at 1 / 5 = 0.2 of the strip.
        Run.levelsOrderConfig!.levels.Reverse();
        // With the revive locked there is no offer, and death leads directly to the summary.
        Get<ReviveConfig>().showLock = ClosedLock;
        Fight.Spawn("SporeMother", 0, 15).SetDeath();
        Die();

        Assert.Equal(0.2f, Game.InSight<LevelProgressBar>().Single().Fill, 0.001f);
        Assert.True(Game.Sees("Nothing salvaged this time") && !Game.Sees("Bonus"));
    }

    [Fact]
    public void A_lost_run_that_found_only_a_weapon_shows_that_weapon()
    {
        Get<ReviveConfig>().showLock = ClosedLock;
        Wallet.Add("Minigun", 1, Grade.Rare);
        Die();
        Assert.False(Game.Sees("Nothing salvaged this time"));
        var tile = Assert.Single(Game.InSight<RewardGridCell>());
        Assert.Equal("Minigun", (tile.TooltipData as GameResourceBase)?.Name);
        // The weapon's tile takes its background from the grade it was found at, here Rare.
        var rare = Get<GlobalGradeSettings>().GetSettingsForGrade(Grade.Rare).bgIcon;
        Assert.Equal(rare, tile.Content.Background.Sprite);
    }

    /// <summary>
    /// Index 2 of 5 at 0.4 of the way gives (2 + 0.4) / 5 = 0.48, and markers 0, 1 and 2 count as
    /// passed. An index of -1 means no level: an empty strip with no markers.
    /// </summary>
    [Theory]
    [InlineData(2, 0.48f, 5, 3)]
    [InlineData(-1, 0, 0, 0)]
    public void The_strip_marks_the_levels_that_were_reached(int index, float fill, int markers, int passed)
    {
        var strip = Game.Resolver.Create<LevelProgressBar>(Ui.Canvas.Node);
        // Called ahead of Setup so that whatever it leaves in the strip must be gone from the
        // counts below.
        strip.Test();
        strip.Setup(index, 5, 0.4f);
        Game.Step();

        var found = strip.Node.GetAllInChildren<LevelProgressElement>();
        Assert.Equal(fill, strip.Fill, 0.001f);
        Assert.Equal((markers, passed), (found.Count, found.Count(marker => marker.IsPassed)));
    }

    [Fact]
    public void The_multiplier_plays_in_a_pause()
    {
        // Paused before the widget exists, so both animations have to run while the game's time
        // stands still.
        Get<PauseManager>().Pause(true);
        var widget = Game.Resolver.Create<LevelRewards>(Ui.Canvas.Node);
        var entry = widget.FirstAnim();
        Game.Step();
        Assert.False(Game.Sees("X1"));
        Game.RunUntil(() => entry.IsCompleted);
        Assert.True(Game.Sees("X1"));

        widget.TEst2();
        Game.RunUntil(() => Game.Sees("X2"));
    }

    [Fact]
    public void The_multiplier_lights_its_indicators_in_turn_and_a_highlight_runs_along_them()
    {
        var widget = Game.Resolver.Create<LevelRewards>(Ui.Canvas.Node);
        // The indicators are told apart from the widget's other images by their sprite. The list
        // holds the live images, so later checks see their current state.
        var indicators = widget.Node.GetAllInChildren<Image>().FindAll(image => image.Sprite?.Name == "RoundFace");
        var entry = widget.FirstAnim();
        Game.Step();
        Assert.Equal((5, 0), (indicators.Count, indicators.Count(indicator => indicator.Enabled)));
        // Stops at the frame the first one lights, when the other four must still be dark.
        Game.RunUntil(() => indicators[0].Enabled);
        Assert.Equal(1, indicators.Count(indicator => indicator.Enabled));
        Game.RunUntil(() => entry.IsCompleted);
        Assert.True(indicators.TrueForAll(indicator => indicator.Enabled));

        var colour = indicators[0].Color;
        var highlight = widget.NextRewardAnim(3);
        Game.Step();
        Assert.Equal([0], Lit());
        // Long enough for the highlight to move on by one indicator, leaving the one before it in
        // its old colour.
        Game.Run(0.15f);
        Assert.Equal([1], Lit());
        Game.RunUntil(() => highlight.IsCompleted);
        Assert.True(Lit().Count == 0 && indicators.TrueForAll(indicator => indicator.Color == colour));
        Assert.True(Game.Sees("X3"));

        // Gives the indices of the indicators that are pure white at the moment of the call, which
        // works because their resting colour is another one.
        List<int> Lit() => [.. Enumerable.Range(0, 5).Where(i => indicators[i].Color == Color.White)];
    }

    /// <summary>
    /// The count includes the win played here. The loop starts at 1, so Win(1) records nothing
    /// beforehand and Win(2) puts one earlier win into the statistics without playing it.
    /// </summary>
    private void Win(int times = 1)
    {
        for (var i = 1; i < times; i++)
            Get<LevelPassStatisticModule>().OnLevelWin(Game.SceneName, 0);
        Finish();
        Leave();
    }

    /// <summary>
    /// Wins the level by killing a boss it spawns itself, then steps three frames for the game to
    /// react. The hero stays on the field, so a test can act between this and Leave.
    /// </summary>
    private void Finish()
    {
        Fight.Spawn("SporeMother", 0, 15).SetDeath();
        Game.Step(3);
    }

    /// <summary>
    /// Needs an exit in the world. The second it runs brings up the win screen and outlasts the
    /// time in which a new screen ignores taps.
    /// </summary>
    private void Leave()
    {
        Game.World.Find<ExitPoint>()!.DoExitAction();
        Game.Run(1);
    }

    /// <summary>
    /// Use this when the next step is a tap: the wait lets the lose screen begin to accept them.
    /// </summary>
    private void Die()
    {
        Fall();
        Game.Run(Window.DoubleTapSeconds);
    }

    /// <summary>
    /// Returns as soon as the lose screen is active, while it still ignores taps.
    /// </summary>
    private void Fall()
    {
        TestFight.Wound(Hero, 2);
        Game.RunUntil(() => Ui.IsActive<LoseScreen>());
    }

    /// <summary>
    /// Expects the coin tile to show the bonus amount already. An advert that fails must pay
    /// nothing and leave the button for another try; a watched one pays once despite the double
    /// tap. For 300 the wallet gains 300 and the tile ends at x600.
    /// </summary>
    private void AssertBonusPays(int bonus, string eventName)
    {
        var before = Wallet.Count("Coins");
        Ads.Outcome = AdOutcome.FailsToDisplay;
        Game.Tap("Bonus");
        Game.Step(2);
        Assert.Equal(before, Wallet.Count("Coins"));

        Ads.Outcome = AdOutcome.Watched;
        Game.DoubleTap("Bonus");
        Game.Run(1);
        Assert.Equal(before + bonus, Wallet.Count("Coins"));
        Assert.True(Game.Sees($"x{2 * bonus}") && !Game.Sees("Bonus"));
        // A single event although there were two attempts, so the failed advert must not have been
        // reported.
        Assert.Single(Game.Events(eventName));
        // Paid for with an advert after the level's last save: a crash before the next one must not take it back.
        var saved = JsonNode.Parse(Game.Storage.Files[GameResourcesModule.SavePath])!;
        Assert.Equal(before + bonus, (int)saved["ResourcesData"]!["Coins"]!);
    }
}
