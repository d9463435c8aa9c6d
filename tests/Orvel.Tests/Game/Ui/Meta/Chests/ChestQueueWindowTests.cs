/*
 * Follows chests through the queue window: waiting, counting down, being sped up by gems or an
 * advert, and opening. Queue puts chests into the wallet and shows the window, and Pass moves the
 * clock, forwards or backwards, so no test waits for real time. Taps on cards lead to the details
 * window or straight to the opening window, and the chest module tells what state the queue is in.
 * The last test kills the game during an opening and compares the holdings of both games.
 */
namespace Orvel.Tests;

public sealed class ChestQueueWindowTests : ChestWindowTest
{
    private ChestSystemModule Chests => Get<ChestSystemModule>();

    [Fact]
    public void A_chest_counts_down_opens_from_its_card_and_makes_room_for_the_next()
    {
        // Taken from the settings; with one chest more than that, exactly one has to wait for a
        // place.
        var slots = Chests.Config.maxOpeningChestsAtTime;
        var chest = Queue("ChestMutant", slots + 1);
        Pass(chest.TimeToUnlock - 45 * Second);
        Assert.True(Game.Sees("00:45"));
        Assert.False(Game.Sees("OPEN"));
        // The one that waits its turn shows its whole time, dimmed.
        var waiting = Game.Find(chest.TimeToUnlock.Prettify()).Require<Label>();
        Assert.Equal(Color.White, Game.Find("00:45").Require<Label>().Color);
        Assert.NotEqual(Color.White, waiting.Color);

        Pass(45 * Second);
        Game.Tap(Game.InSight<ChestCell>().Single(cell => cell.Index == 0));
        Game.TakeChest();

        Assert.Equal(slots, Game.InSight<ChestCell>().Count);
        // With the first chest gone, the one that waited has been started without any further tap.
        Assert.Equal(ChestOpeningStatus.Opening, Chests.GetAllChests()[^1].status);
    }

    [Fact]
    public void A_ready_chest_counts_down_again_when_the_clock_is_set_back_and_opens_once_it_is_up()
    {
        var chest = Queue("ChestMutant");
        Pass(chest.TimeToUnlock + Second);
        Assert.True(Game.Sees("OPEN"));

        // The chest was ready for 1 s, so going back 120 s leaves 119 s to wait, shown as 01:59.
        Pass(-2 * TimeSpan.FromMinutes(1));
        Assert.False(Game.Sees("OPEN") || Game.Sees("Ready!"));
        Assert.True(Game.Sees("01:59"));

        Pass(2 * TimeSpan.FromMinutes(1));
        Game.Tap("OPEN");
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
    }

    [Fact]
    public void A_chest_of_no_time_that_started_after_another_left_stays_ready_when_the_clock_is_set_back()
    {
        Queue("ChestWooden", 2);
        Game.Tap(Game.InSight<ChestCell>().Single(cell => cell.Index == 0));
        Game.TakeChest();

        // The second one took the freed place at once, and its time is up from then on.
        Pass(-TimeSpan.FromMinutes(1));
        var grid = Game
            .Ui.Get<ChestsWindow>()!
            .Node.GetAllInChildren<GridView<ChestOpeningData, ChestCell, ChestsWindow.ChestWindowContext>>()
            .Single();
        // The same list object half a second later means that the window has not rebuilt its grid.
        // A chest that kept switching between ready and waiting would force it to.
        var shown = grid.Items;
        Game.Run(0.5f);
        Assert.Same(shown, grid.Items);
        Game.Tap("OPEN");
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
    }

