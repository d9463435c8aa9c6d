/*
 * Plays the chest opening window from OPEN to TAKE and compares what it shows with what the
 * wallet, the logged events and the daily quest record. The full payment is made when the chest is
 * shown; the roulette only reveals it, and the counters on screen follow the reveals. That is why
 * the tests can quit, kill the game or show another chest at any moment and still expect exact
 * sums. The bonus is a further payment after an advert, and it is checked separately for adverts
 * that are closed early or that outlast the window.
 */
namespace Orvel.Tests;

public sealed class ChestOpeningTests : ChestWindowTest
{
    /// <summary>
    /// Pieces in one drop. As it is more than one, a wallet sum such as 2 * Each = 14 shows a drop
    /// that is lost or paid twice.
    /// </summary>
    private const int Each = 7;

    [Theory]
    [InlineData("ChestWooden", 0f, false)]
    [InlineData("ChestSteel", 0.02f, true)]
    [InlineData("ChestGolden", 0.3f, false)]
    [InlineData("ChestMutant", 1f, true)]
    public void The_wallet_gets_exactly_what_is_shown_however_often_the_player_skips(
        string name,
        float haste,
        bool withBonus
    )
    {
        // The recording starts before the chest is shown, or the gains paid at that moment would
        // be missed. The fixed seed makes the skips fall on the same frames in every run.
        var (chest, gains, random) = (Named<Chest>(name), Record<GameResourceCountChanged>(), new Random(1));
        var list = chest.rewardsList;
        Show(chest);
        Game.TapEach("OPEN", "ROLL");
        // Kept as a point, since Watch goes on tapping there when the button itself is covered or
        // gone.
        var skip = Game.Aim(Game.Find("SKIP"));
        Watch();
        // As many as "AMOUNT OF ROLLS" promised.
        Assert.Equal(list.DropsCount, Loot().Count);
        if (withBonus)
        {
            Game.TapEach("BONUS");
            Watch();
            Assert.Equal(list.DropsCount + list.bonusRewards, Loot().Count);
            // The bonus can be taken once per chest.
            Assert.False(Game.Find("BONUS").GetInParents<Button>()!.Interactable);
        }

        var loot = Loot();
        var won = Opening.Node.GetAllInChildren<RouletteCell>().Where(cell => cell.Node.FindChild("Check")!.Active);
        // Both sides are sorted by id, duplicates included, so a row won twice needs two checked
        // cards.
        Assert.Equal(
            loot.Select(row => row.Id).Order(),
            won.Select(cell => ((GameResourceBase)cell.TooltipData!).Id).Order()
        );
        Assert.Empty(Game.ClippedTexts());
        Game.TapEach("TAKE");
        Game.Run(1);

        Assert.Null(Game.Ui.Get<ChestOpeningWindow>());
        // Not sorted here: the wallet must have changed in the order of the reveals, one change
        // per row, and in nothing else.
        Assert.Equal(
            loot.Select(row => (row.Id, row.Count, row.Grade)),
            gains.Select(gain => (gain.Resource.Id, gain.Diff, gain.Grade))
        );
        var report = Assert.Single(Game.Events("chestOpened"));
        // The report holds one total per resource, so rows with the same id are summed before
        // comparing.
        Assert.All(
            loot.GroupBy(row => row.Id),
            same => Assert.Equal($"{same.Sum(row => row.Count)}", report["numberOfCards" + same.Key])
        );
        Assert.Equal(withBonus ? 1 : 0, Game.Events("adChestBonusReward").Count);

        // Plays until TAKE comes up, with 3000 frames as a limit against a show that hangs. An
        // open weapon card is always tapped away because it holds up the rolls; otherwise haste is
        // the chance of a double tap in each frame: none at 0, every frame at 1.
        void Watch()
        {
            var card = Opening.Node.GetInChildren<WeaponRewardPopup>(includeInactive: true)!;
            var take = Opening.Node.FindChild("TAKE")!;
            for (var frame = 0; frame < 3000 && !take.ActiveInHierarchy; frame++)
            {
                if (random.NextSingle() < haste || card.IsOpen)
                    Game.DoubleTap(skip);
                else
                    Game.Step();
            }
        }
    }