    [Fact]
    public void Paying_takes_the_falling_price_that_is_shown_and_needs_the_funds()
    {
        var chest = Queue("ChestMutant");
        var full = chest.costToOpen.Price[0];
        // Half the price, rounded up: 5 gives 3 and 4 gives 2. It is too little for the full price
        // and just enough once half the time has passed.
        var half = ((int)full.Count + 1) / 2;
        SetCount(full.Res.Id, half);
        Game.TapEach("UNLOCK");
        Game.Run(Window.DoubleTapSeconds);
        Assert.False(Game.Find("OPEN NOW").GetInParents<Button>()!.Interactable);
        // Tapped although it is disabled, to see that nothing opens without the funds.
        Game.Tap("OPEN NOW");
        Assert.False(Game.Ui.IsActive<ChestOpeningWindow>());

        Pass(chest.TimeToUnlock / 2);
        Assert.True(Game.Sees($"{half}"));
        Assert.Empty(Game.ClippedTexts());
        // Recorded only from here on, so that setting the funds above is not counted as a change.
        var changes = Record<GameResourceCountChanged>();
        Game.Tap("OPEN NOW");
        // One deduction of the price on the button, and no other.
        Assert.Equal([-half], changes.Where(change => change.Diff < 0).Select(change => change.Diff));
        Assert.Equal($"{half}", Assert.Single(Game.Events("hardCurrencySpeedUpChestOpening"))["price"]);

        Game.TakeChest();
        Assert.True(Game.Sees("No chests yet"));
    }

    [Fact]
    public void An_advert_shortens_the_wait_once()
    {
        var chest = Queue("ChestMutant");
        var cut = Chests.Config.minutesPerAdWatch;
        Game.TapEach("UNLOCK", $"-{cut} min");
        Game.Run(2);
        Game.Tap("SPEED UP");
        Game.Run(2);
        Assert.Single(Game.Events("adSpeedUpChestOpening"));
        // The price shown must have dropped along with the shortened wait.
        Assert.True(Game.Sees($"{Chests.GetCeilCount(Chests.GetAllChests()[0])}"));
        // The count of adverts is noted first, so that the second tap can be shown to start none.
        var (shows, speedUp) = (Ads.Shows, Game.Find("SPEED UP").GetInParents<Button>()!);
        Assert.False(speedUp.Interactable);
        Game.Tap("SPEED UP");
        Game.Run(1);
        Assert.Equal(shows, Ads.Shows);
        // The used advert is in the files too, so a restart does not offer it again.
        using (var killed = TestGame.Start(CopyOfTheFiles()))
            Assert.True(killed.Resolve<ChestSystemModule>().GetAllChests()[0].isAdWatched);

        Game.Tap("Close");
        var left = Chests.TimeLeft(Chests.GetAllChests()[0]);
        // The playing of the advert takes some time as well, hence the range of up to a minute
        // above the cut.
        Assert.InRange(chest.TimeToUnlock - left, TimeSpan.FromMinutes(cut), TimeSpan.FromMinutes(cut + 1));
        Assert.True(Game.Sees(left.Prettify()));
    }

    [Fact]
    public void A_chest_that_runs_out_under_its_details_opens_for_nothing_and_wants_no_advert()
    {
        var chest = Queue("ChestMutant");
        Game.TapEach("UNLOCK");
        Game.Run(Window.DoubleTapSeconds);
        // The time runs out while the details are open, so the window must notice by itself that
        // the chest is ready.
        Pass(chest.TimeToUnlock + Second);
        Game.Step();

        var shows = Ads.Shows;
        Game.Tap("SPEED UP");
        Game.Run(2);
        Assert.Equal((shows, 0), (Ads.Shows, Game.Events("adSpeedUpChestOpening").Count));

        var changes = Record<GameResourceCountChanged>();
        Game.Tap("OPEN NOW");
        Assert.True(Game.Ui.IsActive<ChestOpeningWindow>());
        // Both buttons are still there, but the chest opens without any deduction.
        Assert.DoesNotContain(changes, change => change.Diff < 0);
    }

    /// <summary>
    /// The second number is the gap between the two taps in frames, so both a quick and a slower
    /// double tap are tried.
    /// </summary>
    [Theory]
    [InlineData("OPEN NOW", 3)]
    [InlineData("SPEED UP", 9)]
    public void A_double_tap_on_a_chest_card_neither_pays_nor_watches_an_advert_unseen(string button, int framesApart)
    {
        // Plenty of gems, so a purchase cannot fail for lack of funds and hide an unwanted tap.
        SetCount("Gems", 1000);
        Queue("ChestGolden", 12);
        Game.Run(0.5f);
        // The details are opened once just to learn where the button lies, then closed again.
        Game.Tap(Game.InSight<ChestCell>()[0]);
        Game.Run(0.5f);
        var under = Game.Find(button).GetInParents<Button>()!.Node.Require<UiRect>().ScreenRect;
        Game.Tap("Close");
        Game.Run(0.5f);

        // The details open over the queue, and this button lies where a card was.
        var card = Game.InSight<ChestCell>()
            .Select(cell => (cell.Node.FindChild("ChestCard") ?? cell.Node).Require<UiRect>().ScreenRect)
            .First(rect => rect.Intersect(under) is { IsEmpty: false });
        // A point that lies on a card now and on the button once the details are open: the first
        // tap opens them and the second falls on the button.
        var point = card.Intersect(under).Centre;
        var changes = Record<GameResourceCountChanged>();
        Game.DoubleTap(point, framesApart);
        Game.Run(1);
        Assert.Equal((0, 0), (changes.Count, Ads.Shows));
        Assert.True(Game.Ui.IsActive<PossibleRewardsWindow>());

        // A separate tap on the same point does pay or show an advert, which proves that the point
        // was on the button all along.
        Game.Tap(point);
        Game.Run(1);
        Assert.True(changes.Count > 0 || Ads.Shows == 1);
    }

    [Fact]
    public void A_double_tap_on_a_card_of_the_lowest_row_keeps_its_details_up()
    {
        Queue("ChestGolden", 12);
        Game.Run(0.5f);
        // Y grows upwards, so the lowest card has the smallest Y.
        var lowest = Game.InSight<ChestCell>().MinBy(cell => cell.Node.Require<UiRect>().ScreenRect.Centre.Y)!;
        var point = Game.Aim(lowest.Node);

        // Both halves in one frame, as after a slow one: the dialog still pops in small, its shade under the card.
        Game.DoubleTap(point);
        Game.Run(0.5f);
        Assert.True(Game.Ui.IsActive<PossibleRewardsWindow>());

        // The corner of the screen is on the shade, and a later single tap there does close the
        // details.
        Game.Tap(Vector2.One);
        Assert.False(Game.Ui.IsActive<PossibleRewardsWindow>());
    }

    [Fact]
    public void A_long_queue_keeps_few_cells_and_is_back_at_the_top_when_shown_again()
    {
        Queue("ChestSteel", 200);
        Game.Scroll(Game.Find("Well").Require<UiRect>(), 30);
        Assert.DoesNotContain(Game.InSight<ChestCell>(), cell => cell.Index == 0);
        Game.Tap("Close");

        var window = Game.Ui.Show<ChestsWindow>();
        Game.Run(0.3f);
        Assert.Contains(Game.InSight<ChestCell>(), cell => cell.Index == 0);
        // Two hundred chests are shown by at most 20 cells, so cells must be reused while
        // scrolling.
        Assert.InRange(window.Node.GetAllInChildren<ChestCell>().Count, 1, 20);
    }

    /// <summary>
    /// The rows are reversed: Coins 10, Gems 1, Coins 20. When joined, the coins become one range
    /// in the place of their first row in the chest, which the reversal puts last.
    /// </summary>
    [Theory]
    [InlineData(true, "Gems x1, Coins x10-20")]
    [InlineData(false, "Coins x10, Gems x1, Coins x20")]
    public void Possible_rewards_come_last_first_with_their_ranges(bool join, string expected)
    {
        var cells = PossibleRewardsWindow.GetAllRewards(
            ChestOf(1, Row("Coins", 20), Row("Gems", 1), Row("Coins", 10)),
            join
        );
        Assert.Equal(expected, string.Join(", ", cells.Select(cell => $"{cell.Id} {cell.Text}")));
    }