    [Fact]
    public void The_result_buttons_ignore_a_finger_that_is_still_skipping_and_take_counts_once()
    {
        var opened = Record<ChestOpenedEvent>();
        Show(ScrapChest());
        Game.RushChestUntil(() => Game.Sees("TAKE"));
        // At 0.7 s after TAKE appears the result buttons still ignore taps: the loot stays at 3
        // and nothing is reported. A little later they work, and the double tap on TAKE counts
        // once.
        Game.Run(0.7f);
        Game.Tap("BONUS");
        Game.Tap("TAKE");
        Game.Run(0.2f);
        Assert.Equal(3, Loot().Count);
        Assert.Empty(Game.Events("chestOpened"));

        Game.DoubleTap(Game.Aim(Game.Find("TAKE")));
        Assert.Single(Game.Events("chestOpened"));
        Assert.Single(opened);
    }

    /// <summary>
    /// A value of -1 is met by an empty loot, so nothing needs to be revealed before the quit. All
    /// 3 drops are due all the same, and the bonus makes 4.
    /// </summary>
    [Theory]
    [InlineData("Scrap", -1, false)]
    [InlineData("Scrap", 1, false)]
    [InlineData("Scrap", 3, false)]
    [InlineData("Scrap", 3, true)]
    [InlineData("Railgun", 1, false)]
    [InlineData("Railgun", 3, true)]
    public void Quitting_midway_keeps_every_reward_that_was_earned(string resource, int revealed, bool withBonus)
    {
        var before = Wallet.Count(resource);
        Show(ChestGiving(resource, 1, drops: 3));
        Game.RushChestUntil(() => Loot().Count >= revealed);
        if (withBonus)
        {
            Game.RushChest();
            Game.Tap("BONUS");
        }
        Game.Run(0.5f);

        Away();

        Assert.Equal(before + (withBonus ? 4 : 3), Wallet.Count(resource));
        Assert.Empty(Game.Events("chestOpened"));
    }

    [Fact]
    public void A_chest_left_on_the_roulette_by_a_quit_still_counts_as_opened()
    {
        var quest = Named<TaskBase>("DailyChests");
        Show(Named<Chest>("ChestWooden"));
        Game.TapEach("OPEN", "ROLL");
        Game.Run(0.5f);

        Away();

        // The quest counts a chest that was left midway, while the chestOpened report is sent only
        // when the rewards are taken.
        Assert.Equal(1, Get<DailyQuestsModule>().GetProgress(quest).value);
        Assert.Empty(Game.Events("chestOpened"));
    }

    [Fact]
    public void A_second_chest_settles_the_first_and_starts_afresh()
    {
        var (railguns, scrap) = (Wallet.Count("Railgun"), Wallet.Count("Scrap"));
        Show(ChestGiving("Railgun", 1, drops: 3));
        Game.RushChestUntil(() => Game.Sees("CloseCard"));
        Game.Tap("CloseCard");
        Show(ChestGiving("Scrap", Each, drops: 2));
        Game.TapEach("OPEN", "ROLL");
        Show(ChestGiving("Railgun", 1, drops: 1));
        // Long enough for leftovers of the two interrupted shows to do harm. The third chest must
        // still be waiting at OPEN.
        Game.Run(12);
        Assert.True(Game.Sees("OPEN"));
        // The first chest gives 3 railguns, the second 2 * 7 scrap and the third 1 railgun, which
        // is paid although it has not been opened yet. The same sums after TAKE show that opening
        // it adds nothing.
        Assert.Equal((railguns + 4, scrap + 2 * Each), (Wallet.Count("Railgun"), Wallet.Count("Scrap")));

        Game.RushChest();
        Assert.Single(Loot());
        Game.Tap("TAKE");
        Away();
        Assert.Equal((railguns + 4, scrap + 2 * Each), (Wallet.Count("Railgun"), Wallet.Count("Scrap")));
    }

    [Fact]
    public void The_rewards_are_saved_as_the_chest_opens_and_counted_on_screen_as_they_are_revealed()
    {
        var before = Wallet.Count("Gems");
        Show(ChestGiving("Gems", Each, drops: 2));
        Game.TapEach("OPEN", "ROLL");
        // The wallet has both drops by now, but the counter must keep the old amount until a card
        // is revealed.
        Assert.Equal($"{before.Prettify()}", GemsShown());
        // The app is paused before its files are copied, and a game started from them must already
        // own both drops.
        Game.World.App.SetPaused(true);
        using (var killed = TestGame.Start(CopyOfTheFiles()))
            Assert.Equal(before + 2 * Each, killed.Resolve<GameResourcesModule>().Count("Gems"));
        Game.World.App.SetPaused(false);

        Game.RushChestUntil(() => Loot().Count == 1);
        Game.Step();
        // One reveal moves the counter by one drop, while the wallet stays as it is to the end.
        Assert.Equal($"{(before + Each).Prettify()}", GemsShown());
        Game.Play().Run(6);
        Assert.Equal(before + 2 * Each, Wallet.Count("Gems"));

        string GemsShown() =>
            Opening
                .Node.GetAllInChildren<SingleGameResourceView>()
                .Single(counter => counter.Resource.Id == "Gems")
                .Node.GetInChildren<Label>()!
                .Text;
    }