    [Theory]
    [InlineData("ChestWooden", false, false)]
    [InlineData("ChestSteel", true, false)]
    [InlineData("ChestGolden", true, true)]
    public void Rays_and_stars_mark_the_rarer_chests(string name, bool rays, bool stars)
    {
        Queue(name);
        var details = Game.Ui.Show(new PossibleRewardsWindow.RewardsWindowParams(Chests.GetAllChests()[0])).Node;
        Game.Run(0.5f);
        Assert.Equal((rays, stars), (details.FindChild("Rays")!.Active, details.FindChild("FxChestStars")!.Active));
        // The title is made from the resourceName of the chest, not from its id.
        Assert.Contains($"{Get<IDefinitionsProvider>().Get<Chest>(name).resourceName} Chest", Game.Texts());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void A_kill_before_the_roulette_ends_leaves_the_chest_paid_once_and_out_of_the_queue(
        int revealed,
        bool withBonus
    )
    {
        var list = Queue("ChestWooden").rewardsList;
        // Taken with the chest already in the queue. From here on, only the won rows may change
        // any holding.
        var before = Holdings(Game);
        Game.Tap(Game.InSight<ChestCell>().Single(cell => cell.Index == 0));
        Game.Step();
        Game.RushChestUntil(() => Loot().Count >= revealed);
        if (withBonus)
        {
            Game.RushChest();
            Game.Tap("BONUS");
            Game.RunUntil(() => !Game.Sees("CloseAdvert"));
            Game.Run(0.2f);
            // The bonus roulette is running, so the kill below falls in the middle of it.
            Assert.True(Game.Sees("SKIP"));
        }

        // Takes the files as they are at this moment; whatever the first game does afterwards does
        // not reach the second one.
        using var killed = TestGame.Start(CopyOfTheFiles());
        // The show goes on here, to tell what it had won.
        Game.RushChest();
        var won = Loot();
        Assert.Equal(list.DropsCount + (withBonus ? list.bonusRewards : 0), won.Count);
        var paid = new Dictionary<string, int>(before);
        // The same id may be won more than once, so the counts add up.
        foreach (var row in won)
            paid[row.Id] += row.Count;

        Assert.Equal(paid, Holdings(killed));
        Assert.Empty(killed.Resolve<ChestSystemModule>().GetAllChests());
        Assert.Equal(1, ChestsOpened(killed));
        // Taking the rewards in the surviving game must not pay or count the chest a second time.
        Game.Tap("TAKE");
        Assert.Equal(paid, Holdings(Game));
        Assert.Equal(1, ChestsOpened(Game));
    }

    /// <summary>How far the daily quest to open chests has come.</summary>
    private static int ChestsOpened(TestGame game) =>
        game.Resolve<DailyQuestsModule>().GetProgress(game.World.Content.Load<TaskBase>("DailyChests")).value;

    /// <summary>How much of each resource, item and chest the player has.</summary>
    private static Dictionary<string, int> Holdings(TestGame game)
    {
        var wallet = game.Resolve<GameResourcesModule>();
        // Ids have to be unique across all resources, or building the dictionary throws.
        return game.Resolve<IDefinitionsProvider>()
            .GetAll()
            .OfType<GameResourceBase>()
            .ToDictionary(resource => resource.Id, wallet.Count);
    }

    /// <summary>
    /// Returns the definition, which has the full time and price. The state of a queued chest has
    /// to be read from GetAllChests.
    /// </summary>
    private Chest Queue(string name, int count = 1)
    {
        Wallet.Add(name, count);
        Game.Ui.Show<ChestsWindow>();
        return Named<Chest>(name);
    }
}