    [Fact]
    public void An_advert_that_is_closed_early_leaves_the_bonus_on_offer_and_unpaid()
    {
        var before = Wallet.Count("Scrap");
        // Must be set before BONUS is tapped, as it decides how the advert ends.
        Game.Machine.Ads!.Outcome = AdOutcome.ClosedEarly;
        Show(ChestGiving("Scrap", Each, drops: 1));
        Game.RushChest();
        Game.Tap("BONUS");
        Game.Run(2);
        Assert.True(Game.Find("BONUS").GetInParents<Button>()!.Interactable);

        Away();
        Assert.Equal(before + Each, Wallet.Count("Scrap"));
    }

    [Fact]
    public void A_bonus_whose_advert_outlasts_the_window_is_still_paid()
    {
        // Uses a game of its own, entered at the hub, because the window is destroyed under the
        // running advert.
        using var game = TestGame.Start().EnterHubAsVeteran();
        var wallet = game.Resolve<GameResourcesModule>();
        var before = wallet.Count("Scrap");
        game.Ui.Show(new ChestOpeningWindow.ChestOpeningParams(ChestGiving("Scrap", Each, drops: 1)));
        game.RushChest();
        // Waits until the result buttons accept taps.
        game.Run(2);
        game.Tap("BONUS");
        game.Ui.Destroy<ChestOpeningWindow>();
        game.Run(1);
        // The advert is still on, so only the chest's own drop has been paid.
        Assert.Equal(before + Each, wallet.Count("Scrap"));
        game.RunUntil(() => !game.Sees("CloseAdvert"));
        game.Run(1);

        Assert.Equal(before + 2 * Each, wallet.Count("Scrap"));
    }

    [Fact]
    public void The_picks_lie_scattered_on_the_ring_and_fillers_never_repeat_them()
    {
        var chest = ScrapChest(rows: 16, drops: 8);
        // Keeps the picks distinct, without which a won row could rightly appear twice on the
        // ring.
        chest.rewardsList.excludeRepeat = true;
        Show(chest);
        Game.RushChest();
        Game.Tap("BONUS");
        Game.RushChest();

        var cards = Opening.Node.GetInChildren<RoulettePanel>()!.Cells;
        var won = Enumerable
            .Range(0, cards.Count)
            .Where(index => cards[index].Node.FindChild("Check")!.Active)
            .ToList();
        // Eight drops and one bonus.
        Assert.Equal(9, won.Count);
        // The won cards must not simply be the first nine of the ring.
        Assert.NotEqual(Enumerable.Range(0, won.Count), won);
        var texts = cards.Select(card =>
            string.Join(" ", card.Node.GetAllInChildren<Label>().Select(label => label.Text))
        );
        // The text of each won card occurs once among all 16, so no filler shows the same reward.
        Assert.All(won, index => Assert.Single(texts, texts.ElementAt(index)));
    }

    // Won rewards are in the wallet at once but kept off the counters until their card comes up; once the show has
    // ended, a late payment (such as the bonus of an advert watched to its end) is counted at once.
    [Fact]
    public void A_payment_is_held_off_the_counters_until_it_is_revealed_or_the_show_has_ended()
    {
        var (unrevealed, wallet) = (Game.Resolve<UnrevealedRewards>(), Game.Resolve<GameResourcesModule>());
        var (row, late) = (Row("Scrap", Each), Row("Scrap", 3));
        var (before, changes) = (wallet.Count("Scrap"), 0);
        unrevealed.Changed += () => changes++;
        // Built by hand, without a window, so that Pay and End can be called in a chosen order.
        var payout = new ChestPayout(Game.Resolve<ChestSystemModule>(), unrevealed);

        payout.Pay([(row, 0)]);
        Assert.Equal((Each, 1), (unrevealed.Count(row.resource), changes));
        payout.End();
        payout.Pay([(late, 1)]);

        // End releases the 7 held back, and the late payment holds nothing: one further change
        // covers both steps, and the wallet has all 10 pieces.
        Assert.Equal((0, 2), (unrevealed.Count(row.resource), changes));
        Assert.Equal(before + Each + 3, wallet.Count("Scrap"));
    }

    // A card names its count, but not a count of one: the won card gives one piece, the fillers up to 15 coins.
    [Fact]
    public void A_card_shows_how_many_it_gives_when_that_is_more_than_one()
    {
        Show(ChestGiving("Scrap", 1, drops: 1));
        Game.RushChest();

        var texts = Opening
            .Node.GetInChildren<RoulettePanel>()!
            .Cells.SelectMany(card => card.Node.GetAllInChildren<Label>().Select(label => label.Text))
            .Where(text => text.StartsWith('X'))
            .ToList();
        // Without this the next check would pass on a ring that shows no counts at all.
        Assert.NotEmpty(texts);
        Assert.DoesNotContain("X1", texts);
    }

    // A weapon's card lies on its grade's frame; a card of coins on a plain face. Each shows its reward's own icon.
    [Fact]
    public void A_card_shows_its_rewards_icon_and_a_grade_frame_only_for_equipment()
    {
        // The only row with any weight, so it is sure to be won, while the 15 coin rows fill up
        // the ring.
        var weapon = new ResourceRewardData(Named<GameResourceBase>("Railgun"), 1, Grade.Rare) { weight = 1 };
        Show(ChestOf(1, [weapon, .. Enumerable.Range(1, 15).Select(filler => Row("Coins", filler, weight: 0))]));
        Game.RushChest();

        var frame = Get<GlobalGradeSettings>().GetSettingsForGrade(Grade.Rare).bgIcon;
        var faces = Opening
            .Node.GetInChildren<RoulettePanel>()!
            .Cells.Select(card => (Reward: (GameResourceBase)card.TooltipData!, card.Node.GetInChildren<ItemTile>()!))
            .ToList();
        Assert.Equal(16, faces.Count);
        Assert.All(
            faces,
            face =>
            {
                var (reward, tile) = face;
                Assert.Equal(reward.Icon, tile.Icon.Sprite);
                Assert.Equal(reward.Id == "Railgun" ? frame!.Name : "TileFace", tile.Background.Sprite?.Name);
            }
        );
    }

    [Fact]
    public void A_row_won_again_by_the_bonus_lights_a_card_of_its_own()
    {
        Show(ChestGiving("Scrap", Each, drops: 2));
        Game.RushChest();
        Game.Tap("BONUS");
        Game.RushChest();

        var won = Opening.Node.GetAllInChildren<RouletteCell>().Count(cell => cell.Node.FindChild("Check")!.Active);
        // Two drops and the bonus all give the same row, yet three separate cards are checked.
        Assert.Equal((3, 3), (Loot().Count, won));
    }

    /// <summary>
    /// The ring has 16 places. 15 rows cannot fill it, and 16 drops leave no place for the bonus.
    /// </summary>
    [Theory]
    [InlineData(15, 3, "Not enough items in chest, must be at least 16")]
    [InlineData(20, 16, "Overflow of items in chest, must be max - 16")]
    public void A_chest_that_does_not_fit_the_ring_fails_and_credits_nothing(int rows, int drops, string error)
    {
        var before = Wallet.Count("Scrap");
        // The error comes out of the call that shows the chest, before anything is paid.
        Assert.Equal(error, Assert.Throws<InvalidOperationException>(() => Show(ScrapChest(rows, drops))).Message);
        Assert.False(Game.Ui.IsActive<ChestOpeningWindow>());

        Away();
        Assert.Equal(before, Wallet.Count("Scrap"));
    }

    /// <summary>
    /// The bonus gives one more drop per reward count, so 15 + 1 and 2 * (7 + 1) fill the ring
    /// exactly. With no drops the first show ends with an empty loot, and only the bonus wins a
    /// card.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 15)]
    [InlineData(2, 7)]
    public void Chests_with_no_main_pick_or_a_full_ring_play_to_the_end(int rewardCount, int drops)
    {
        var chest = ScrapChest(drops: drops);
        chest.rewardCount = rewardCount;
        Show(chest);
        Game.RushChest();
        Assert.Equal(rewardCount * drops, Loot().Count);
        Game.Tap("BONUS");
        Game.RushChest();
        Assert.Equal(rewardCount * (drops + 1), Loot().Count);
    }
}
